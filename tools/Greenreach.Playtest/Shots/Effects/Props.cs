using Greenreach.Content;

namespace Greenreach.Playtest.Shots.Effects;

/// <summary>Plain things for the effects to be seen on.</summary>
internal static class Props
{
    public const float IslandRadius = 34;

    public static readonly Mesh Island = Lathe(
        64,
        (IslandRadius + 2, -0.6f, Palette.Sand.Darker(0.1f)), (IslandRadius, 0, Palette.Sand), (IslandRadius - 3, 0, Palette.Sand),
        (IslandRadius - 3, 0, Palette.Grass), (0, 0, Palette.Grass));

    public static readonly Mesh Sea = Lathe(
        64,
        (400, -0.4f, Palette.Sea.Darker(0.1f)), (IslandRadius + 12, -0.4f, Palette.Sea.Darker(0.1f)),
        (IslandRadius + 5, -0.4f, Palette.Sea), (IslandRadius + 1.2f, -0.4f, Palette.Sea.Lighter(0.4f).WithAlpha(0)));

    public static readonly Mesh Pine = Lathe(
        7,
        (0.4f, 0, Palette.Wood), (0.3f, 1.1f, Palette.Wood), (1.8f, 1, Palette.DeepLeaf), (0.8f, 2.5f, Palette.DeepLeaf),
        (1.4f, 2.4f, Palette.DeepLeaf), (0.5f, 3.7f, Palette.DeepLeaf), (1, 3.6f, Palette.DeepLeaf), (0, 5.3f, Palette.Grass));

    public static readonly Mesh Tower = Lathe(
        8,
        (2.3f, 0, Palette.Stone), (1.9f, 5, Palette.Stone), (2.8f, 5, Palette.RoyalRed), (0, 8.5f, Palette.RoyalRed));

    public static readonly Mesh Pawn = Lathe(
        8,
        (0.9f, 0, Palette.RoyalRed), (0.4f, 1.5f, Palette.RoyalRed), (0.7f, 1.7f, Palette.Panel), (0.7f, 2.4f, Palette.Panel),
        (0.6f, 2.4f, Palette.Gold), (0.8f, 3, Palette.Gold), (0, 2.7f, Palette.Gold));

    public static readonly Mesh Gem = Lathe(5, (0, -0.7f, Color.White), (0.5f, 0, Color.White), (0, 0.7f, Color.White));

    public static readonly Mesh Tile = new(
        [.. new Vector2[] { new(0, 0), new(0, 1), new(1, 1), new(1, 0) }.Select(
            uv => new Vertex((uv - new Vector2(0.5f)).OnGround(), Vector3.UnitY, Color.White, uv))],
        [0, 1, 2, 0, 2, 3]);

    private static Mesh Lathe(int sides, params (float Radius, float Y, Color Color)[] profile)
    {
        List<Vertex> vertices = [];
        foreach (var (low, high) in profile.Zip(profile.Skip(1)))
        {
            for (var side = 0; side < sides; side++)
            {
                var (from, to) = (Turn.Direction(360f * side / sides), Turn.Direction(360f * (side + 1) / sides));
                var normal = ((from + to).Normalised() * (high.Y - low.Y) + Vector3.UnitY * (low.Radius - high.Radius)).Normalised();
                vertices.AddRange(At(low, from), At(low, to), At(high, to), At(low, from), At(high, to), At(high, from));

                Vertex At((float Radius, float Y, Color Color) ring, Vector3 way) =>
                    new(way * ring.Radius + Vector3.UnitY * ring.Y, normal, ring.Color);
            }
        }

        return new Mesh([.. vertices], [.. vertices.Select((_, index) => (ushort)index)]);
    }
}
