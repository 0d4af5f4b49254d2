/*
 * Launches once at the attack's ShootPos and calls Complete within Begin, so nothing carries over
 * to later frames.
 */
namespace Greenreach.Game.World.Projectiles;

/// <summary>An attack of one shot.</summary>
public sealed class SingleProjectileShooter : ProjectileShooter
{
    protected override void Begin(Attack attack)
    {
        Launch(attack, attack.ShootPos);
        ShowShot();
        TurnTowards(attack.ShootPos);
        Complete();
    }
}
