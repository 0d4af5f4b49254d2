/*
 * Builds low-poly scenery once, in static fields, for effects to be seen against. Island and Sea
 * share the radii below and must keep their order, Lawn < Beach < WaterLine < Beach + 2, or the
 * shore comes apart.
 */
using Greenreach.Content;
using static Greenreach.Engine.Rendering.MeshBuilder;

namespace Greenreach.Playtest.Shots.Effects;

/// <summary>Plain things for the effects to be seen on.</summary>
internal static class Props
{
    private const float Lawn = 31;
    private const float Beach = 34;
    /// <summary>
    /// The sand falls from height 0 at radius 34 to -0.6 at 36, so at 35.2 it lies at -0.36, just
    /// above the sea at -0.4. That hides the water's inner edge.
    /// </summary>
    private const float WaterLine = 35.2f;
    private const int ShoreSides = 64;

    public static readonly Mesh Island = Group(
        Disc(Lawn, Palette.Grass, ShoreSides),
        Lathe(Palette.Sand, ShoreSides, (Beach + 2, -0.6f), (Beach, 0), (Lawn, 0))).Build();

    /// <summary>
    /// Only the ring at 35.2 is inside the 36.2 limit and turns clear; the ring at 39.2 stays
    /// solid, so the foam fades out over four units.
    /// </summary>
    public static readonly Mesh Sea = Lathe(Palette.Sea, ShoreSides, (400, 0), (WaterLine + 4, 0), (WaterLine, 0))
        .Painted(corner => corner.Position.Length() < WaterLine + 1 ? Palette.Sea.Lighter(0.4f).WithAlpha(0) : Palette.Sea)
        .At(0, -0.4f, 0).Build();

    /// <summary>
    /// Tiers stand 1.15 apart but are 1.7 high, so each cone sinks 0.55 into the next.
    /// </summary>
    public static readonly Mesh Pine = Group(
        Cylinder(0.35f, 1.6f, Palette.Wood, sides: 5),
        Each(3, tier => Cone(1.8f - 0.45f * tier, 1.7f, Palette.DeepLeaf, sides: 7).Fading(Palette.Grass)
            .Turned(yaw: 25 * tier).At(0, 1.5f + 1.15f * tier, 0))).Bottomless().Build();

    public static readonly Mesh Tower = Group(
        Cylinder(2.3f, 5, Palette.Stone, topRadius: 1.9f),
        Box(1.1f, 2, 0.4f, Palette.Wood).At(0, 0, -2),
        Cone(2.8f, 3.5f, Palette.RoyalRed).At(0, 5, 0)).Build();

    public static readonly Mesh Pawn = Group(
        Cylinder(0.9f, 1.6f, Palette.RoyalRed, topRadius: 0.4f),
        Ball(0.75f, Palette.Panel).Smooth().At(0, 2, 0),
        Cone(0.25f, 0.7f, Palette.Gold, sides: 4).At(0, 2.5f, 0.4f).Around(5)).Build();

    public static readonly Mesh Gem = Lathe(Color.White, 5, (0, -0.7f), (0.5f, 0), (0, 0.7f)).Build();

    public static readonly Mesh Tile = Quad(1, 1, Color.White).Build();
}
