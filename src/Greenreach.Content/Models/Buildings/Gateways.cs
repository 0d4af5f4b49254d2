/*
 * Models the four ways out of the camp, each as a pair of looks. Both looks of a pair call the
 * same builder, such as Crypt or Quay, with other colours or lengths; the locked one adds chains,
 * and the open one may add flames or a whirl. Moving parts are separate templates, so their places
 * are shared through the vectors below. Those vectors must stay above the looks, which read some
 * of them while the class is being initialised.
 */
using static Greenreach.Content.Models.Buildings.Kit;
using static Greenreach.Content.Models.Nature.Wild;
using static Greenreach.Content.Palette;
using static Greenreach.Engine.Rendering.MeshBuilder;

namespace Greenreach.Content.Models.Buildings;

/// <summary>The four ways out of the camp.</summary>
public static class Gateways
{
    /// <summary>
    /// The centre of the stone ring, its chains and its whirl, which stay together when this moves.
    /// </summary>
    private static readonly Vector3 PortalEye = new(0, 3, 0);
    /// <summary>
    /// The brazier on the +x side; its twin is at -x. Forecourt places the bowls by it and Torches
    /// the flames.
    /// </summary>
    private static readonly Vector3 BrazierPlace = new(3.2f, 0, -1.4f);

    // At the front corners of the yard, so that the king passes between a brazier and the tent. Nearer, they left him a notch
    // that the rim of the healed land, where it runs across the forecourt, closed behind him.
    private static readonly Vector3 TentBrazierPlace = new(4.3f, 0, -2.4f);

    /// <summary>Of the war tent, across.</summary>
    public const float TentRadius = 2.6f;

    /// <summary>Where the two braziers of a war tent's forecourt stand.</summary>
    public static IReadOnlyList<Vector3> BraziersBeforeATent { get; } = [TentBrazierPlace with { X = -TentBrazierPlace.X }, TentBrazierPlace];

    /// <summary>A war tent.</summary>
    public static GateLooks Campaign { get; } = new(
        Locked: Look.Of(() => Group(WarCamp(Slate), Chains(3.4f).At(0, 1.4f, -2.7f))),
        Open: Look.Of(
            () => Group(
                WarCamp(RoyalRed),
                CrossedSwords().Scaled(1.15f).At(0, 4.3f, -2.5f),
                Props.Banner(RoyalBlue).At(3.5f, 0, 1).Mirrored()),
            Torches(TentBrazierPlace)));

    /// <summary>Steps that go down under a skull.</summary>
    public static GateLooks Dungeon { get; } = new(
        Locked: Look.Of(() => Group(
            Crypt(eyes: Outline),
            Box(0.16f, 3, 0.16f, Iron).At(0, 0, -1.4f).Row(5, x: 0.55f),
            Chains(3.4f).At(0, 1.6f, -1.6f))),
        Open: Look.Of(() => Crypt(eyes: Rust), Torches(BrazierPlace, Crystal)));

    /// <summary>A ring of stones about a whirl.</summary>
    public static GateLooks Portal { get; } = new(
        Locked: Look.Of(() => Group(StoneRing(runes: Iron), Chains(4.6f).Turned(pitch: 20).At(PortalEye).At(0, 0, -0.5f))),
        Open: Look.Of(() => StoneRing(runes: Crystal), Moving.Wheel(Whirl, PortalEye, seconds: 2.5f, lean: 20, Material.Unlit)));

    /// <summary>A lighthouse, with a jetty that runs out towards -x.</summary>
    public static GateLooks Harbour { get; } = new(
        Locked: Look.Of(() => Group(Quay(Slate, lamp: Iron, jetty: 2.4f), Chains(2.6f).At(0.6f, 1.3f, -1.7f))),
        Open: Look.Of(() => Quay(RoyalRed, lamp: Lamplight, jetty: 5.6f)));

    /// <summary>
    /// Gives one flame for each of the two braziers that Forecourt sets up, so both must be handed
    /// the same place.
    /// </summary>
    private static Template[] Torches(Vector3 brazier, Color? color = null)
    {
        // Y is replaced, not added to: 1.5 is just under the 1.6 given to the brazier.
        var flame = brazier with { Y = 1.5f };
        return [Moving.Flame(flame with { X = -flame.X }, size: 0.8f, color), Moving.Flame(flame, size: 0.8f, color)];
    }

    /// <summary>
    /// Only the brazier is mirrored, not the yard.
    /// </summary>
    private static MeshBuilder Forecourt(Vector3 brazier, Color? ground = null) =>
        Group(Yard(ground, depth: 4.8f), Brazier(1.6f).At(brazier).Mirrored());

    /// <summary>
    /// The tent is stretched upwards and flattened in depth, but x is left alone, so TentRadius
    /// still holds across.
    /// </summary>
    private static MeshBuilder WarCamp(Color cloth) =>
        Group(Forecourt(TentBrazierPlace), Tent(TentRadius, cloth).Scaled(1, 1.15f, 0.9f));

