namespace Greenreach.Game.Combat.Weapons.Rings;

/// <summary>A cone that turns with the king. The row's speed is the seconds between two hits on whoever is in it.</summary>
public sealed class FireBreathProjectileController : RingProjectileController
{
    private float currentCooldown;

    public override void Init(CombatWeaponData data, SceneObject source)
    {
        base.Init(data, source);
        currentCooldown = data.speed * Battle.SpeedMult;
    }

    public override void UpdateProjectile()
    {
        UpdateMovement();
        ApplyDamage(Position + Owner.Forward * (Radius / 2));
    }

    protected override void UpdateMovement()
    {
        base.UpdateMovement();
        Position = Source.Position + Vector3.UnitY;
        Owner.Yaw = Source.Yaw + Bearing;
        currentCooldown -= Clock.Delta;
        if (currentCooldown >= 0)
            return;
        currentCooldown = CombatWeaponData.speed;
        ForgetHits();
    }
}
