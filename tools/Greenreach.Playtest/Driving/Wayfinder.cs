using Greenreach.Content.Templates.Player;
using Greenreach.Content.Tunables;
using Greenreach.Game.Camp.King;
using Greenreach.Game.Camp.Land;

namespace Greenreach.Playtest.Driving;

/// <summary>Finds the king's way over the land that he may walk on, round the colliders that stand there now.</summary>
internal sealed class Wayfinder : IWalkable
{
    /// <summary>He aims this much deeper than he has to get, so that he does not hover at the edge of his reach.</summary>
    private const float Overshoot = 0.15f;

    // Bounds the search in a scene without a healed land.
    private const float FarthestLook = 250;

    // A roomy way first. The planner's grid misses gaps that he only just fits, and that he finds by sliding.
    private static readonly float[] Margins = [0.15f, -0.05f, -0.25f];

    private readonly PathFinder finder = new();
    private readonly List<Vector2> corners = [];
    private CircleLandController? land;
    private PlayerController king = null!;

    public LayerMask Obstacles => LayerMask.Of(Layers.Default, Layers.Scenery, Layers.Wall, Layers.Node);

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
        if (Vector2.Distance(Clamp(goal.XZ()), goal.XZ()) > reach)
            return null;

        var radius = walker.Get<CapsuleCollider>()?.Radius ?? KingTemplates.Radius;
        foreach (var margin in Margins)
        {
            finder.Plan(this, king.Position.XZ(), goal.XZ(), radius + margin, corners, Math.Max(reach - Overshoot, 0));
            if (Vector2.Distance(corners[0], goal.XZ()) <= reach)
                return corners;
        }

        return null;
    }
}
