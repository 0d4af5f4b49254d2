/*
 * Builds ornaments that the outposts list in their districts, on their beaches and in their
 * waters, each made once and shared. Static initialisers run in no fixed order between the
 * declarations of a partial class, so a property here must not read one from the other
 * declaration.
 */
using Greenreach.Content.Models.Nature;
using static Greenreach.Content.Scenes.Islands.Ornament;

namespace Greenreach.Content.Scenes.Islands;

// What is found only in the climates of the outposts.
public static partial class Wilds
{
    public static Ornament Hibiscus { get; } = Prop(Undergrowth.FloweringShrub(Palette.Coral), radius: 1.1f);

    public static Ornament SeaFan { get; } = Prop(Wild.Antler(Palette.Gem.Lighter(0.3f)).Scaled(0.7f), radius: 0.8f).Afloat();

    public static Ornament Bracken { get; } =
        Plant(Undergrowth.Fern().Painted(Palette.Brick).Fading(Palette.Gold), radius: 0.9f, castsShadow: true);

    public static Ornament Stubble { get; } = Plant(Flora.Tuft(2).Painted(Palette.Wood).Fading(Palette.Lamplight), radius: 0.4f);

    /// <summary>
    /// The discs are moved off centre before they are turned by 0, 100, 200 and 300 degrees, so
    /// they lie around the middle; i / 3f takes the colour from red at 0 to gold at 1.
    /// </summary>
    public static Ornament Leaves { get; } = Plant(MeshBuilder.Each(4, i =>
        MeshBuilder.Disc(0.3f, Color.Lerp(Palette.RoyalRed, Palette.Gold, i / 3f), sides: 4)
            .Scaled(0.7f, 1, 1.2f).At(0.2f * i, 0.06f, 0.5f).Turned(yaw: 100 * i)));

    public static Ornament Drift { get; } = Prop(Wild.Pebble(0.9f, Palette.Snow, seed: 1).Scaled(1, 0.6f, 1), radius: 1.2f);

    public static Ornament Rime { get; } = Plant(Flora.Tuft(3).Painted(Color.Hex(0x8FB8D6)).Fading(Color.White), radius: 0.8f);

    public static Ornament Floe { get; } =
        Prop(Wild.Bed(2, Palette.Snow).Roughened(0.3f, seed: 2).Scaled(1, 2, 1), radius: 2).Afloat();
}
