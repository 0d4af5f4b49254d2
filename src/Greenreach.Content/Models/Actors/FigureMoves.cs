/*
 * Defines the clips for two-legged figures and joins them to cues in one graph. Key times run from
 * 0 to 1 over a clip, and angles and shifts are measured from the pose that Figure.Parts sets, so
 * 0 means at rest, while for a squash it is 1. Archer and King start from Graph and put in their
 * own attack, and HorseMoves.Carrying replaces more of it for riders. Breathing and Toppling add
 * shared motion to a clip that the caller has timed.
 */
using static Greenreach.Engine.Animation.Curves;

namespace Greenreach.Content.Models.Actors;

/// <summary>How a <see cref="Figure"/> moves.</summary>
public static class FigureMoves
{
    /// <summary>
    /// The loop's length is set here and the motion in Breathing, which the mounted idle uses too.
    /// </summary>
    public static readonly PoseClip Idle = Breathing(PoseClip.Loop(seconds: 2.4f));

    /// <summary>
    /// One loop is two steps, hence two hops. The legs swing in opposition and each arm against the
    /// leg on its side. The right arm swings less, from -33 to 23, as it carries what is held. The
    /// head's yaw takes back 7 of the torso's 10 degrees.
    /// </summary>
    public static readonly PoseClip Run = PoseClip.Loop(seconds: 0.46f)
        .Move(Rig.Stance, y: Hops(0.3f, hops: 2))
        .Turn(Rig.Stance, pitch: Still(3), roll: Wave(4))
        .Turn(Rig.Torso, yaw: Wave(10))
        .Turn(Rig.Head, pitch: Wave(3, middle: -4, swings: 2), yaw: Wave(-7))
        .Turn(Rig.LeftLeg, pitch: Wave(62))
        .Turn(Rig.RightLeg, pitch: Wave(-62))
        .Turn(Rig.LeftArm, pitch: Wave(-55))
        .Turn(Rig.RightArm, pitch: Wave(28, middle: -5))
        .Turn(Rig.Cape, pitch: Wave(9, middle: 30, swings: 2, lag: 0.2f), roll: Wave(7));

    /// <summary>A flat sweep at arm's length. It starts at once, because what it fells is already falling.</summary>
    public static readonly PoseClip Sweep = PoseClip.Lasting(seconds: 0.42f)
        .Turn(Rig.Torso, yaw: Keys((0, 30), (0.18f, 55), (0.5f, -140), (0.62f, -145), (1, 0)))
        .Turn(Rig.Head, yaw: Keys((0.18f, -30), (0.5f, 85), (0.62f, 85), (1, 0)))
        .Turn(Rig.RightArm, pitch: Still(0), roll: Keys((0.7f, 58), (1, 0)))
        .Turn(Rig.Hand, pitch: Keys((0.1f, 95), (0.35f, 125), (0.7f, 125), (1, 0)), yaw: Keys((0.7f, -40), (1, 0)))
        .Turn(Rig.LeftArm, roll: Keys((0, 0), (0.5f, -45), (1, 0)))
        .Turn(Rig.Cape, pitch: Keys((0, 10), (0.5f, 45), (1, 5)))
        .Squash(Rig.Stance, Keys((0, 1), (0.18f, 0.9f), (0.5f, 1.06f), (1, 1)));

    /// <summary>Rears back, then brings the weapon down with a lunge.</summary>
    public static readonly PoseClip Strike = PoseClip.Lasting(seconds: 0.55f)
        .Move(Rig.Stance, z: Keys((0, 0), (0.3f, -0.25f), (0.48f, 0.6f), (1, 0)))
        .Turn(Rig.Torso, pitch: Keys((0, 0), (0.3f, -18), (0.48f, 24), (1, 0)), yaw: Keys((0, 0), (0.3f, 25), (0.48f, -30), (1, 0)))
        .Turn(Rig.RightArm, pitch: Keys((0, 0), (0.3f, -155), (0.48f, -55), (0.65f, -50), (1, 0)))
        .Turn(Rig.Hand, pitch: Keys((0, 0), (0.3f, 70), (0.48f, 105), (1, 0)), roll: Keys((0, 0), (0.3f, 35), (1, 0)))
        .Squash(Rig.Stance, Keys((0, 1), (0.3f, 1.1f), (0.5f, 0.88f), (0.8f, 1)));

    /// <summary>
    /// Seven shivers in 0.9 seconds, nearly eight a second. The number of swings in a loop should
    /// stay whole, or the pose would jump where the loop restarts.
    /// </summary>
    private static readonly PoseClip Cower = PoseClip.Loop(seconds: 0.9f)
        .Squash(Rig.Stance, Still(0.88f))
        .Turn(Rig.Stance, roll: Wave(2.5f, swings: 7))
        .Turn(Rig.Head, pitch: Still(10), yaw: Wave(25))
        .Turn(Rig.LeftArm, pitch: Still(-140), yaw: Still(15), roll: Still(-20))
        .Turn(Rig.RightArm, pitch: Still(-140), yaw: Still(-15), roll: Still(20));

