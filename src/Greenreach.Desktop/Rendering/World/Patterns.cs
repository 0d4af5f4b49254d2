/*
 * Computes pattern pixels from formulas, without image files. At moves the unit square to
 * coordinates from -1 to 1 around its centre, and the chosen formula shapes the alpha or the
 * brightness of a white or grey pixel. Step turns distances into soft edges, and blends of the
 * noise fields serve both the Clouds pattern and the shaders' noise.
 */
namespace Greenreach.Desktop.Rendering.World;

/// <summary>What each <see cref="Pattern"/> looks like, point by point on the unit square.</summary>
internal static class Patterns
{
    private static readonly Noise Broad = new(seed: 1, cells: 5);
    private static readonly Noise OtherBroad = new(seed: 2, cells: 5);
    private static readonly Noise Fine = new(seed: 3, cells: 13);
    private static readonly Noise Glints = new(seed: 4, cells: 40);

    /// <summary>
    /// In At's centred coordinates. The lumps reach no further than 0.92 from the centre on either
    /// axis, so the puff ends before the square does.
    /// </summary>
    private static readonly (Vector2 Centre, float Radius)[] PuffLumps =
    [
        (new(0, 0.2f), 0.56f), (new(-0.48f, -0.06f), 0.44f), (new(0.5f, 0), 0.42f), (new(-0.16f, -0.34f), 0.42f),
        (new(0.26f, -0.32f), 0.4f),
    ];

    /// <summary>The shaders' noise: two cloudy kinds in red and green, and a grainy one in blue.</summary>
    public static Color ShaderNoise(Vector2 uv) =>
        new(Cloudy(Broad, uv), Cloudy(OtherBroad, new Vector2(uv.Y, uv.X)), Glints.At(uv));

    public static Color At(Pattern pattern, Vector2 uv)
    {
        var point = 2 * uv - Vector2.One;
        var radius = point.Length();
        var side = Math.Abs(point.Y);
        // A Step whose first bound is the higher one falls instead: Disc is solid up to radius
        // 0.95, half way through its edge at 0.97 and gone from 0.99. A pattern without an arm
        // comes out plain white.
        return pattern switch
        {
            Pattern.SoftDisc => Grey(alpha: Step(1, 0.1f, radius)),
            Pattern.Disc => Grey(alpha: Step(0.99f, 0.95f, radius)),
            Pattern.Ring => Grey(
                alpha: Step(0.99f, 0.96f, radius) * Math.Max(Step(0.86f, 0.89f, radius), 0.45f * Step(0.45f, 1, radius))),
            Pattern.Star => Grey(alpha: Step(1, 0.86f, MathF.Pow(Math.Abs(point.X), 0.6f) + MathF.Pow(side, 0.6f))),
            Pattern.Puff => Grey(
                float.Lerp(0.8f, 1, Step(-0.5f, 0.2f, point.Y - 0.3f * point.X)), Step(0, 0.14f, DepthInPuff(point))),
            Pattern.Clouds => Grey(alpha: Step(0.25f, 0.75f, Cloudy(Broad, uv))),
            Pattern.Stripes => Grey(float.Lerp(0.72f, 1, Step(0.23f, 0.27f, Math.Abs((uv.X + uv.Y) % 1 - 0.5f)))),
            Pattern.Chevrons => Outlined(depth: Math.Min(0.34f - 0.8f * Math.Abs(point.X + 0.7f * side - 0.35f), 0.92f - side)),
            Pattern.Dashes => Grey(alpha: Step(0.64f, 0.58f, Math.Abs(point.X)) * Step(1, 0.8f, side)),
            Pattern.Streak => Grey(alpha: Step(1, 0.35f, side)),
            _ => Color.White,
        };
    }

    private static Color Grey(float brightness = 1, float alpha = 1) => new(brightness, brightness, brightness, alpha);

    /// <summary>
    /// Depth counts inwards from the edge: at 0.06 the pixel is opaque but at brightness 0.35,
    /// which makes a dark rim, and from 0.15 on it is white.
    /// </summary>
    private static Color Outlined(float depth) => Grey(float.Lerp(0.35f, 1, Step(0.09f, 0.15f, depth)), Step(-0.02f, 0.04f, depth));

    /// <summary>
    /// Positive inside at least one lump, as the deepest one counts: the square's centre gets 0.56
    /// - 0.2 = 0.36 from the first.
    /// </summary>
    private static float DepthInPuff(Vector2 point) => PuffLumps.Max(lump => lump.Radius - Vector2.Distance(point, lump.Centre));

    private static float Cloudy(Noise broad, Vector2 uv) => float.Lerp(broad.At(uv), Fine.At(uv), 0.25f);

    /// <summary>Rises smoothly from 0 to 1 as the value goes from one bound to the other, whichever is the higher.</summary>
    private static float Step(float from, float to, float value) => Noise.Smooth(((value - from) / (to - from)).Clamp01());
}
