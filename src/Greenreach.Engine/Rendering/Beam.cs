/*
 * Lays two ribbons along one line, a wide one in the tint and a white one 0.35 times as wide that
 * keeps the tint's alpha.
 */
namespace Greenreach.Engine.Rendering;

/// <summary>A shimmering ray with a white-hot core, from its object to a point in that object's space.</summary>
public sealed class Beam : Ribbon
{
    private const float CoreShare = 0.35f;
    private const float Shimmer = 0.1f;
    private const float ShimmerSpeed = 40;

    public Vector3 End { get; set; } = Vector3.UnitZ;

    internal override void Draw(WorldDrawList list)
    {
        // Swings between 0.9 and 1.1 times Width; both layers share it, so they pulse together.
        var width = Width * (1 + Shimmer * MathF.Sin(list.Seconds * ShimmerSpeed));
        DrawLayer(list, width, Tint);
        DrawLayer(list, width * CoreShare, Color.White.WithAlpha(Tint.A));
    }

    private void DrawLayer(WorldDrawList list, float width, Color color)
    {
        var (start, end) = (Position, Owner.World.ToWorld(End));
        // Each end runs on by half the layer's width while fading out: width 2 adds 1 unit.
        var tip = (end - start).Normalised() * (width / 2);
        var faded = color.WithAlpha(0);
        DrawThrough(
            list, [new(start - tip, width, faded), new(start, width, color), new(end, width, color), new(end + tip, width, faded)]);
    }
}
