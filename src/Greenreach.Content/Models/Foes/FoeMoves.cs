/*
 * Builds the animation graphs that foe looks share, one for each way of moving. Of gives a graph
 * its idle, run, wind-up, attack, death and revival, and Armed goes on from there for foes that
 * strike with the right limb. Clips find their parts by the names trunk, left and right. The
 * private clips must stay above the public graphs, whose initialisers read them in textual order.
 * Key times are fractions of a clip's length.
 */
using Greenreach.Content.Models.Actors;
using static Greenreach.Content.Models.Foes.FoeLook;
using static Greenreach.Engine.Animation.Curves;

namespace Greenreach.Content.Models.Foes;

/// <summary>The ways in which a <see cref="FoeLook"/> gets about and fights.</summary>
internal static class FoeMoves
{
    private static readonly PoseClip Breathe = PoseClip.Loop(seconds: 1.5f).Squash(Trunk, Wave(0.05f, middle: 1));

    /// <summary>
    /// Held for as long as the wind-up lasts, with a tremble of 3 degrees either way, four times a
    /// second.
    /// </summary>
    private static readonly PoseClip Crouch = PoseClip.Loop(seconds: 0.25f)
        .Squash(Trunk, Still(0.85f))
        .Turn(Trunk, pitch: Still(-16), roll: Wave(3));

    // A blow has landed by the time it is cued, so the drawing back is only a flicker.
    private static readonly PoseClip Lunge = PoseClip.Lasting(seconds: 0.5f)
        .Move(Trunk, z: Keys((0, 0), (0.2f, -0.4f), (0.4f, 1), (1, 0)))
        .Turn(Trunk, pitch: Keys((0, 0), (0.2f, -20), (0.4f, 22), (1, 0)))
        .Squash(Trunk, Keys((0, 1), (0.2f, 0.8f), (0.4f, 1.18f), (0.8f, 1)));

    /// <summary>
    /// The size ends at 0.001 rather than 0, which keeps the transform invertible. The pose is held
    /// until the revival.
    /// </summary>
    private static readonly PoseClip Perish = PoseClip.Lasting(seconds: 0.45f)
        .Move(Trunk, y: Keys((0, 0), (0.4f, 1.2f), (0.9f, 0)))
        .Turn(Trunk, pitch: Keys((0, 0), (0.4f, -45), (0.9f, 0)), yaw: Keys((0, 0), (0.9f, 140)))
        .Scale(Trunk, Keys((0, 1), (0.4f, 1.2f), (1, 0.001f)));

    /// <summary>
    /// The squash begins and ends at 0.75, so the loop joins without a jump.
    /// </summary>
    public static AnimationGraph Hopping { get; } = Of(Breathe, PoseClip.Loop(seconds: 0.5f)
        .Move(Trunk, y: Hops(0.8f))
        .Squash(Trunk, Keys((0, 0.75f), (0.3f, 1.18f), (0.7f, 1.05f), (1, 0.75f))));

    /// <summary>
    /// Two hops to a stride make one every 0.22 seconds, against 0.45 for Stomping.
    /// </summary>
    public static AnimationGraph Waddling { get; } = Armed(strideSeconds: 0.44f);

    public static AnimationGraph Stomping { get; } = Armed(strideSeconds: 0.9f);

    /// <summary>
    /// Attack is given again after Of, now with the right limb drawn back to -30 and thrown to 50
    /// degrees.
    /// </summary>
    public static AnimationGraph Floating { get; } = Of(Adrift(lean: 0), Adrift(lean: 12))
        .Once(Cue.Attack, Lunge.Turn(Right, pitch: Keys((0, 0), (0.2f, -30), (0.4f, 50), (1, 0))));

    public static AnimationGraph Flying { get; } = Of(Flapping(seconds: 0.55f, lean: 0), Flapping(seconds: 0.36f, lean: 10));

    /// <summary>
    /// The roll lags the yaw by a quarter of a swing, so the legs circle instead of sweeping flat.
    /// An equal yaw takes one side forwards as the other goes back.
    /// </summary>
    public static AnimationGraph Scuttling { get; } = Of(Breathe, PoseClip.Loop(seconds: 0.24f)
        .Move(Trunk, y: Hops(0.1f))
        .Turn(Left, yaw: Wave(22), roll: Wave(8, lag: 0.25f))
        .Turn(Right, yaw: Wave(22), roll: Wave(8, lag: 0.25f)));

    /// <summary>With the forelegs for its left limb and the hind legs for its right.</summary>
    public static AnimationGraph Charging { get; } = Of(Breathe, PoseClip.Loop(seconds: 0.36f)
        .Move(Trunk, y: Hops(0.35f))
        .Turn(Trunk, pitch: Wave(-7))
        .Turn(Left, pitch: Wave(-50))
        .Turn(Right, pitch: Wave(50)));

    /// <summary>
    /// Both clips must suit the foe's limbs; the rest moves only the trunk and fits them all.
    /// </summary>
    private static AnimationGraph Of(PoseClip idle, PoseClip run) => AnimationGraph.Idling(idle)
        .While(Cue.Run, run)
        .While(Cue.WindUp, Crouch)
        .Once(Cue.Attack, Lunge)
        .Hold(Cue.Death, Perish)
        .Release(Cue.Revive, PoseClip.Lasting(seconds: 0.25f).Squash(Trunk, Keys((0, 0.6f), (0.6f, 1.15f), (1, 1))));

    /// <summary>
    /// Wind-up and attack are given again to bring in the arm. It is held at -120 degrees, and the
    /// blow passes -120 at 0.1 seconds and 25 at 0.2, in step with the trunk's lunge.
    /// </summary>
    private static AnimationGraph Armed(float strideSeconds) => Of(Breathe, PoseClip.Loop(strideSeconds)
            .Move(Trunk, y: Hops(0.3f, hops: 2))
            .Turn(Trunk, yaw: Wave(12), roll: Wave(9))
            .Turn(Left, pitch: Wave(-35))
            .Turn(Right, pitch: Wave(35)))
        .While(Cue.WindUp, Crouch.Turn(Right, pitch: Still(-120)))
        .Once(Cue.Attack, Lunge.Turn(Right, pitch: Keys((0, -40), (0.2f, -120), (0.4f, 25), (1, 0))));

    /// <summary>
    /// The middle equals the swing, so the height runs from 0 to 0.4 and never dips below the
    /// resting place.
    /// </summary>
    private static PoseClip Adrift(float lean) => PoseClip.Loop(seconds: 1.6f)
        .Move(Trunk, y: Wave(0.2f, middle: 0.2f))
        .Turn(Trunk, pitch: Still(lean), roll: Wave(5, lag: 0.25f));

    /// <summary>
    /// The trunk's wave has the opposite sign to the right wing's, so the body bobs against the
    /// beat.
    /// </summary>
    private static PoseClip Flapping(float seconds, float lean) => PoseClip.Loop(seconds)
        .Move(Trunk, y: Wave(-0.18f))
        .Turn(Trunk, pitch: Still(lean))
        .Turn(Left, roll: Wave(-35))
        .Turn(Right, roll: Wave(35));
}
