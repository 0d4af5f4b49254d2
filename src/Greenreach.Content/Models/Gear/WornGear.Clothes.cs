/*
 * Shapes what is worn on the head and the torso, as functions that the Pieces table turns into
 * templates. Headgear is modelled about the hat mount and mostly joins a Dome or another helmet
 * with the Circlet. Armour is modelled about the torso mount from a Cuirass, Pauldrons and often a
 * Skirt, told apart by colour, size and trimmings.
 */
using Greenreach.Content.Models.Actors;
using static Greenreach.Content.Palette;
using static Greenreach.Engine.Rendering.MeshBuilder;

namespace Greenreach.Content.Models.Gear;

public static partial class WornGear
{
    /// <summary>
    /// The order of static initialisers across the declarations of a partial class is not defined,
    /// so read this from methods and not from another initialiser.
    /// </summary>
    private static readonly Color Plate = Color.Lerp(Steel, RoyalBlue, 0.3f);

    /// <summary>
    /// The flap spans 230 degrees and leaves 130 open. It is two-sided because its inside shows
    /// through the gap.
    /// </summary>
    private static MeshBuilder LeatherCap() => Group(
        Dome(Wood),
        Shell(Bark, 5, degrees: 230, (1.1f, -0.6f), (1.04f, 0.1f)).TwoSided(),
        Circlet());

    private static MeshBuilder IronHelm() => Group(Soldier.Helmet().Scaled(1.04f), Soldier.Plume(RoyalBlue), Circlet());

    /// <summary>
    /// Each horn is two tubes that overlap at the bend, near x = 1.45, to hide the joint. The
    /// second narrows to a point.
    /// </summary>
    private static MeshBuilder HornedHelm() => Group(
        Dome(Slate),
        Circlet(),
        Group(
            Tube(new(0.7f, 0.45f, 0), new(1.5f, 0.8f, 0), 0.33f, Panel, endRadius: 0.26f),
            Tube(new(1.42f, 0.66f, 0), new(1.55f, 1.85f, 0), 0.28f, Panel, endRadius: 0)).Mirrored());

    /// <summary>
    /// An arch and its jewel are made once, then repeated every 60 degrees. The arches meet in the
    /// middle at 1.66, below the top jewel at 1.9.
    /// </summary>
    private static MeshBuilder RoyalCrown() => Group(
        Lathe(Snow, 10, (0.95f, 0), (1.12f, 0.16f), (0.95f, 0.36f)).Smooth(),
        Lathe(Gold, 10, (0.95f, 0.3f), (1.05f, 0.7f), (0.9f, 0.7f)),
        Lathe(RoyalRed, 10, (0.9f, 0.6f), (1.1f, 1.05f), (0.7f, 1.45f), (0, 1.5f)).Smooth(),
        Group(
            Prism(0.26f, Gold, (0.95f, 0.6f), (1.25f, 1.1f), (0.8f, 1.62f), (0, 1.66f), (0, 1.4f), (0.7f, 1.3f)).Turned(yaw: -90),
            Jewel(0.2f, Crystal).At(0, 0.55f, 1.05f)).Around(6),
        Jewel(0.3f, Gem).At(0, 1.9f, 0)).At(0, 0.05f, -0.08f);

    private static MeshBuilder LeatherVest() => Group(Cuirass(Wood, belt: Outline), Pauldrons(Bark, 0.44f));

    /// <summary>
    /// Each part has its own seed, so the speckles do not repeat from one to the next.
    /// </summary>
    private static MeshBuilder ChainMail() => Group(
        Cuirass(Slate.Lighter(0.2f), belt: Bark).Speckled(0.12f, seed: 1),
        Skirt(Slate, hem: Stone).Speckled(0.12f, seed: 2),
        Pauldrons(Slate.Lighter(0.2f), 0.5f).Speckled(0.12f, seed: 3));

    private static MeshBuilder PlateArmor() => Group(
        Cuirass(Plate, belt: Gold),
        Skirt(Plate, hem: Gold),
        Pauldrons(Plate, 0.62f),
        Cone(0.18f, 0.55f, Gold, sides: 4).Turned(roll: -40).At(1.25f, 1.15f, 0).Mirrored());

    /// <summary>
    /// Scaling the skirt stretches it from the mount's origin: the hem drops from -0.42 to -0.55,
    /// while the top rises only from 0.1 to 0.13.
    /// </summary>
    private static MeshBuilder RoyalRobe() => Group(
        Cuirass(RoyalRed, belt: Gold),
        Skirt(RoyalRed, hem: Snow).Scaled(1.08f, 1.3f, 1.12f),
        Pauldrons(Snow, 0.58f),
        Jewel(0.1f, Outline).At(1.2f, 1.18f, 0).Row(2, z: 0.45f).Mirrored());

    /// <summary>
    /// Shifted back by 0.06 just as the Circlet is, so the two stay concentric, with 1.02 of dome
    /// inside 1.12 of gold.
    /// </summary>
    private static MeshBuilder Dome(Color color) =>
        Lathe(color, 8, (1.02f, 0.05f), (0.92f, 0.5f), (0.5f, 0.85f), (0, 0.95f)).Smooth().Fading(color.Lighter(0.2f))
            .At(0, 0, -0.06f);

    /// <summary>Whatever he wears, he is still the king.</summary>
    private static MeshBuilder Circlet() => Group(
        Lathe(Gold, 8, (1.12f, 0), (1.12f, 0.24f), (0.98f, 0.24f)),
        Prism(0.1f, Gold, (-0.22f, 0.2f), (0.22f, 0.2f), (0, 0.6f)).At(0, 0, 1).Around(8)).At(0, 0, -0.06f);

    /// <summary>
    /// Widened and deepened to lie outside a plain Tunic, but not made taller, so the belt keeps
    /// its height.
    /// </summary>
    private static MeshBuilder Cuirass(Color color, Color belt) => Anatomy.Tunic(color, belt).Scaled(1.1f, 1, 1.16f);

    // Beard and cape hide most of his body, so it is by the shoulders that armour is known.
    private static MeshBuilder Pauldrons(Color color, float radius) =>
        Lathe(color, 7, (radius, 0), (0.8f * radius, 0.55f * radius), (0, 0.85f * radius)).Smooth().Turned(roll: -28)
            .At(0.95f, 0.82f, 0).Mirrored();

    /// <summary>
    /// Cloth and hem share the ring of radius 0.98 at -0.25. Move it in both, or a gap opens.
    /// </summary>
    private static MeshBuilder Skirt(Color color, Color hem) => Group(
        Lathe(color, 8, (0.98f, -0.25f), (0.88f, 0.1f)), Lathe(hem, 8, (1.04f, -0.42f), (0.98f, -0.25f))).Scaled(1, 1, 0.95f);
}
