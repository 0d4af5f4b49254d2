using System.Runtime.CompilerServices;

namespace Greenreach.Desktop.Rendering.UI;

/// <summary>A textured rectangle that can be cut along straight lines. Cutting here keeps clipped UI in one batch.</summary>
internal struct Polygon
{
    // Four, and one more for each side of a clip and each hand of a sweep.
    private const int MaxCorners = 10;

    private Corners corners;

    public Polygon(Rect area, Rect source)
    {
        ReadOnlySpan<Vector2> shares = [Anchor.BottomLeft, Anchor.BottomRight, Anchor.TopRight, Anchor.TopLeft];
        foreach (var share in shares)
            corners[Count++] = new Corner(area.PointAt(share), source.PointAt(share));
    }

    public int Count { get; private set; }

    public readonly Corner this[int index] => corners[index];

    public void Transform(in Matrix3x2 transform)
    {
        foreach (ref var corner in corners[..Count])
            corner = corner with { Position = Vector2.Transform(corner.Position, transform) };
    }

    public void KeepInside(Rect clip)
    {
        Keep(clip.Min, Vector2.UnitX);
        Keep(clip.Min, Vector2.UnitY);
        Keep(clip.Max, -Vector2.UnitX);
        Keep(clip.Max, -Vector2.UnitY);
    }

    /// <summary>Keeps what lies between two clock hands, given in turns from twelve and at most half a turn apart.</summary>
    public void KeepBetween(Vector2 centre, float from, float to)
    {
        Keep(centre, Hand(from + 0.25f));
        Keep(centre, Hand(to - 0.25f));

        static Vector2 Hand(float turns) => new(float.SinPi(2 * turns), float.CosPi(2 * turns));
    }

    private void Keep(Vector2 point, Vector2 side)
    {
        var isCut = false;
        for (var i = 0; i < Count; i++)
            isCut |= Vector2.Dot(corners[i].Position - point, side) < 0;
        if (!isCut)
            return;

        var whole = this;
        Count = 0;
        for (var i = 0; i < whole.Count; i++)
        {
            var (from, to) = (whole[i], whole[(i + 1) % whole.Count]);
            var (fromDepth, toDepth) = (Vector2.Dot(from.Position - point, side), Vector2.Dot(to.Position - point, side));
            if (fromDepth >= 0)
                Add(from);
            if (fromDepth * toDepth < 0)
                Add(Corner.Lerp(from, to, fromDepth / (fromDepth - toDepth)));
        }
    }

    // Rounding can make a sliver cross a line more than twice.
    private void Add(Corner corner)
    {
        if (Count < MaxCorners)
            corners[Count++] = corner;
    }

    public readonly record struct Corner(Vector2 Position, Vector2 Source)
    {
        public static Corner Lerp(Corner a, Corner b, float t) =>
            new(Vector2.Lerp(a.Position, b.Position, t), Vector2.Lerp(a.Source, b.Source, t));
    }

    [InlineArray(MaxCorners)]
    private struct Corners
    {
        private Corner first;
    }
}
