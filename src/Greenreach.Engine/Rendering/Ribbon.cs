namespace Greenreach.Engine.Rendering;

/// <summary>A strip through points of the world, with its texture running along it.</summary>
public abstract class Ribbon : Visual
{
    private protected Ribbon()
    {
    }

    public Material Material { get; set; } = Material.Translucent with { Texture = Pattern.Streak };

    public float Width { get; set; } = 1;

    /// <summary>The length of one repeat of the texture.</summary>
    public float TileLength { get; set; } = 1;

    /// <summary>Lies level, as on the ground, instead of turning its face to the camera.</summary>
    public bool LiesFlat { get; set; }

    /// <summary>How much nearer to the camera it is drawn. That moves nothing on screen, but shows it over a crowd.</summary>
    public float Nearer { get; set; }

    private protected void DrawThrough(WorldDrawList list, ReadOnlySpan<Knot> knots)
    {
        var face = LiesFlat ? Vector3.UnitY : -list.View.Forward;
        var travelled = 0f;
        (Vertex Left, Vertex Right) last = default;
        for (var i = 0; i < knots.Length; i++)
        {
            var (point, width, color) = knots[i];
            var (before, after) = (knots[Math.Max(i - 1, 0)].Point, knots[Math.Min(i + 1, knots.Length - 1)].Point);
            var step = Vector3.Distance(before, point);
            travelled += step;

            var side = Vector3.Cross(face, after - before).Normalised() * (width / 2);
            var uv = new Vector2(travelled / TileLength, 0);
            var shown = point - list.View.Forward * Nearer;
            var left = new Vertex(shown - side, face, color, uv);
            var right = new Vertex(shown + side, face, color, uv + Vector2.UnitY);
            if (i > 0 && list.View.Sees(point, step + Width))
                list.Loose(Material).AddQuad(last.Left, left, right, last.Right);
            last = (left, right);
        }
    }

    private protected readonly record struct Knot(Vector3 Point, float Width, Color Color);
}
