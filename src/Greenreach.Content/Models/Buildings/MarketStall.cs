/*
 * Builds the market stall in two states, Closed and Open, around the same Booth. Closed adds
 * shutters and a rolled awning, while Open adds the spread awning, the goods and the trader as a
 * second builder. The counter is centred on x -1, and the shutters, awnings, goods and flag repeat
 * that offset in their own numbers, so moving the counter means moving them too.
 */
using Greenreach.Content.Models.Actors;
using static Greenreach.Content.Models.Actors.Anatomy;
using static Greenreach.Content.Models.Buildings.Kit;
using static Greenreach.Content.Palette;
using static Greenreach.Engine.Rendering.MeshBuilder;

namespace Greenreach.Content.Models.Buildings;

/// <summary>The trader's stall under its striped awning.</summary>
public static class MarketStall
{
    /// <summary>
    /// Static initialisers run in textual order, so this stands above the templates whose builders
    /// read it through Stripe.
    /// </summary>
    private static readonly Color Teal = Color.Hex(0x22B5A5);

    /// <summary>
    /// Made on the first read of Value and then kept, so later builds of the open stall reuse the
    /// same figure parts.
    /// </summary>
    private static readonly Lazy<Figure> Trader = new(() => new Figure
    {
        Head = Group(
            Head(Villager.Tan),
            Eyes(Outline),
            Nose(Villager.Tan.Darker(0.1f)),
            Ball(0.18f, Outline, sides: 5, bands: 3).Scaled(2, 0.7f, 0.8f).Turned(roll: 14)
                .At(0.36f, 0.36f, FaceDepth + 0.08f).Mirrored()).Build(),
        Hat = Group(
            Lathe(Teal, 8, (0.85f, -0.05f), (1.02f, 0.3f), (0.7f, 0.7f), (0, 0.8f)).Smooth(),
            Ball(0.2f, Gold, sides: 4, bands: 2).At(0, 0.3f, 0.98f),
            Nature.Wild.Blade(0.2f, 1.1f, Snow, lean: -15).At(0, 0.4f, 0.85f)).Build(),
        Body = Tunic(Gem.Darker(0.2f), belt: Gold).Scaled(1.15f, 1, 1.2f).Build(),
        Arm = Arm(Panel, Villager.Tan).Build(),
        Leg = Leg(Teal, Bark).Build(),
    });

    /// <summary>Shuttered, with the awning taken in.</summary>
    public static Template Closed { get; } = Look.Of(() => Group(
        Booth(),
        Box(4.6f, 2.4f, 1.7f, Wood.Darker(0.15f)).At(-1, 1.3f, 0.9f),
        Box(4.8f, 0.4f, 0.12f, Timber).Turned(roll: 17).At(0, 2.2f, 0).Mirrored().At(-1, 0, -0.05f),
        Each(7, i => Tube(new(0.76f * i - 3.66f, 4, 0), new(0.76f * i - 2.9f, 4, 0), 0.42f, Stripe(i), sides: 6))));

    /// <summary>With the wares laid out and the trader beside them. His is the only <see cref="Animator"/> in it.</summary>
    public static Template Open { get; } = Look.Of(Wares, () => Trader.Value.Build().At(2.7f, 0.1f, -1.7f).Turned(yaw: 195));

    /// <summary>
    /// Shared by the rolled and the spread awning so that their colours agree. With seven stripes,
    /// 0 to 6, both outer ones are teal.
    /// </summary>
    private static Color Stripe(int i) => i % 2 == 0 ? Teal : Snow;

    /// <summary>
    /// The back posts are taller than the front ones, 5 against 4.2, to suit an awning that rises
    /// towards the back.
    /// </summary>
    private static MeshBuilder Booth() => Group(
        Yard(),
        Group(
            Box(5, 1.2f, 3.4f, Wood),
            Box(5.3f, 0.2f, 3.7f, Bark).At(0, 1.15f, 0),
            Post(4.2f).At(0, 0, 0.4f).Row(2, x: 4.8f),
            Post(5).At(0, 0, 1.9f).Row(2, x: 4.8f),
            SpokedWheel(0.7f, Bark).At(0, 0.75f, -1.95f).Row(2, x: 3.2f)).At(-1, 0, -0.3f),
        Props.Crate().Turned(yaw: 12).At(2.9f, 0, 1.9f),
        Props.Barrel().At(3.2f, 0, 0.4f));

    /// <summary>
    /// The awning's profile is drawn in x and y, then yawed by -90 to run front to back. Each
    /// stripe is 0.8 wide and 0.8 from the next, so they meet without gaps.
    /// </summary>
    private static MeshBuilder Wares()
    {
        // Listed in order along x, from -2.8 to 0.8 in steps of 1.2. A fifth would land at x 2,
        // past the counter's end at 1.65. Each id needs an entry in Goods.ById.
        string[] wares = [Items.Bread, Items.Bricks, Items.Lanterns, Items.Planks];
        return Group(
            Booth(),
            Each(7, i => Prism(0.8f, Stripe(i), (-0.3f, 3.7f), (-0.3f, 4.4f), (1.5f, 5.5f), (2.6f, 5), (1.5f, 5.2f), (-0.15f, 4.2f))
                .Turned(yaw: -90).At(0.8f * i - 3.4f, 0, 0)),
            Each(wares.Length, i => Copy(Goods.ById[wares[i]]).Turned(yaw: 50).At(1.2f * i - 2.8f, 1.85f, -1.3f)),
            Flag(Gold, height: 1.6f).At(-1, 5.4f, 1.5f));
    }
}