    /// <summary>
    /// The left arm waves, between -127 and -83 degrees, because the right hand holds the weapon.
    /// </summary>
    public static readonly PoseClip Greet = PoseClip.Lasting(seconds: 1.1f)
        .Move(Rig.Stance, y: Hops(0.45f, hops: 2))
        .Turn(Rig.LeftArm, roll: Wave(22, middle: -105, swings: 3))
        .Turn(Rig.Head, roll: Wave(8, swings: 2));

    /// <summary>
    /// Crouches at 0.12, leaps to 1.5 at 0.45 and lands at 0.78, with a squash just after. The spin
    /// stops at 360, which looks the same as 0, so it need not unwind.
    /// </summary>
    private static readonly PoseClip Cheer = PoseClip.Lasting(seconds: 0.9f)
        .Move(Rig.Stance, y: Keys((0.12f, 0), (0.45f, 1.5f), (0.78f, 0)))
        .Turn(Rig.Stance, yaw: Keys((0.15f, 0), (0.75f, 360)))
        .Squash(Rig.Stance, Keys((0, 1), (0.12f, 0.78f), (0.3f, 1.15f), (0.7f, 1), (0.82f, 0.84f), (1, 1)))
        .Turn(Rig.LeftArm, roll: Keys((0.1f, 0), (0.3f, -95), (0.75f, -95), (1, 0)))
        .Turn(Rig.RightArm, roll: Keys((0.1f, 0), (0.3f, 80), (0.75f, 80), (1, 0)))
        .Turn(Rig.Hand, roll: Keys((0.1f, 0), (0.3f, -70), (0.75f, -70), (1, 0)))
        .Turn(Rig.Cape, pitch: Keys((0.1f, 0), (0.5f, 55), (1, 0)));

    /// <summary>
    /// The dip to 0.9 at 0.75 is a bounce: the pitch goes from -84 to about -76 and back while the
    /// height rises to 0.85. The final height of 0.6 keeps the back from sinking into the ground,
    /// since the stance turns about the feet.
    /// </summary>
    public static readonly PoseClip Fall = Toppling(PoseClip.Lasting(seconds: 0.7f), Keys((0, 0), (0.55f, 1), (0.75f, 0.9f), (1, 1)))
        .Move(Rig.Stance, y: Keys((0, 0), (0.25f, 1.2f), (0.55f, 0.6f), (0.75f, 0.85f), (1, 0.6f)));

    /// <summary>
    /// Starts at the pose and height where Fall ends, so change the two together. The -0.12
    /// overshoots upright, a lean of about 10 degrees forwards, before it settles.
    /// </summary>
    public static readonly PoseClip Rise = Toppling(PoseClip.Lasting(seconds: 0.6f), Keys((0, 1), (0.55f, -0.12f), (1, 0)))
        .Move(Rig.Stance, y: Keys((0, 0.6f), (0.4f, 1.3f), (0.8f, 0)));

    /// <summary>
    /// Has to stay below the clips it names: static fields are set in the order written, and a clip
    /// further down would still be null here.
    /// </summary>
    public static readonly AnimationGraph Graph = AnimationGraph.Idling(Idle)
        .While(Cue.Run, Run)
        .While(Cue.Scared, Cower)
        .Once(Cue.Attack, Strike)
        .Once(Cue.Harvest, Sweep)
        .Once(Cue.Select, Greet)
        .Once(Cue.LevelUp, Cheer)
        .Hold(Cue.Death, Fall)
        .Release(Cue.Revive, Rise);

    /// <summary>
    /// Swings are counted per loop, so the breath follows the length of the clip given: two in 2.4
    /// seconds on foot, two in 2.8 on horseback.
    /// </summary>
    internal static PoseClip Breathing(PoseClip loop) => loop
        .Squash(Rig.Torso, Wave(0.03f, middle: 1, swings: 2))
        .Turn(Rig.Head, yaw: Wave(7), roll: Wave(2, lag: 0.2f))
        .Turn(Rig.LeftArm, roll: Wave(-4, swings: 2))
        .Turn(Rig.RightArm, roll: Wave(4, swings: 2))
        .Turn(Rig.Cape, pitch: Wave(3, middle: 3, lag: 0.3f));

    /// <param name="down">From 0, upright, to 1, flat on the back.</param>
    private static PoseClip Toppling(PoseClip clip, Curve down) => clip
        .Turn(Rig.Stance, pitch: t => -84 * down(t), yaw: t => 35 * down(t))
        .Turn(Rig.Head, pitch: t => 16 * down(t), yaw: t => 25 * down(t))
        .Turn(Rig.LeftArm, roll: t => -55 * down(t))
        .Turn(Rig.RightArm, roll: t => 55 * down(t))
        .Turn(Rig.LeftLeg, pitch: t => -25 * down(t), roll: t => -20 * down(t))
        .Turn(Rig.RightLeg, roll: t => 20 * down(t))
        .Move(Rig.Hat, y: t => 0.5f * down(t))
        .Turn(Rig.Hat, roll: t => 30 * down(t));
}
