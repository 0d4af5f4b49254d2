namespace Greenreach.Game.Combat.Weapons.Areas;

/// <summary>Strikes the ground around the king, with a fresh effect each time.</summary>
public sealed class GroundAttackWeaponController : AreaWeaponController
{
    protected override void Start()
    {
        base.Start();
        SpawnEffectOnKing();
    }

    protected override void UpdateInternal()
    {
        if (RunCooldown())
            Start();
    }
}
