namespace Greenreach.Game.Combat.Weapons.Areas;

/// <summary>A puddle. The row's speed is the seconds between two hits on whoever stands in it.</summary>
public sealed class ToxicTrailProjectileController : CombatProjectileController
{
    public override void Init(CombatWeaponData data, SceneObject source)
    {
        base.Init(data, source);
        Owner.Scaled(Radius);
    }

    protected override void UpdateMovement()
    {
        base.UpdateMovement();
        TryResetHPControllers();
    }

    private void TryResetHPControllers() => ForgetHitsEvery(CombatWeaponData.speed * Battle.SpeedMult);
}
