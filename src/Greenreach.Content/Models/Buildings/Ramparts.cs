using static Greenreach.Content.Models.Buildings.Kit;
using static Greenreach.Content.Palette;
using static Greenreach.Engine.Rendering.MeshBuilder;

namespace Greenreach.Content.Models.Buildings;

/// <summary>
/// The pieces of the camp's wall, as shapes to bake.
/// Each runs along x about the origin, and is good from every side.
/// </summary>
public static class Ramparts
{
    /// <summary>Of the walk along the top of a <see cref="Wall"/>.</summary>
    public const float WalkHeight = 2.4f;

    public const float TowerRadius = 1.5f;

    /// <summary>Two leaves close a <see cref="Gateway"/> over a road.</summary>
    public const float LeafWidth = 2.55f;

    private const float Thickness = 2;
    private const int PavingRings = 9;

    /// <summary>Low enough to see over. It hangs at the origin and reaches along x.</summary>
    public static Template GateLeaf { get; } = Look.Of(() => Group(
        Each(5, i => Box(0.46f, 2.3f - 0.13f * i, 0.22f, Wood.Darker(0.1f * (i % 2))).At(0.27f + 0.5f * i, 0.15f, 0)),
        Box(LeafWidth - 0.05f, 0.22f, 0.3f, Iron).At(LeafWidth / 2, 1, 0).Row(2, y: 0.9f)));

    /// <summary>Rings of flagstones, one unit across.</summary>
    public static Template Paving { get; } = Look.Part(
        "paving", () => Group(Disc(0.505f, Sand.Darker(0.25f), sides: 54), Each(PavingRings, FlagstoneRing)), Material.GroundDecal);

    /// <summary>Pegs and a cord that mark where a wall is to stand.</summary>
    public static MeshBuilder Stakes(float length) => Group(
        Group(Box(0.26f, 1.4f, 0.26f, Timber), Box(0.34f, 0.3f, 0.34f, RoyalRed).At(0, 1.05f, 0)).Row(2, x: length / 2),
        Box(length, 0.09f, 0.09f, Snow).At(0, 0.8f, 0)).Bottomless();

    /// <summary>A little longer than asked, so that the pieces of an arc leave no chink.</summary>
    public static MeshBuilder Wall(float length)
    {
        var merlons = Math.Max(1, (int)MathF.Round(length / 1.5f));
        return Group(
            StoneWalls(length + 0.12f, WalkHeight, Thickness - 0.2f, Stone, isSeenFromBehind: true),
            Box(length + 0.14f, 0.3f, Thickness + 0.1f, PaleStone).At(0, WalkHeight - 0.28f, 0),
            Quad(length + 0.14f, Thickness - 0.9f, Stone.Darker(0.15f)).At(0, WalkHeight + 0.04f, 0),
            Box(0.8f, 0.6f, 0.45f, PaleStone).At(0, WalkHeight, 0).Row(merlons, x: length / merlons).Row(2, z: Thickness - 0.4f))
            .Bottomless();
    }

    public static MeshBuilder Watchtower() => Group(
        Tower(TowerRadius, 4.6f, Stone),
        Spire(TowerRadius, 3, RoyalRed).At(0, 4.6f, 0),
        Flag(RoyalBlue, height: 1.7f).At(0, 7.5f, 0)).Bottomless();

    /// <summary>Two towers this far apart, with a high arch between them that hides little of whoever walks through.</summary>
    public static MeshBuilder Gateway(float span) => Group(
        Watchtower().Row(2, x: span),
        Prism(
            0.9f, PaleStone,
            (0, 5), (0.22f * span, 4.7f), (0.5f * span - 1, 3.4f), (0.5f * span - 1, 4.8f), (0.22f * span, 5.6f), (0, 5.9f))
            .Mirrored(),
        Shield(RoyalBlue).At(0, 5.5f, -0.45f).Around(2)).Bottomless();

    private static MeshBuilder FlagstoneRing(int ring)
    {
        const float width = 0.5f / PavingRings, joint = 0.002f;
        var (count, inner, outer) = (6 * ring + 6, ring * width + joint, (ring + 1) * width - joint);
        var slope = MathF.Tan(MathF.PI / count);
        var (near, far) = (Math.Max(inner * slope - joint, 0), outer * slope - joint);
        return Each(count, i =>
            Patch(Inlay(ring, i).Darker(0.035f * ((i * i + ring) % 3)), (-near, inner), (-far, outer), (far, outer), (near, inner))
                .Turned(yaw: 360f * i / count));
    }

    /// <summary>A sun of six rays inside a border of the royal colours.</summary>
    private static Color Inlay(int ring, int stone)
    {
        const int sunRing = 3;
        var stonesToARay = ring + 1;
        var offRay = Math.Min(stone % stonesToARay, stonesToARay - stone % stonesToARay);
        return ring switch
        {
            PavingRings - 1 => stone % 2 == 0 ? RoyalBlue.Lighter(0.45f) : Snow,
            sunRing => Brick.Lighter(0.45f),
            > sunRing when offRay <= (PavingRings - 2 - ring) / 2 => Gold.Lighter(0.2f),
            > sunRing => PaleStone,
            _ => Sand.Lighter(0.25f),
        };
    }
}
