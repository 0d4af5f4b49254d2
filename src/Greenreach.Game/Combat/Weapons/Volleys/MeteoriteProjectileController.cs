namespace Greenreach.Game.Combat.Weapons.Volleys;

/// <summary>Falls aslant onto the point at which it was created.</summary>
public sealed class MeteoriteProjectileController : ShellProjectileController
{
    // From its target to its start, for each unit of height.
    private static readonly Vector3 Slant = new(0.5f, 1, 0);

    public required float StartHeight { get; init; }

    public override void Init(CombatWeaponData data, SceneObject source)
    {
        // Lifted first, so that its trail does not begin on the ground.
        SetFlight(Position + Slant * StartHeight, Position);
        base.Init(data, source);
    }
}
