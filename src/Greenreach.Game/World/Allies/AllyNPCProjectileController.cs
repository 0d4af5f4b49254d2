/*
 * Fights at range in place of the base class's attack step, which runs each frame while the target
 * is valid. He first walks to the spot that firingSpot names, then closes in if the foe is out of
 * range, and otherwise stands and shoots once the delay has run out. Losing the target also clears
 * the spot, so that it does not carry over to the next foe.
 */
using Greenreach.Game.Camp.Actors;
using Greenreach.Game.World.Projectiles;

namespace Greenreach.Game.World.Allies;

/// <summary>A troop who takes up a place at his range from each new foe, and shoots from there.</summary>
public sealed class AllyNPCProjectileController : AllyNPCController
{
    private readonly FiringSpot firingSpot = new();

    public required string ProjectileTemplate { get; init; }

    /// <summary>The radius in which a shot does damage.</summary>
    public required float ProjectileAoE { get; init; }

    public required float Range { get; init; }

    protected override void UpdateAttackState(HPController target)
    {
        if (firingSpot.GoalFor(Position, target.Position, Range) is { } spot)
        {
            SteerTowards(spot);
            return;
        }

        // Runs down during a chase too, but not on the way to a firing spot.
        currentAttackDelay -= Clock.Delta;
        if (Position.FlatDistanceSquared(target.Position) > Range * Range)
        {
            SteerTowards(target.Position);
            return;
        }

        StandAgainst(target);
        if (currentAttackDelay >= 0)
            return;

        ShootProjectile(target.Position);
        FinishAttack(Position);
    }

    protected override void LoseTarget()
    {
        firingSpot.Forget();
        base.LoseTarget();
    }

    private void ShootProjectile(Vector3 shootToPos)
    {
        var shot = TemplateMap.Instance.GetTemplate(ProjectileTemplate).Spawn().Require<ProjectileController>();
        shot.Shoot(Pivot.Position, shootToPos, BoostedDamage, ProjectileAoE, HPController.TeamTag, Owner);
    }
}
