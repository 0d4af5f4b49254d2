/*
 * Cuts a flat outline into triangles by taking off corners. Anticlockwise puts the points in the
 * order that Triangles relies on, and both go by the sign of Bend. Triangles is lazy, so its
 * exception comes while the result is enumerated, not from the call.
 */
namespace Greenreach.Engine.Rendering;

/// <summary>Cuts the outline of a flat shape into triangles.</summary>
internal static class Outline
{
    public static Vector2[] Anticlockwise((float X, float Y)[] outline)
    {
        Vector2[] points = [.. outline.Select(point => new Vector2(point.X, point.Y))];
        // Twice the signed area: the square (0,0), (1,0), (1,1), (0,1) gives 0 + 1 + 1 + 0 = 2,
        // and listed backwards -2.
        var area = points.Select((point, i) => Bend(Vector2.Zero, point, points[(i + 1) % points.Length])).Sum();
        return area < 0 ? [.. points.Reverse()] : points;
    }

    /// <summary>Takes off one corner after another, each time one that bends outwards and covers no other point.</summary>
    public static IEnumerable<(Vector2 A, Vector2 B, Vector2 C)> Triangles(Vector2[] anticlockwise)
    {
        List<Vector2> points = [.. anticlockwise];
        while (points.Count >= 3)
        {
            var tip = Enumerable.Range(0, points.Count).FirstOrDefault(CanBeCut, -1);
            if (tip < 0)
                throw new ArgumentException("The outline crosses itself.", nameof(anticlockwise));
            yield return Corner(tip);
            points.RemoveAt(tip);
        }

        (Vector2, Vector2, Vector2) Corner(int i) =>
            (points[(i + points.Count - 1) % points.Count], points[i], points[(i + 1) % points.Count]);

        bool CanBeCut(int i)
        {
            const float straight = 1e-6f;
            var (a, b, c) = Corner(i);
            var bend = Bend(a, b, c);
            // A nearly straight corner goes at once, as a triangle of almost no area. Points equal
            // to one of the three are skipped, so a repeated point cannot block the cut.
            return Math.Abs(bend) < straight || (bend > 0 && !points.Any(point => point != a && point != b && point != c
                && Bend(a, b, point) >= 0 && Bend(b, c, point) >= 0 && Bend(c, a, point) >= 0));
        }
    }

    private static float Bend(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
