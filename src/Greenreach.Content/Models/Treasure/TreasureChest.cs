/*
 * Makes a family of chests that differ in colours, crest and wings but share their shape and
 * movements. Of prepares the casket and lid looks once for each kind and returns a template, and
 * each call of that template assembles a new chest with its own Animator. Lid and wings are
 * children of the casket, so they follow when it is squashed or lifted, while the outer object
 * stays where the caller puts it. The clips reach the parts through the name constants.
 */
using Greenreach.Content.Models.Actors;
using static Greenreach.Content.Palette;
using static Greenreach.Engine.Animation.Curves;
using static Greenreach.Engine.Rendering.MeshBuilder;

namespace Greenreach.Content.Models.Treasure;

/// <summary>
/// Chests two and a half units wide, with the lock towards -z. They rattle on <see cref="Cue.Select"/> and throw back the lid on
/// <see cref="Cue.Open"/>.
/// </summary>
public static class TreasureChest
{
    /// <summary>The animator's event for the moment when the lid flies up.</summary>
    public const string LidOpened = "LidOpened";

    /// <summary>From the cue to open until the lid flies up.</summary>
    public const float SecondsToLid = OpeningSeconds * LidOpensAt;

    private const float OpeningSeconds = 0.7f;
    /// <summary>
    /// A fraction of the opening clip, used both for the event and for SecondsToLid, so that the
    /// two agree: 0.7 * 0.4 = 0.28 seconds. It falls after the lid starts to turn at 0.3 and before
    /// its widest angle at 0.6.
    /// </summary>
    private const float LidOpensAt = 0.4f;

    private const string Casket = "casket";
    private const string Lid = "lid";
    private const string LeftWing = "left wing";
    private const string RightWing = "right wing";
    private const float Width = 2.4f;
    private const float Height = 1.15f;
    private const float Depth = 1.6f;

    /// <summary>
    /// At rest the casket gives a small hop late in each loop, from 0.7 * 2.6 = 1.82 seconds on. In
    /// opening it crouches to 0.75 at 0.3, just when the lid begins to turn, so the crouch reads as
    /// the wind-up.
    /// </summary>
    private static readonly AnimationGraph Standing = AnimationGraph
        .Idling(PoseClip.Loop(seconds: 2.6f).Squash(Casket, Keys((0.7f, 1), (0.78f, 0.92f), (0.86f, 1.08f), (0.95f, 1))))
        .Once(Cue.Select, PoseClip.Lasting(seconds: 0.6f)
            .Turn(Casket, roll: Wave(9, swings: 3))
            .Turn(Lid, pitch: Hops(14, hops: 3)))
        .Hold(Cue.Open, PoseClip.Lasting(OpeningSeconds)
            .Squash(Casket, Keys((0, 1), (0.3f, 0.75f), (0.5f, 1.2f), (0.75f, 0.95f), (1, 1)))
            .Turn(Lid, pitch: Keys((0.3f, 0), (0.6f, 125), (0.8f, 100), (1, 110)))
            .Event(LidOpened, at: LidOpensAt));

    /// <summary>
    /// Must stay below Standing, since static fields are initialised in the order in which they are
    /// written. The wings roll with opposite signs because they lie on opposite sides, and so beat
    /// up and down together.
    /// </summary>
    private static readonly AnimationGraph Flying = Standing.While(AnimationGraph.Idle, PoseClip.Loop(seconds: 1.4f)
        .Move(Casket, y: Wave(0.25f, middle: 1))
        .Turn(LeftWing, roll: Wave(-28, swings: 3))
        .Turn(RightWing, roll: Wave(28, swings: 3)));

    /// <summary>
    /// Drawn for the right side with its root at x = 0, so that a roll pivots where it joins the
    /// chest. The left one is the same look scaled by -1 along x, inside an object of its own that
    /// takes the animated roll.
    /// </summary>
    private static readonly Template Wing = Look.Part(
        "wing",
        () => Slab(
            0.14f, Snow,
            (0, -0.3f), (0.7f, -0.5f), (0.8f, -0.15f), (1.3f, -0.15f), (1.3f, 0.2f), (1.9f, 0.75f), (0.7f, 0.7f), (0, 0.3f))
            .Turned(pitch: -25),
        Material.Actor);

    public static Template Wooden { get; } = Of(Wood.Lighter(0.08f), bands: Iron, jewel: Gold);

    public static Template Silver { get; } = Of(RoyalBlue, bands: Steel, jewel: Snow);

    public static Template Golden { get; } = Of(RoyalRed, bands: Gold, jewel: Crystal);

    /// <summary>
    /// The crown goes through Copy before it is scaled, and Of sets it on top of the lid, so it
    /// swings along when the chest opens.
    /// </summary>
    public static Template Epic { get; } = Of(Gem.Darker(0.12f), bands: Gold, jewel: Crystal, () => Copy(King.Crown).Scaled(0.62f));

    /// <summary>Hovers on wings until it is opened.</summary>
    public static Template Gift { get; } = Of(Sea, bands: Blossom, jewel: Gold, Bow, isWinged: true);

