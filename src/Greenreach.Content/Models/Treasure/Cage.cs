/*
 * Builds the cage from two shared meshes, the fixed bars and the swinging grille, and gives each
 * cage its own Animator. Holding puts the grille on an object with the name that the clip turns,
 * so the cue moves the door and leaves the bars alone. A null prisoner leaves the cage empty.
 */
using Greenreach.Content.Models.Actors;
using static Greenreach.Content.Palette;
using static Greenreach.Engine.Animation.Curves;
using static Greenreach.Engine.Rendering.MeshBuilder;

namespace Greenreach.Content.Models.Treasure;

/// <summary>An iron cage four units across. Its door swings open on <see cref="Cue.Open"/>.</summary>
public static class Cage
{
    private const string Door = "door";
    private const float Radius = 1.8f;
    private const float Height = 3.7f;
    /// <summary>
    /// Spans the 60 degree gap that the bars leave around -z: 2 * 1.8 * sin 30 = 1.8. It must
    /// change along with Radius.
    /// </summary>
    private const float DoorWidth = 1.8f;

    /// <summary>
    /// Key times are fractions of the clip, so the door overshoots to 125 degrees at 0.65 * 0.5 =
    /// 0.325 seconds and settles at 110.
    /// </summary>
    private static readonly AnimationGraph Moves = AnimationGraph.Idling()
        .Hold(Cue.Open, PoseClip.Lasting(seconds: 0.5f).Turn(Door, yaw: Keys((0, 0), (0.65f, 125), (1, 110))));

    // The top is only ribs, or the camera would not see who is inside.
    private static readonly Mesh Bars = Group(
        Cylinder(Radius + 0.25f, 0.3f, Wood, sides: 10),
        Disc(Radius - 0.2f, Straw, sides: 10).At(0, 0.32f, 0),
        Each(9, i => Bar(Height).At(0, 0, Radius).Turned(yaw: 37.5f * i - 150)),
        Shell(Iron, 8, degrees: 300, (Radius + 0.12f, Height - 0.2f), (Radius - 0.05f, Height)).TwoSided().Turned(yaw: 180),
        Each(5, i => Tube(new(0, Height, Radius), new(0, Height + 1.3f, 0), 0.09f, Iron, sides: 4).Turned(yaw: 75 * i - 150)),
        Ball(0.3f, Gold, sides: 5, bands: 3).At(0, Height + 1.4f, 0)).Bottomless().Build();

    /// <summary>
    /// Reaches from x = 0 towards +x, which makes its origin the hinge.
    /// </summary>
    private static readonly Mesh Grille = Group(
        Bar(Height - 1.7f).At(DoorWidth / 2, 0, 0).Row(2, x: DoorWidth / 2),
        Box(DoorWidth, 0.16f, 0.14f, Iron).At(DoorWidth / 2, 0.7f, 0).Row(2, y: 1),
        Box(0.7f, 0.62f, 0.26f, Gold, bevel: 0.08f).At(DoorWidth - 0.3f, 0.8f, -0.15f),
        Box(0.12f, 0.26f, 0.04f, Outline).At(DoorWidth - 0.3f, 0.98f, -0.29f)).Build();

    /// <param name="prisoner">Is put inside, facing the door.</param>
    public static SceneObject Holding(SceneObject? prisoner) => new SceneObject("cage").With(
        new Animator(Moves),
        Bars.Shown(),
        Grille.Shown(Door).At(-DoorWidth / 2, 0.3f, -1.58f),
        prisoner?.At(0, 0.32f, -0.3f).Turned(yaw: 180));

    private static MeshBuilder Bar(float height) => Lathe(Iron, 4, (0.1f, 0), (0.1f, height));
}
