namespace Greenreach.Content.Scenes.Islands;

/// <summary>Smooth, fixed unevenness over the ground.</summary>
public static class Patchiness
{
    /// <summary>From -1 to 1, in patches that are about <paramref name="size"/> across.</summary>
    public static float At(Vector3 point, float size)
    {
        var (x, z) = (point.X * MathF.PI / size, point.Z * MathF.PI / size);
        return (MathF.Sin(x + 1.7f * MathF.Sin(0.61f * z + 2)) + MathF.Sin(0.87f * z + 1.5f * MathF.Sin(0.53f * x + 1))) / 2;
    }
}
