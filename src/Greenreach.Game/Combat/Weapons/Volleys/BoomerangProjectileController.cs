namespace Greenreach.Game.Combat.Weapons.Volleys;

/// <summary>Flies out and back to the king, and can hit an enemy once each way.</summary>
public sealed class BoomerangProjectileController : CombatProjectileController
{
    private const float ReturnPace = 0.75f;
    private const float SquaredOvershoot = 1.1f;

    private float distance;
    private bool forward = true;

    /// <summary>How far from the king it turns back.</summary>
    public void SetDistance(float distance) => this.distance = distance;

    protected override void UpdateMovement()
    {
        base.UpdateMovement();
        var step = forward ? Step : Step * ReturnPace;
        if (!forward)
            Owner.LookAt(Source.Position + Vector3.UnitY);
        Position += Owner.Forward * step;

        var awaySquared = Vector3.DistanceSquared(Position, Source.Position);
        if (forward && awaySquared > distance * distance * SquaredOvershoot)
        {
            ForgetHits();
            forward = false;
        }

        // Already close enough when it turns, it ends at once.
        if (!forward && awaySquared < step + 1)
            Owner.Destroy();
    }
}
