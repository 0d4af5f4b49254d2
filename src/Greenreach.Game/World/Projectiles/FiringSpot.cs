namespace Greenreach.Game.World.Projectiles;

/// <summary>The place that a troop or a foe walks to before it shoots: at its range from the target, on its own side.</summary>
internal sealed class FiringSpot
{
    private const float ArrivalDistance = 1;
    private const float ProbeLength = 3;

    private bool chooseAttackPlacement;
    private bool reachedAttackPlacement;
    private Vector3 attackPlacementPos;

    /// <summary>Where the shooter has yet to go. Null once it is there, or scenery has barred the way.</summary>
    public Vector3? GoalFor(Vector3 shooter, Vector3 target, float range)
    {
        if (reachedAttackPlacement)
            return null;

        if (!chooseAttackPlacement)
            attackPlacementPos = target - (target - shooter).Flat().Normalised() * range;
        chooseAttackPlacement = true;

        var way = (attackPlacementPos - shooter).Flat();
        reachedAttackPlacement = way.Length() < ArrivalDistance || IsBarred(shooter, way);
        return reachedAttackPlacement ? null : attackPlacementPos;
    }

    /// <summary>The shooter makes do with where it is, if it was on its way.</summary>
    public void GiveUp() => reachedAttackPlacement = chooseAttackPlacement;

    /// <summary>The next shot is taken from a new place.</summary>
    public void Forget() => reachedAttackPlacement = chooseAttackPlacement = false;

    private static bool IsBarred(Vector3 shooter, Vector3 way)
    {
        var waist = shooter + Vector3.UnitY;
        return Cast.Line(waist, waist + way.Normalised() * ProbeLength, GameConfig.Instance.TerrainLayer) is not null;
    }
}
