using Greenreach.Game.Camp.Actors;
using Greenreach.Game.World.Projectiles;

namespace Greenreach.Game.World.Allies;

/// <summary>A troop who takes up a place at his range from each new foe, and shoots from there.</summary>
public sealed class AllyNPCProjectileController : AllyNPCController
{
    private const float AtTheSpotSquared = 1;
    private const float LookAhead = 3;

    private Vector3? attackPlacementPos;
    private bool reachedAttackPlacement;

    public required string ProjectileTemplate { get; init; }

    /// <summary>The radius in which a shot does damage.</summary>
    public required float ProjectileAoE { get; init; }

    public required float Range { get; init; }

    protected override void UpdateAttackState(HPController target)
    {
        if (!reachedAttackPlacement && WalkToFiringSpot(target))
            return;

        reachedAttackPlacement = true;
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
        (attackPlacementPos, reachedAttackPlacement) = (null, false);
        base.LoseTarget();
    }

    /// <summary>False once he is there, or scenery bars the way.</summary>
    private bool WalkToFiringSpot(HPController target)
    {
        var spot = attackPlacementPos ??= target.Position - Range * (target.Position - Position).Flat().Normalised();
        var (eye, way) = (Position + Vector3.UnitY, (spot - Position).Flat());
        if (way.LengthSquared() < AtTheSpotSquared
            || Cast.Line(eye, eye + way.Normalised() * LookAhead, GameConfig.Instance.TerrainLayer) is not null)
            return false;

        SteerTowards(spot);
        return true;
    }

    private void ShootProjectile(Vector3 shootToPos) => TemplateMap.Instance.GetTemplate(ProjectileTemplate).Spawn()
        .Require<ProjectileController>().Shoot(Pivot.Position, shootToPos, BoostedDamage, ProjectileAoE, HPController.TeamTag, Owner);
}
