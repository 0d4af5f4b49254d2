using Greenreach.Content.Templates.Player;
using Greenreach.Content.Tunables;
using Greenreach.Game.Camp.King;
using Greenreach.Game.Camp.Land;

namespace Greenreach.Playtest.Driving;

/// <summary>Finds the king's way over the land that he may walk on, round the colliders that stand there now.</summary>
internal sealed class Wayfinder : IWalkable
{
    private const float Margin = 0.1f;
    private const float SpotSpacing = 0.4f;

    // Bounds the search in a scene without a healed land.
    private const float FarthestLook = 250;

    private readonly PathFinder finder = new();
    private readonly List<Collider> found = [];
    private readonly List<Vector2> corners = [];
    private CircleLandController? land;
    private PlayerController king = null!;
    private float clearance;

    public LayerMask Obstacles => LayerMask.Of(Layers.Default, Layers.Scenery, Layers.Node);

    public Vector2 Clamp(Vector2 point) => (land, king.IgnoreCircleBoundaries) switch
    {
        (null, _) => Vector3.Zero.MovedTowards(point.OnGround(), FarthestLook).XZ(),
        (_, true) => land.ClampInsideMax(point.OnGround()).XZ(),
        _ => land.ClampInsideHealed(point.OnGround()).XZ(),
    };

    /// <summary>
    /// The corners of the way to a place within <paramref name="reach"/> of the goal, last first, in a list that is good
    /// until the next call. Null if he can get to none.
    /// </summary>
    public List<Vector2>? Plan(PlayerController walker, Vector3 goal, float reach)
    {
        (king, land) = (walker, CircleLandController.Instance);
        clearance = (walker.Get<CapsuleCollider>()?.Radius ?? KingTemplates.Radius) + Margin;
        if (StandingPlace(goal, reach) is not { } place)
            return null;
        finder.Plan(this, king.Position.XZ(), place.XZ(), clearance, corners);
        return Vector2.Distance(corners[0], goal.XZ()) <= reach ? corners : null;
    }

    /// <summary>Room for him on the widest ring round the goal that has any, as far towards him as can be.</summary>
    private Vector3? StandingPlace(Vector3 goal, float reach)
    {
        var bearing = Turn.YawOf(king.Position - goal);
        for (var radius = reach - Margin; radius > 0; radius -= SpotSpacing)
        {
            var step = float.RadiansToDegrees(SpotSpacing / radius);
            for (var aside = 0f; aside <= 180; aside = aside > 0 ? -aside : step - aside)
            {
                var place = goal.Flat() + Turn.Direction(bearing + aside) * radius;
                if (HasRoom(place))
                    return place;
            }
        }

        return HasRoom(goal.Flat()) ? goal.Flat() : null;
    }

    private bool HasRoom(Vector3 place)
    {
        Overlap.Sphere(place + Vector3.UnitY * clearance, clearance + Margin, Obstacles, found);
        return Clamp(place.XZ()) == place.XZ() && found.TrueForAll(static collider => collider.IsTrigger);
    }
}
