namespace Greenreach.Game.World.Allies;

/// <summary>Leads a walker who knows no paths along the side of whatever he has run into.</summary>
internal sealed class Detour
{
    /// <summary>For so long after a bump he still counts as walking along the obstacle.</summary>
    private const float MemorySeconds = 0.15f;

    /// <summary>After so long without a bump, the next one is another obstacle.</summary>
    private const float ClearSeconds = 1;

    private const float FirstPatience = 4;
    private const float NearEnough = 5;
    private const float SamePlaceSquared = 1;

    /// <summary>Each try of the other side lasts so many times longer than the last.</summary>
    private const float PatienceGrowth = 3;

    /// <summary>He leans this share of a step away from the obstacle, so that he does not scrape along it.</summary>
    private const float LeanAway = 0.25f;

    private Vector3 normal;
    private Vector3? abandoned;
    private float bumpedAt = float.MinValue;
    private float startedAt;
    private float patience;
    private int side;

    private static float Now => Clock.SinceSceneLoad;

    private bool IsBlocked => Now - bumpedAt <= MemorySeconds;

    public void Bump(Vector3 awayFromObstacle)
    {
        if (Now - bumpedAt > ClearSeconds)
            (side, startedAt, patience) = (0, Now, FirstPatience);
        (normal, bumpedAt) = (awayFromObstacle, Now);
    }

    /// <summary>The way to walk now, for one who wants to go <paramref name="way"/>.</summary>
    public Vector3 Bend(Vector3 way)
    {
        if (!IsBlocked || Vector3.Dot(way, normal) >= 0)
            return way;

        // He keeps to one side, or he would dither before the middle of a wall; if that leads nowhere, he tries the other for longer.
        var along = Vector3.Cross(Vector3.UnitY, normal);
        if (side == 0)
            side = Vector3.Dot(way, along) < 0 ? -1 : 1;
        else if (Now - startedAt > patience)
            (side, patience) = (-side, PatienceGrowth * patience);
        return along * side - normal * LeanAway;
    }

    /// <summary>True once an obstacle has kept him from a place that is near or long sought, and until that place moves.</summary>
    public bool GivesUpOn(Vector3 place, Vector3 walker)
    {
        if (abandoned?.FlatDistanceSquared(place) < SamePlaceSquared)
            return true;

        var isHopeless = IsBlocked
            && Vector3.Dot(place - walker, normal) < 0
            && (walker.FlatDistance(place) < NearEnough || Now - startedAt > FirstPatience);
        abandoned = isHopeless ? place : null;
        return isHopeless;
    }
}
