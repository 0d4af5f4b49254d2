/*
 * Makes villagers out of shared meshes: a body, a head and a head of hair, chosen by number and
 * hung on a common set of limbs. Of calls Blank for the limbs and the tool, then finds the torso
 * and head joints by name and adds the chosen meshes there. The small builders at the end supply
 * clothes and hair to the lists, which are built once.
 */
using static Greenreach.Content.Models.Actors.Anatomy;
using static Greenreach.Content.Palette;
using static Greenreach.Engine.Rendering.MeshBuilder;

namespace Greenreach.Content.Models.Actors;

/// <summary>The king's people, a little smaller than he is. Any body goes with any head and any hair.</summary>
public static class Villager
{
    internal const float Size = 0.88f;

    /// <summary>
    /// Tan and Umber must stay above Heads: static initialisers run from top to bottom, and Heads
    /// reads both at once.
    /// </summary>
    internal static readonly Color Tan = Color.Hex(0xDFA070);

    private static readonly Color Umber = Color.Hex(0xA86B45);

    /// <summary>For <see cref="Rig.Torso"/>.</summary>
    public static IReadOnlyList<Mesh> Bodies { get; } =
    [
        Group(Tunic(Sea, Bark), Apron(Panel)).Build(),
        Group(Tunic(Rust, Bark), Apron(Bark)).Build(),
        Group(Tunic(Blossom, Snow), Skirt(Coral)).Build(),
        Tunic(Gold, RoyalRed).Scaled(1.12f, 1, 1.15f).Build(),
        Group(Tunic(Snow, Bark), Skirt(RoyalBlue)).Build(),
    ];

    /// <summary>For <see cref="Rig.Head"/>.</summary>
    public static IReadOnlyList<Mesh> Heads { get; } = [Smiling(Skin).Build(), Smiling(Tan).Build(), Smiling(Umber).Build()];

    /// <summary>For <see cref="Rig.Head"/>, beside one of the <see cref="Heads"/>.</summary>
    public static IReadOnlyList<Mesh> Hairs { get; } =
    [
        Group(Hair(Bark), StrawHat()).Build(),
        Group(Fringed(Rust), Tuft(0.36f, Rust).At(0.98f, 0.55f, -0.15f).Mirrored()).Build(),
        Group(Fringed(Outline), Tuft(0.42f, Outline).At(0, 1.6f, -0.35f)).Build(),
        Group(Hair(Straw), Cap(RoyalRed)).Build(),
        Fringed(Gold).Build(),
        Group(Hair(Outline), StrawHat()).Build(),
        Group(Hair(Stone), Cap(RoyalBlue)).Build(),
    ];

    // Gloves suit every complexion.
    private static readonly Figure Limbs = new() { Arm = Arm(Panel, Timber).Build(), Leg = Leg(Slate, Bark).Build() };

    /// <summary>Each number from 0 to 104 is somebody else.</summary>
    public static SceneObject Of(int variant, Mesh? tool = null)
    {
        // Blank copies the shared limbs with the tool put in, so the tool of one villager doesn't
        // reach the next.
        var model = Blank(tool);
        // The lists hold 5, 3 and 7 meshes, which share no factor, so the three remainders repeat
        // together only after 5 × 3 × 7 = 105 numbers. Variant 23 gets body 3, head 2 and hair 2;
        // variant 105 is 0 again. A longer or shorter list changes who a number is, and may
        // shorten the cycle. Variants must not be negative, as their remainders can be negative
        // too.
        model.FindInTree(Rig.Torso)!.With(Bodies[variant % Bodies.Count].ShownAsActor("body"));
        model.FindInTree(Rig.Head)!.With(
            Heads[variant % Heads.Count].ShownAsActor("face"),
            Hairs[variant % Hairs.Count].ShownAsActor("hair"));
        return model;
    }

    /// <summary>Only the limbs, to hang a body, a head and hair on.</summary>
    public static SceneObject Blank(Mesh? tool = null) => (Limbs with { Held = tool }).Build().Scaled(Size);

    /// <summary>
    /// The mouth is a flat patch, 0.4 wide above and 0.2 below.
    /// </summary>
    internal static MeshBuilder Smiling(Color skin) => Group(
        Head(skin), Eyes(Outline),
        OnFace(Patch(RoyalRed.Darker(0.35f), (-0.2f, 0), (0.2f, 0), (0.1f, -0.13f), (-0.1f, -0.13f)), 0, 0.44f));

    private static MeshBuilder Apron(Color cloth) => Box(0.8f, 0.95f, 0.14f, cloth).Tapered(0.7f, 1).At(0, -0.15f, 0.65f);

    private static MeshBuilder Skirt(Color cloth) => Lathe(cloth, 8, (1, -0.42f), (0.8f, 0.12f)).Smooth().Scaled(1, 1, 0.88f);

    private static MeshBuilder Fringed(Color color) =>
        Group(Hair(color), Box(1.62f, 0.42f, 0.8f, color).Tapered(0.75f, 0.7f).Turned(roll: 5).At(0, 1.02f, 0.34f).Bottomless());

    private static MeshBuilder Tuft(float radius, Color color) => Ball(radius, color, sides: 5, bands: 3).Smooth();

    /// <summary>
    /// The red band is slightly wider than the crown it circles, so it isn't hidden inside the
    /// straw.
    /// </summary>
    private static MeshBuilder StrawHat() => Group(
        Lathe(Straw, 8, (1.25f, 0), (0.68f, 0.14f), (0.55f, 0.6f), (0, 0.66f)).Fading(Lamplight),
        Lathe(RoyalRed, 8, (0.72f, 0.13f), (0.66f, 0.32f))).Turned(pitch: -12).At(0, 1.24f, -0.15f);

    private static MeshBuilder Cap(Color cloth) =>
        Lathe(cloth, 8, (0.92f, 0), (0.88f, 0.3f), (0.45f, 0.62f), (0, 0.68f)).Smooth().Turned(pitch: -8).At(0, 1.08f, -0.05f);
}