    /// <summary>
    /// A null crest adds nothing to the lid.
    /// </summary>
    private static Template Of(Color planks, Color bands, Color jewel, Func<MeshBuilder>? crest = null, bool isWinged = false)
    {
        // The winged chest keeps its own colours, while the others count as scenery.
        var material = isWinged ? Material.Actor : Material.Toon;
        var casket = Look.Part(Casket, () => Coffer(planks, bands), material);
        // Shifted forward by half the depth, then hung by the template at the rear rim. The shifts
        // cancel when the lid is shut, and its pitch turns about the rear edge.
        var lid = Look.Part(
            Lid, () => Group(Vault(planks, bands, jewel), crest?.Invoke().At(0, 0.68f, 0)).At(0, 0, -Depth / 2), material);
        return () => new SceneObject("chest").With(new Animator(isWinged ? Flying : Standing), casket().With(
            lid().At(0, Height, Depth / 2),
            isWinged ? new SceneObject(LeftWing).At(-Width / 2, 0.9f, 0).With(Wing().Scaled(-1, 1, 1)) : null,
            isWinged ? new SceneObject(RightWing).At(Width / 2, 0.9f, 0).With(Wing()) : null));
    }

    /// <summary>
    /// The treasure is always there and stands above the rim, hidden by the lid until it opens. The
    /// heap reaches 0.4 above Height and the higher jewel about 0.54, both below the 0.72 of the
    /// vault, so anything taller could poke through.
    /// </summary>
    private static MeshBuilder Coffer(Color planks, Color bands) => Group(
        Box(Width, Height - 0.1f, Depth, planks.Darker(0.15f)).Fading(planks),
        Box(0.3f, Height - 0.05f, Depth + 0.12f, bands).Row(2, x: 1.5f),
        Box(Width + 0.14f, 0.18f, Depth + 0.14f, bands).At(0, Height / 2 - 0.09f, 0).Row(2, y: Height - 0.18f),
        Quad(Width - 0.25f, Depth - 0.25f, Outline).At(0, Height + 0.01f, 0),
        Lathe(Amber, 7, (0.68f, 0), (0.45f, 0.28f), (0, 0.4f)).Fading(Lamplight).Speckled(0.15f, seed: 1).Scaled(1.55f, 1, 1)
            .At(0, Height, 0),
        Each(7, Coin),
        Jewel(Gem).At(-0.55f, Height + 0.3f, -0.2f),
        Jewel(Crystal).At(0.5f, Height + 0.34f, -0.1f))
        .Bottomless();

    private static MeshBuilder Vault(Color planks, Color bands, Color jewel)
    {
        // The lock plate and its jewel belong to the lid and hang down over the front of the
        // casket, so they rise with it.
        return Group(
            Arc(Width, planks),
            Arc(0.3f, bands).Scaled(1, 1.1f, 1.08f).At(0, 0.01f, 0).Row(2, x: 1.5f),
            Box(Width + 0.1f, 0.08f, Depth + 0.1f, bands).At(0, -0.02f, 0),
            Lining().At(0, -0.03f, 0),
            Box(0.62f, 0.72f, 0.2f, bands, bevel: 0.08f).At(0, -0.4f, -Depth / 2 - 0.1f),
            Jewel(jewel).At(0, -0.04f, -Depth / 2 - 0.2f));

        // The profile reaches 0.8 to either side, half of Depth, but in plain numbers that do not
        // follow when Depth changes. The quarter turn lays the prism along x.
        static MeshBuilder Arc(float width, Color color) =>
            Prism(width, color, (-0.8f, 0), (-0.72f, 0.42f), (-0.3f, 0.72f), (0.3f, 0.72f), (0.72f, 0.42f), (0.8f, 0))
                .Turned(yaw: 90);
    }

    /// <summary>Quilted velvet, facing down.</summary>
    private static MeshBuilder Lining() => Lathe(RoyalRed.Darker(0.3f), 4, (0.49f, 0), (0, 0.14f)).Fading(Coral)
        .Row(3, x: 0.7f).Row(2, z: 0.66f).Turned(pitch: 180);

    /// <summary>One of a row of seven that lies over the heap, every other one lower and further to the front.</summary>
    private static MeshBuilder Coin(int number)
    {
        // Coin 0 lies at x = -0.9 and y = 1.15 + 0.4 - 0.21 = 1.34. Coin 1 is in the front row, at
        // x = -0.6 and y = 1.55 - 0.14 - 0.12 = 1.29. The roll runs through -25, 0 and 25 degrees
        // and then repeats.
        var (fromMiddle, row) = (number - 3, number % 2);
        return Group(Disc(0.21f, Amber.Darker(0.2f), sides: 6), Disc(0.16f, Lamplight, sides: 6).At(0, 0.02f, 0))
            .Turned(pitch: -35, roll: 25 * (number % 3 - 1))
            .At(0.3f * fromMiddle, Height + 0.4f - 0.07f * Math.Abs(fromMiddle) - 0.12f * row, -0.2f - 0.3f * row);
    }

    private static MeshBuilder Jewel(Color color) => Ball(0.2f, color, sides: 4, bands: 2).Turned(yaw: 45);

    /// <summary>
    /// Only the half with x from 0 up is drawn. Mirroring adds the other, and the ball covers the
    /// knot where they meet.
    /// </summary>
    private static MeshBuilder Bow() => Group(
        Prism(0.5f, Gold, (0, 0), (0.8f, 0.05f), (0.7f, 0.65f), (0, 0.2f)).Mirrored(),
        Ball(0.24f, Amber, sides: 5, bands: 3).At(0, 0.2f, -0.1f));
}
