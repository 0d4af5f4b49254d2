namespace Greenreach.Game.Combat.Weapons.Volleys;

/// <summary>Lobs its shells from the king's hand.</summary>
public sealed class BombsWeaponController : ShellWeaponController
{
    protected override void Fire(Shot shot) =>
        Launch<BombsProjectileController>(Muzzle).SetBombPosition(GetTargetPosition(shot.IgnoreList));
}
