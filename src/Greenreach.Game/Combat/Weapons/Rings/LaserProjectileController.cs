namespace Greenreach.Game.Combat.Weapons.Rings;

/// <summary>A beam that sweeps around the king like a spoke, and burns whatever it rests on again and again.</summary>
public sealed class LaserProjectileController : FireballsProjectileController
{
    private const float SecondsBetweenHits = 0.1f;

    public required Beam BeamLine { get; init; }

    public required float LineLength { get; init; }

    public required float LineWidth { get; init; }

    /// <summary>An effect that the beam carries.</summary>
    public required SceneObject VFX { get; init; }

    public override void Init(CombatWeaponData data, SceneObject source)
    {
        base.Init(data, source);
        BeamLine.Width = LineWidth * Radius;
        BeamLine.End = Vector3.UnitZ * (LineLength * Radius);
        VFX.Scaled(Radius);
    }

    protected override void UpdateMovement()
    {
        base.UpdateMovement();
        Owner.Yaw = Heading;
    }

    protected override bool ApplyDamage(Vector3 position) =>
        ApplyDamageToAll(Battlefield.EnemiesAlong(position, BeamLine.Owner.World.ToWorld(BeamLine.End), Radius));

    protected override void TryResetHPControllers() => ForgetHitsEvery(SecondsBetweenHits);
}
