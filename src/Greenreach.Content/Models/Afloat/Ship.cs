using Greenreach.Content.Models.Actors;
using Greenreach.Content.Models.Buildings;
using static Greenreach.Content.Palette;
using static Greenreach.Engine.Animation.Curves;
using static Greenreach.Engine.Rendering.MeshBuilder;

namespace Greenreach.Content.Models.Afloat;

/// <summary>
/// The king's ship, nine units long, afloat on y = 0 with her bow towards +z.
/// She pitches while <see cref="Cue.Run"/> is set.
/// </summary>
public static class Ship
{
    private const string Hull = "hull";
    private const string Sail = "sail";
    private const float Deck = 1.3f;
    private const float Poop = 2;

    private static readonly AnimationGraph Moves = AnimationGraph
        .Idling(Rocking(seconds: 3.4f, trim: 0).Stretch(Sail, z: Wave(0.1f, middle: 0.8f)))
        .While(Cue.Run, Rocking(seconds: 1.5f, trim: -3).Stretch(Sail, z: Wave(0.12f, middle: 1.3f, swings: 2)));

    private static readonly Mesh Timbers = Group(
        Group(
            Lathe(Bark, 12, (0.72f, -0.5f), (0.9f, 0.6f)),
            Lathe(Wood, 12, (0.9f, 0.6f), (1, 1.3f)),
            Lathe(RoyalRed, 12, (1, 1.3f), (1.04f, 1.7f)),
            Lathe(Gold, 12, (1.04f, 1.7f), (0.93f, 1.72f)),
            Lathe(Wood, 12, (0.93f, 1.72f), (0.9f, Deck)),
            Disc(0.92f, Timber).At(0, Deck, 0)).Turned(yaw: 15).Warped(Faired),
        Quad(0.06f, 4.6f, Wood).At(0, Deck + 0.22f, 0.4f).Row(3, x: 0.8f),
        Box(3.1f, Poop - 0.9f, 2.3f, RoyalRed).At(0, 0.8f, -2.8f),
        Box(3.4f, 0.16f, 2.6f, Timber).At(0, Poop - 0.16f, -2.8f),
        Props.Lantern().Scaled(0.7f).At(1.4f, Poop, -3.85f).Mirrored(),
        Kit.Shield(RoyalBlue).Scaled(0.55f).Turned(yaw: -90).At(2.2f, 1.3f, 0.2f).Row(3, z: 1.05f).Mirrored(),
        Tube(new(0, 1.9f, 3.8f), new(0, 2.8f, 5.6f), 0.2f, Bark, endRadius: 0.1f),
        Cylinder(0.18f, 7, Bark, sides: 6).At(0, Deck, 1),
        Kit.Flag(RoyalBlue, height: 1.3f).Turned(yaw: 60).At(0, 8.2f, 1)).Build();

    private static readonly Mesh Canvas = Group(
        Box(5.2f, 0.22f, 0.22f, Bark).At(0, 4, 0),
        Each(5, seam => Each(4, row => SailPanel(seam, row))).Smooth().TwoSided()).Build();

    public static SceneObject Moored() => Carrying(null);

    /// <summary>With the king at the stern. The ship's own <see cref="Animator"/> is the one on the root.</summary>
    public static SceneObject WithKing() => Carrying(King.OnFoot().At(0, Poop, -2.7f).Scaled(0.9f));

    // The yard is braced round, or the sail would be only a line when she heads east or west.
    private static SceneObject Carrying(SceneObject? captain) => new SceneObject("ship").With(
        new Animator(Moves),
        Timbers.ShownAsActor(Hull).With(Canvas.ShownAsActor(Sail).At(0, 3.6f, 1.2f).Turned(yaw: 20), captain));

    /// <summary>Draws a round tub out into a hull with a high bow and a flat stern.</summary>
    private static Vector3 Faired(Vector3 point) => new(
        2.2f * point.X * (1 - 0.3f * Math.Max(point.Z, 0)),
        point.Y + 0.6f * point.Z * Math.Max(point.Z, 0),
        Math.Max(4.5f * point.Z, -3.8f));

    private static MeshBuilder SailPanel(int seam, int row) => Face(
        seam % 2 == 0 ? Snow : RoyalRed, Cloth(seam, row), Cloth(seam + 1, row), Cloth(seam + 1, row + 1), Cloth(seam, row + 1));

    private static Vector3 Cloth(int seam, int row) => new(
        (seam - 2.5f) * (1.05f - 0.025f * row), row,
        MathF.Sin(MathF.PI * (row + 1) / 5) * (1.2f - 0.08f * (seam - 2.5f) * (seam - 2.5f)));

    private static PoseClip Rocking(float seconds, float trim) => PoseClip.Loop(seconds)
        .Move(Hull, y: Wave(0.12f))
        .Turn(Hull, pitch: Wave(2.5f, middle: trim, lag: 0.25f), roll: Wave(3.5f, lag: 0.6f));
}
