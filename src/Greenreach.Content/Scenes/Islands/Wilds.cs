/*
 * Makes the common ornaments once, from meshes of Flora, Undergrowth and Wild, for the outposts
 * and the sea chart to share. Plant and Prop wrap a mesh together with its radius, and Afloat is
 * called on those that the outposts list as WaterLife. SeaChart also copies Skerry for its crags,
 * so a change to that mesh shows on the outer reef as well.
 */
using Greenreach.Content.Models.Nature;
using static Greenreach.Content.Scenes.Islands.Ornament;

namespace Greenreach.Content.Scenes.Islands;

/// <summary>What grows and lies about by itself, for any island to strew. All of it is lower than a resource node.</summary>
public static partial class Wilds
{
    public static Ornament Tuft { get; } = Plant(Flora.Tuft(0), radius: 0.4f);

    public static Ornament DryTuft { get; } =
        Plant(Flora.Tuft(1).Painted(Color.Hex(0x86B040)).Fading(Palette.Lamplight), radius: 0.4f);

    public static Ornament Clover { get; } = Plant(Undergrowth.Clover());

    public static Ornament Daisies { get; } = Plant(Flora.Flowers(0));

    public static Ornament Pinks { get; } = Plant(Flora.Flowers(1));

    public static Ornament Buttercups { get; } = Plant(Flora.Flowers(2));

    public static Ornament Violets { get; } = Plant(Flora.Flowers(3));

    public static Ornament Poppies { get; } = Plant(Flora.Flowers(4));

    public static Ornament Bluebells { get; } = Plant(Undergrowth.Spires(Color.Hex(0x6F8CF5)));

    public static Ornament Heather { get; } = Plant(Undergrowth.Spires(Color.Hex(0xD173C9)));

    /// <summary>
    /// Bracken is this same fern in autumn colours and repeats the radius of 0.9, so a change to
    /// the mesh may need a new radius in both.
    /// </summary>
    public static Ornament Fern { get; } = Plant(Undergrowth.Fern(), radius: 0.9f, castsShadow: true);

    public static Ornament Reeds { get; } = Plant(Undergrowth.Reeds(), castsShadow: true);

    /// <summary>
    /// The radius is given apart from the mesh and does not follow its scale, so a bush scaled to
    /// something other than 0.85 needs its radius set again.
    /// </summary>
    public static Ornament Bush { get; } = Prop(Flora.Bush(0).Scaled(0.85f), radius: 1.3f);

    /// <summary>
    /// Hibiscus is the same shrub in another colour, with the same radius.
    /// </summary>
    public static Ornament RoseBush { get; } = Prop(Undergrowth.FloweringShrub(Palette.Blossom), radius: 1.1f);

    public static Ornament Pumpkin { get; } = Prop(Undergrowth.Pumpkins(), radius: 1.2f);

    public static Ornament Mushrooms { get; } = Prop(Flora.Mushrooms(0).Scaled(0.85f), radius: 0.9f);

    public static Ornament Toadstools { get; } = Prop(Undergrowth.Toadstools(Color.Hex(0x9A7BE0)), radius: 0.9f);

    public static Ornament Pebbles { get; } = Prop(Flora.Pebbles(0).Scaled(0.85f));

    public static Ornament Starfish { get; } = Prop(Undergrowth.Starfish());

    public static Ornament Seashell { get; } = Prop(Undergrowth.Seashell());

    public static Ornament LilyPads { get; } = Prop(Undergrowth.LilyPads(), radius: 1.2f).Afloat();

    /// <summary>A rock in the water, with foam around it.</summary>
    public static Ornament Skerry { get; } = Prop(
        MeshBuilder.Group(
            Wild.Rock(1, 1.1f, Palette.Slate, seed: 2),
            Wild.Rock(0.55f, 0.6f, Palette.Slate, seed: 3).At(1.1f, 0, -0.4f),
            MeshBuilder.Disc(1.35f, Palette.Snow, sides: 9).Scaled(1.2f, 1, 1).At(0.3f, 0.03f, -0.1f)),
        radius: 2).Afloat();
}
