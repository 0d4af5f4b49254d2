namespace Greenreach.Engine.Maths;

/// <summary>Vector arithmetic for a game that is played on the ground and shown on a screen.</summary>
public static class Vectors
{
    private const float NoDirection = 0.00001f;

    /// <summary>The vector at length 1, or zero when it is too short to have a direction.</summary>
    public static Vector3 Normalised(this Vector3 v) => v.Length() is > NoDirection and var length ? v / length : Vector3.Zero;

    /// <inheritdoc cref="Normalised(Vector3)"/>
    public static Vector2 Normalised(this Vector2 v) => v.Length() is > NoDirection and var length ? v / length : Vector2.Zero;

    public static Vector3 Flat(this Vector3 v) => new(v.X, 0, v.Z);

    public static float FlatDistanceSquared(this Vector3 a, Vector3 b) => (a - b).Flat().LengthSquared();

    public static float FlatDistance(this Vector3 a, Vector3 b) => (a - b).Flat().Length();

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector2 XZ(this Vector3 v) => new(v.X, v.Z);

    /// <summary>The point of the ground whose x and z are this vector's x and y.</summary>
    public static Vector3 OnGround(this Vector2 v, float height = 0) => new(v.X, height, v.Y);

    /// <summary>A screen point as an object's position.</summary>
    public static Vector3 OnScreen(this Vector2 v) => new(v, 0);

    public static Vector3 MovedTowards(this Vector3 from, Vector3 to, float maxDistance) =>
        Vector3.Distance(from, to) <= maxDistance ? to : from + (to - from).Normalised() * maxDistance;

    public static Vector3 Rotated(this Vector3 v, Quaternion rotation) => Vector3.Transform(v, rotation);

    public static float Clamp01(this float value) => Math.Clamp(value, 0, 1);
}