    /// <summary>
    /// The steps don't go down: three strips lie at the same height, from z = -2.2 to -1.4, and
    /// darken by 0.3 each towards the entrance. The dark arch stands on the front of the stone one,
    /// at 0.4 - 1.6 = -1.2.
    /// </summary>
    private static MeshBuilder Crypt(Color eyes) => Group(
        Forecourt(BrazierPlace, Slate),
        Rock(2.9f, 5, Iron, seed: 1).Scaled(1, 1, 0.6f).At(0, 0, 1),
        Rock(1.4f, 2.8f, Iron, seed: 2).At(2.6f, 0, 0.9f).Mirrored(),
        Arch(4.2f, 4, 1.6f, Stone).At(0, 0, 0.4f),
        Arch(2.9f, 3.3f, 0.1f, Outline.Darker(0.5f)).At(0, 0, -1.2f),
        Each(3, i => Quad(2.9f, 0.4f, Stone.Darker(0.3f * i)).At(0, 0.14f, 0.4f * i - 2.2f)),
        Group(
            Box(1.9f, 1.5f, 1.3f, Panel, bevel: 0.35f),
            Box(0.26f, 0.5f, 0.4f, Panel).At(0, -0.35f, -0.42f).Row(3, x: 0.36f),
            Disc(0.3f, eyes, sides: 6).Turned(pitch: -90).At(0.38f, 0.75f, -0.67f).Mirrored(),
            Tube(new(0.8f, 1, 0), new(1.8f, 1.9f, 0), 0.32f, Panel, endRadius: 0).Mirrored()).Turned(pitch: 22).At(0, 3.8f, -1.1f));

    /// <summary>
    /// Ten stones are laid in a flat ring, each with its rune 0.02 above the face, then the ring is
    /// tipped up and raised to the eye. Its pitch of -70 is the whirl's -90 and lean of 20 taken
    /// together, so change these as one.
    /// </summary>
    private static MeshBuilder StoneRing(Color runes) => Group(
        Yard(Slate, width: 7.4f, depth: 4.4f),
        Box(4.4f, 0.45f, 2.8f, Stone, bevel: 0.1f).At(0, 0, -0.4f),
        Group(
            Box(1.5f, 1, 0.85f, Stone, bevel: 0.14f).At(0, -0.5f, 0),
            Disc(0.24f, runes, sides: 4).Turned(yaw: 45).At(0, 0.52f, 0)).At(0, 0, 2.45f).Around(10).Speckled(0.04f, seed: 1)
            .Turned(pitch: -70).At(PortalEye),
        Shard(0.45f, 2.3f, Color.Lerp(runes, Gem, 0.5f)).Turned(roll: -14).At(3, 0, -1).Mirrored());

    /// <summary>
    /// Six faces make an arm, going from near Snow to pure Gem, and Around makes four arms. The
    /// disc's radius of 2.15 reaches past the stones' inner faces at 2.45 - 0.425 = 2.025, so it
    /// meets the ring.
    /// </summary>
    private static MeshBuilder Whirl() => Group(
        Disc(2.15f, Gem.Darker(0.35f), sides: 14),
        Each(6, i => Face(Color.Lerp(Snow, Gem, 0.15f + 0.17f * i), Coil(i, 0), Coil(i, 40), Coil(i + 1, 40), Coil(i + 1, 0)))
            .TwoSided().Around(4))
        .Turned(pitch: -90);

    /// <summary>
    /// A point on the spiral: each step turns 28 degrees and goes 0.35 outwards, so step 6 is 2.1
    /// out, still on the disc. Step 0 is the centre at any angle, which makes the first face a
    /// triangle. The lift of 0.03 keeps the arms clear of the disc.
    /// </summary>
    private static Vector3 Coil(int step, float degrees) =>
        Turn.Direction(28 * step + degrees) * (0.35f * step) + 0.03f * Vector3.UnitY;

    /// <summary>
    /// Each band of the tower is 1.45 high and ends at the radius where the next begins, 1.46 for
    /// the first. Four of them reach 5.8, where the gallery sits. The dock is narrowed before it is
    /// turned, so the 0.8 affects its width and not its length.
    /// </summary>
    private static MeshBuilder Quay(Color stripe, Color lamp, float jetty) => Group(
        Yard(Stone, width: 5.4f, depth: 4.4f),
        Props.Dock(jetty).Scaled(0.8f, 1, 1).Turned(yaw: 90).At(-2.5f, 0.1f, -0.3f),
        Group(
            Each(4, i =>
                Lathe(i % 2 == 0 ? Snow : stripe, 10, (1.6f - 0.14f * i, 1.45f * i), (1.46f - 0.14f * i, 1.45f * (i + 1)))),
            Cylinder(1.5f, 0.25f, Iron, sides: 10).At(0, 5.8f, 0),
            Cylinder(0.75f, 1.7f, lamp, sides: 6).At(0, 6, 0),
            Spire(0.6f, 1.3f, stripe).At(0, 7.7f, 0),
            Door(0.9f, 1.6f, Stone).At(0, 0, -1.45f)).At(0.6f, 0, 0.4f),
        Props.Barrel().Scaled(0.8f).At(-1.7f, 0, 1.4f));
}
