namespace Greenreach.Game.Combat.Weapons.Volleys;

/// <summary>Flies in an arc, which a frame that ends past the point has already bent a little below it.</summary>
public sealed class BombsProjectileController : ShellProjectileController
{
    /// <summary>The height of the arc.</summary>
    public required float HeightAnimation { get; init; }

    public void SetBombPosition(Vector3 target) => SetFlight(Position, target);

    protected override float Lift(float share) => HeightAnimation * MathF.Sin(share * MathF.PI);
}
