/*
 * Models the farm in four stages: a ruin, a croft with a barn, and two steadings with a windmill.
 * Steading builds the yard, barn and mill tower, and Estate adds a turret and a barrel to it. The
 * sails turn, so they are a template apart from the mill. Stages must therefore give the same
 * height to the tower and its sails, 4.6 and then 7.
 */
using Greenreach.Content.Models.Nature;
using static Greenreach.Content.Models.Buildings.Kit;
using static Greenreach.Content.Palette;
using static Greenreach.Engine.Rendering.MeshBuilder;

namespace Greenreach.Content.Models.Buildings;

/// <summary>A red barn, hay and a windmill.</summary>
public static class Farm
{
    /// <summary>The ruin, then ever grander.</summary>
    public static IReadOnlyList<Template> Stages { get; } =
    [
        Look.Of(Ruin),
        Look.Of(Croft),
        Look.Of(() => Steading(height: 4.6f, Timber, Straw), Sails(height: 4.6f, length: 2.3f, Panel)),
        Look.Of(Estate, Sails(height: 7, length: 2.9f, RoyalRed)),
    ];

    /// <summary>
    /// The haystack is squashed to 0.45 of its height, about 1.1, so that it looks slumped.
    /// </summary>
    private static MeshBuilder Ruin() => Group(
        RuinedYard(2), Scarecrow().Turned(roll: -14).At(0.7f, 0, -1.6f), Haystack().Scaled(0.7f, 0.45f, 0.7f).At(-1.3f, 0, -1.2f));

    private static MeshBuilder Croft() => Group(
        Yard(),
        Barn(3.6f, 2.7f, Straw).At(-1.8f, 0, 0.8f),
        Haystack().At(2.4f, 0, 1.8f),
        Scarecrow().At(2.9f, 0, -0.6f),
        Crop().At(1.7f, 0, -1.9f),
        Props.Fence(3).Scaled(0.8f).At(-2.2f, 0, -2.8f));

    /// <summary>
    /// The barn grows more slowly than the mill: a height of 4.6 makes it 3.28 tall, and 7 makes it
    /// 4. The mill's walls narrow to 1.05, the radius at which the roof begins.
    /// </summary>
    private static MeshBuilder Steading(float height, Color walls, Color tiles) => Group(
        Yard(),
        Barn(3.9f, 0.3f * height + 1.9f, Slate).At(-1.9f, 0, 0.6f),
        Group(
            Lathe(Stone, 8, (1.7f, 0), (1.6f, 0.9f), (1.5f, 0.9f)),
            Lathe(walls, 8, (1.5f, 0.9f), (1.05f, height)),
            Spire(1.05f, 2.2f, tiles, sides: 8).At(0, height, 0),
            Arch(0.9f, 1.7f, 0.4f, Bark).At(0, 0, -1.3f)).At(2.3f, 0, 1.3f),
        Crop().At(2, 0, -2.1f),
        Haystack().Scaled(0.6f).At(-3.3f, 0, -2.4f));

    /// <summary>
    /// The barn's ridge is at 4 + 0.48 × 3.9, about 5.87, so the turret at 5.8 sits on it without a
    /// gap.
    /// </summary>
    private static MeshBuilder Estate() => Group(
        Steading(height: 7, Panel, RoyalBlue),
        Group(Box(1, 1.3f, 1, Snow), Spire(0.5f, 1.2f, RoyalBlue, sides: 4).At(0, 1.3f, 0), Flag(Gold, 1.6f).At(0, 2.3f, 0))
            .At(-1.9f, 5.8f, 0.8f),
        Props.Barrel().Scaled(0.8f).At(-0.5f, 0, -2.6f));

    /// <summary>
    /// The roof's height is a share of the width, which keeps its slope the same on any barn. The
    /// door's layers have one centre and grow thicker, 0.1, 0.14 and 0.18, so each shows in front
    /// of the one before.
    /// </summary>
    private static MeshBuilder Barn(float width, float height, Color tiles) => Group(
        Box(width, height, 3.6f, RoyalRed),
        Box(0.28f, height, 0.28f, Snow).At(0, 0, -1.75f).Row(2, x: width - 0.15f),
        GableRoof(width, 0.48f * width, 3.4f, tiles, RoyalRed).At(0, height, 0.1f),
        Group(
            Box(2.2f, 2.3f, 0.1f, Snow),
            Box(1.85f, 2.1f, 0.14f, RoyalRed.Darker(0.25f)),
            Box(0.2f, 2.7f, 0.18f, Snow).Turned(roll: 41).At(0.88f, 0, 0).Mirrored()).At(0, 0.05f, -1.85f),
        Window(Snow).Scaled(0.7f).At(0, height - 0.05f, -1.8f));

    private static MeshBuilder Haystack() => Group(
        Lathe(Straw.Darker(0.1f), 8, (1.2f, 0), (1.25f, 0.9f), (0.8f, 1.9f), (0, 2.5f)).Fading(Lamplight).Speckled(0.05f, seed: 1),
        Cylinder(0.09f, 3, Bark, sides: 4));

    /// <summary>
    /// Taken from the ripe wheat of the fields, so a change to that model shows here too.
    /// </summary>
    private static MeshBuilder Crop() => Copy(Nodes.Wheat.Ready).Scaled(0.65f).Row(2, x: 1.7f);

    private static MeshBuilder Scarecrow() => Group(
        Cylinder(0.1f, 2.4f, Bark, sides: 4),
        Box(2.2f, 0.34f, 0.3f, RoyalBlue).At(0, 1.75f, 0),
        Box(0.9f, 1.1f, 0.4f, RoyalBlue).At(0, 1, 0),
        Ball(0.48f, Rust, sides: 6, bands: 4).At(0, 2.5f, 0),
        Lathe(Straw, 6, (0.7f, 0), (0.35f, 0.15f), (0, 0.7f)).Turned(pitch: 25).At(0, 2.8f, 0.15f));

    /// <summary>
    /// The wheel is made lying flat and then stood up to face -z. On each arm three panels cover
    /// the length from a quarter out to the tip, the middle one in the stripe's colour. The x of
    /// 2.3 is the mill's own in Steading.
    /// </summary>
    private static Template Sails(float height, float length, Color stripe) => Moving.Wheel(
        () => Group(
            Group(
                Box(0.16f, 0.16f, length, Bark).At(0, 0, length / 2),
                Each(3, i => Box(0.85f, 0.08f, length / 4, i == 1 ? stripe : Snow).At(0.48f, 0, length * (i + 1.5f) / 4)))
                .Around(4),
            Ball(0.3f, Gold, sides: 6, bands: 3).At(0, 0.1f, 0)).Turned(pitch: -90),
        at: new(2.3f, height, -0.5f), seconds: 7, lean: 18);
}
