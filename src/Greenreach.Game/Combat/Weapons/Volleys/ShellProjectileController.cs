namespace Greenreach.Game.Combat.Weapons.Volleys;

/// <summary>Harms nobody on its way to a point, and bursts there whether or not anyone has stayed.</summary>
public abstract class ShellProjectileController : CombatProjectileController
{
    private Vector3 startPosition;
    private Vector3 targetPosition;
    private float lerpValue;

    public override void UpdateProjectile() => UpdateMovement();

    protected void SetFlight(Vector3 start, Vector3 target) => (Position, startPosition, targetPosition) = (start, start, target);

    /// <summary>Its height above the straight way, at a share of the flight that passes one in its last frame.</summary>
    protected virtual float Lift(float share) => 0;

    protected override void UpdateMovement()
    {
        base.UpdateMovement();
        lerpValue += Step;
        Position = Vector3.Lerp(startPosition, targetPosition, lerpValue.Clamp01()) + Vector3.UnitY * Lift(lerpValue);
        if (lerpValue <= 1)
            return;

        ApplyDamage(Position);
        Owner.Destroy();
    }
}
