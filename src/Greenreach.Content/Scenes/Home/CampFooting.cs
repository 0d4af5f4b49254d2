using Greenreach.Content.Scenes.Islands;
using Greenreach.Game.Camp.Land;

namespace Greenreach.Content.Scenes.Home;

/// <summary>Finds ground for what the rules drop at a point that may be in the bay, a house or the locked garden.</summary>
public static class CampFooting
{
    private const float MostElbowRoom = 2.5f;
    private const float SearchStep = 2;
    private const float FarthestSearch = 40;
    private const int Bearings = 16;

    /// <summary>The nearest open, healed ground that lies at least <paramref name="inland"/> from the water.</summary>
    public static Vector3 Nearest(Vector3 point, float inland)
    {
        List<Collider> obstacles = [];
        return Around(point.Flat()).FirstOrDefault(place => IsOpen(place, inland, obstacles), CampPlan.KingSpawn);
    }

    /// <summary>Also before the wall is built, as it may go up at any moment.</summary>
    public static bool AreWalledApart(Vector3 one, Vector3 other) => IsWithinWall(one) != IsWithinWall(other);

    private static bool IsWithinWall(Vector3 place) => place.Flat().Length() < CampPlan.WallRadius;

    private static IEnumerable<Vector3> Around(Vector3 point)
    {
        yield return point;
        for (var distance = SearchStep; distance <= FarthestSearch; distance += SearchStep)
        {
            for (var i = 0; i < Bearings; i++)
                yield return point + Turn.Direction(360f * i / Bearings) * distance;
        }
    }

    private static bool IsOpen(Vector3 place, float inland, List<Collider> obstacles)
    {
        var room = Math.Min(inland, MostElbowRoom);
        return CircleLandController.Instance?.IsInsideHealed(place, -2 * inland) != false
            && CampPlan.Enclosure.GapTo(Plot.Round(place, room)) > 0
            && CampLand.Coast.Inland(place) >= inland
            && Overlap.Sphere(place + Vector3.UnitY, room, LayerMask.Of(Layers.Scenery, Layers.Wall), obstacles) == 0;
    }
}
