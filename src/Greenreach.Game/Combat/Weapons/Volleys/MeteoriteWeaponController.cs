namespace Greenreach.Game.Combat.Weapons.Volleys;

/// <summary>Calls its shells down from the sky.</summary>
public sealed class MeteoriteWeaponController : ShellWeaponController
{
    protected override void Fire(Shot shot) => Launch<MeteoriteProjectileController>(GetTargetPosition(shot.IgnoreList));
}
