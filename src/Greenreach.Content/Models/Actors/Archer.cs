/*
 * Builds the bowman from the shared shapes of Anatomy and a few of his own. The meshes and the
 * moves are made once, in static fields, and each Build call hangs them on a new scene object.
 * Loose has to stay above Figure, because static fields are set in the order written and Figure
 * reads it.
 */
using static Greenreach.Content.Models.Actors.Anatomy;
using static Greenreach.Content.Palette;
using static Greenreach.Engine.Animation.Curves;
using static Greenreach.Engine.Rendering.MeshBuilder;

namespace Greenreach.Content.Models.Actors;

/// <summary>The king's bowman, in a dark green hood. He looses as soon as <see cref="Cue.Attack"/> is given.</summary>
public static class Archer
{
    /// <summary>
    /// Key times are fractions of the clip, so 0.3 is 0.18 seconds in. The head turns back by the
    /// 35 degrees that the torso turns, which keeps the face on the target, and the off hand
    /// likewise cancels the left arm's 90 so that the bow stays upright.
    /// </summary>
    private static readonly PoseClip Loose = PoseClip.Lasting(seconds: 0.6f)
        .Turn(Rig.Torso, yaw: Keys((0.7f, 35), (1, 0)))
        .Turn(Rig.Head, yaw: Keys((0.7f, -35), (1, 0)))
        .Turn(Rig.LeftArm, pitch: Keys((0.7f, -90), (1, 0)))
        .Turn(Rig.OffHand, pitch: Keys((0.7f, 90), (1, 0)))
        .Turn(Rig.RightArm, pitch: Keys((0.1f, -95), (0.3f, 40), (1, 0)), roll: Keys((0.1f, -30), (0.3f, 40), (1, 0)))
        .Move(Rig.Stance, z: Keys((0.1f, 0), (0.25f, -0.25f), (1, 0)));

    /// <summary>
    /// The warp bends the hood back by the square of the height: nothing at the rim, about 0.6 at
    /// the tip, where y is 1.15.
    /// </summary>
    private static readonly Figure Figure = new()
    {
        Head = Villager.Smiling(Skin).Build(),
        Hat = Group(
            Lathe(Pine, 8, (1.05f, 0), (0.85f, 0.45f), (0, 1.15f)).Fading(Leaf)
                .Warped(p => p with { Z = p.Z - 0.45f * p.Y * p.Y }).Smooth(),
            Shell(Pine, 5, degrees: 235, (1.12f, -1), (1.05f, 0)).TwoSided(),
            Nature.Wild.Blade(0.24f, 1.4f, RoyalRed, lean: -25).Turned(roll: -25).At(0.75f, 0.2f, 0.2f)).Build(),
        Body = Group(
            Tunic(Timber, belt: Bark),
            Group(Cylinder(0.28f, 1.2f, Bark, sides: 5), Cone(0.3f, 0.6f, Snow, sides: 4).At(0, 1.2f, 0))
                .Turned(pitch: -20, roll: -30).At(-0.2f, 0.1f, -0.8f)).Build(),
        Arm = Arm(Pine, Skin).Build(),
        Leg = Leg(Pine, Bark).Build(),
        OffHand = Arms.Bow(Straw).Scaled(1.4f, 1.1f, 1.5f).Turned(yaw: -70).Turned(pitch: -15).At(-0.65f, 0.6f, 0.5f).Build(),
        Moves = FigureMoves.Graph.Once(Cue.Attack, Loose),
    };

    public static SceneObject Build() => Figure.Build().Scaled(Villager.Size);
}
