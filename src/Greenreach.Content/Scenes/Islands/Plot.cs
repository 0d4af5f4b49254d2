namespace Greenreach.Content.Scenes.Islands;

/// <summary>A piece of ground: a rectangle, a circle, or a rectangle grown by a margin with round corners.</summary>
public readonly record struct Plot(Vector3 Centre, Vector2 Size, float Margin = 0)
{
    /// <summary>Half of what it spans along x and z.</summary>
    public Vector2 Reach => Size / 2 + new Vector2(Margin);

    public static Plot Round(Vector3 centre, float radius) => new(centre, Vector2.Zero, radius);

    public static Plot Round(float x, float z, float radius) => Round(new Vector3(x, 0, z), radius);

    /// <summary>The open ground between the two: below zero where they overlap.</summary>
    public float GapTo(Plot other)
    {
        var apart = Vector2.Abs((Centre - other.Centre).XZ()) - (Size + other.Size) / 2;
        return Vector2.Max(apart, Vector2.Zero).Length() + Math.Min(Math.Max(apart.X, apart.Y), 0) - Margin - other.Margin;
    }
}
