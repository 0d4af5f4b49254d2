/*
 * Blends, at each point, the slopes of the four surrounding lattice corners, which are drawn once
 * from the seed. On a corner itself the result is exactly 0.5.
 */
namespace Greenreach.Desktop.Rendering.World;

/// <summary>Smooth noise from 0 to 1, mostly near a half, that repeats from one unit square to the next.</summary>
internal sealed class Noise
{
    private readonly int cells;
    private readonly Vector2[] slopes;

    public Noise(int seed, int cells)
    {
        var rng = new Rng(seed);
        this.cells = cells;
        slopes = [.. Enumerable.Range(0, cells * cells).Select(_ => Turn.Direction(rng.Range(0f, 360f)).XZ())];
    }

    public float At(Vector2 point)
    {
        point *= cells;
        var (x, y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var (across, up) = (Smooth(point.X - x), Smooth(point.Y - y));
        return 0.5f + 0.7f * float.Lerp(Along(y), Along(y + 1), up);

        float Along(int row) => float.Lerp(From(x, row), From(x + 1, row), across);

        // The remainders wrap the last row and column onto the first, which makes the noise
        // repeat. Coordinates must not be negative, as % keeps the sign.
        float From(int column, int row) =>
            Vector2.Dot(slopes[row % cells * cells + column % cells], point - new Vector2(column, row));
    }

    public static float Smooth(float t) => t * t * (3 - 2 * t);
}
