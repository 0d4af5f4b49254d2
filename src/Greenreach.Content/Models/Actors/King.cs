/*
 * Builds the player on foot or on horseback from one Figure, so both share their meshes. Static
 * fields are set in the order written: Crown and Axe come before Figure, which wears them, and
 * Riding comes after it, because it reads Figure.Moves. OnFoot and Mounted each return a new model
 * on every call.
 */
using static Greenreach.Content.Models.Actors.Anatomy;
using static Greenreach.Content.Palette;
using static Greenreach.Engine.Rendering.MeshBuilder;

namespace Greenreach.Content.Models.Actors;

/// <summary>
/// The player. His gear goes on <see cref="Rig.Hand"/> in place of the axe, on <see cref="Rig.Hat"/> in place of the crown,
/// on <see cref="Rig.Torso"/>, on <see cref="Rig.OffHand"/> and on <see cref="Horse.Body"/>.
/// </summary>
public static class King
{
    /// <summary>
    /// One point with its ball is modelled at the front, then repeated five times around the band,
    /// 72 degrees apart.
    /// </summary>
    public static readonly Mesh Crown = Group(
        Lathe(Amber, 10, (0.86f, 0), (0.92f, 0.38f), (0.7f, 0.4f)).Fading(Gold),
        Lathe(RoyalRed, 10, (0.72f, 0.3f), (0.55f, 0.56f), (0, 0.66f)).Smooth(),
        Group(
            Prism(0.16f, Gold, (-0.4f, 0), (0.4f, 0), (0, 0.58f)).Bottomless(),
            Ball(0.14f, Lamplight, sides: 4, bands: 2).At(0, 0.6f, 0)).Turned(pitch: 14).At(0, 0.35f, 0.74f).Around(5),
        Ball(0.17f, Sea, sides: 4, bands: 2).Turned(yaw: 45).At(0, 0.22f, 0.87f)).At(0, 0.1f, -0.08f).Build();

    /// <summary>
    /// The shaft runs from -0.4 to 1.75 before scaling, which leaves the grip at the origin. The
    /// pale edge reuses the steel's three outer points, so the two meet without a gap; move them
    /// together.
    /// </summary>
    public static readonly Mesh Axe = Group(
        Cylinder(0.1f, 2.15f, Bark, sides: 5).At(0, -0.4f, 0),
        Box(0.3f, 0.44f, 0.3f, Gold).At(0, 1.13f, 0),
        Prism(0.2f, Steel.Darker(0.2f), (0.1f, 1.18f), (0.66f, 0.88f), (0.76f, 1.35f), (0.66f, 1.82f), (0.1f, 1.52f))
            .Turned(yaw: -90),
        Prism(0.12f, Snow, (0.66f, 0.88f), (0.84f, 0.78f), (0.98f, 1.35f), (0.84f, 1.92f), (0.66f, 1.82f), (0.76f, 1.35f))
            .Turned(yaw: -90)).Turned(yaw: 75).Scaled(0.92f).Build();

    /// <summary>
    /// The attack becomes Sweep in place of Strike, and the other moves stay those of
    /// FigureMoves.Graph. There is no OffHand mesh, but its mount is still made, so gear can go
    /// there.
    /// </summary>
    private static readonly Figure Figure = new()
    {
        Head = Group(Head(Skin), Hair(Snow), Eyes(Outline), Nose(Color.Lerp(Skin, Coral, 0.4f)), Beard()).Build(),
        Body = Group(
            Tunic(RoyalBlue, belt: Bark),
            Box(0.36f, 0.3f, 0.1f, Gold).At(0, 0.06f, 0.66f),
            Lathe(Snow, 8, (0.7f, 0.78f), (0.92f, 0.95f), (0.7f, 1.16f)).Smooth().Scaled(1, 1, 0.9f).At(0, 0, -0.08f)).Build(),
        Cape = Group(
            Shell(RoyalRed, 6, degrees: 170, (1.16f, -1.22f), (1, -0.6f), (0.74f, 0)).Fading(RoyalRed.Lighter(0.1f)),
            Shell(Gold, 6, degrees: 170, (1.22f, -1.42f), (1.16f, -1.22f))).Smooth().TwoSided().Turned(pitch: 10).Build(),
        Arm = Arm(RoyalRed, Skin).Build(),
        Leg = Leg(Snow, Bark).Build(),
        Hat = Crown,
        Held = Axe,
        Moves = FigureMoves.Graph.Once(Cue.Attack, FigureMoves.Sweep),
    };

    /// <summary>
    /// Made once and shared by all mounted models. Sweep survives as the attack, because Carrying
    /// replaces only the idle, run, level-up, death and revive moves.
    /// </summary>
    private static readonly AnimationGraph Riding = HorseMoves.Carrying(Figure.Moves);

    public static SceneObject OnFoot() => Figure.Build();

    /// <summary>
    /// The graph is passed separately because Carrying takes only the figure's parts, not its
    /// Moves.
    /// </summary>
    public static SceneObject Mounted() => Horse.Carrying(Figure, Riding);

    /// <summary>
    /// Beard, moustache and brows are placed from FaceDepth, so they follow the face if that
    /// changes. The beard's point reaches 0.52 below the head's joint, over the chest. Moustache
    /// and brow are modelled on one side and mirrored.
    /// </summary>
    private static MeshBuilder Beard() => Group(
        Prism(0.5f, Snow, (-0.8f, 0.62f), (-0.5f, 0.42f), (0.5f, 0.42f), (0.8f, 0.62f), (0.72f, 0), (0, -0.52f), (-0.72f, 0))
            .At(0, 0, FaceDepth - 0.17f),
        Ball(0.2f, Snow, sides: 5, bands: 3).Smooth().Scaled(1.7f, 0.8f, 0.9f).Turned(roll: -18).At(0.3f, 0.36f, FaceDepth + 0.12f)
            .Mirrored(),
        OnFace(Quad(0.36f, 0.11f, Snow).Turned(yaw: -10), 0.35f, 0.97f).Mirrored());
}
