/*
 * Defines the horse's clips and two graphs: Graph for the riderless pony, and Carrying, which lays
 * the horse's moves over a rider's graph. The clips turn parts named in Horse and, in Gallop, some
 * from Rig. As in FigureMoves, times are fractions of a clip and 0 is the rest pose. The clips
 * have to stay above Graph, which reads them as it is initialised.
 */
using static Greenreach.Engine.Animation.Curves;

namespace Greenreach.Content.Models.Actors;

/// <summary>How the <see cref="Horse"/> moves, alone or under a rider.</summary>
public static class HorseMoves
{
    private static readonly PoseClip Stand = PoseClip.Loop(seconds: 2.8f)
        .Turn(Horse.Neck, pitch: Wave(5, middle: 3), yaw: Wave(8, lag: 0.3f))
        .Turn(Horse.Tail, roll: Wave(22, swings: 2));

    /// <summary>
    /// The fore and hind pairs swing against each other, so the legs gather and stretch. The
    /// riderless graph plays this clip too, so its turns for the torso, arm and cape rely on names
    /// without a part being passed over.
    /// </summary>
    private static readonly PoseClip Gallop = PoseClip.Loop(seconds: 0.44f)
        .Move(Horse.Body, y: Hops(0.5f))
        .Turn(Horse.Body, pitch: Wave(-7))
        .Turn(Horse.Forelegs, pitch: Wave(-48, middle: -8, lag: 0.15f))
        .Turn(Horse.Hindlegs, pitch: Wave(48, middle: 8, lag: 0.1f))
        .Turn(Horse.Neck, pitch: Wave(9, middle: 10))
        .Turn(Horse.Tail, pitch: Wave(14, middle: 40, lag: 0.3f))
        .Turn(Rig.Torso, pitch: Wave(6, middle: 6))
        .Turn(Rig.LeftArm, pitch: Still(-55))
        .Turn(Rig.Cape, pitch: Wave(10, middle: 42, lag: 0.3f));

    /// <summary>
    /// The trunk turns about a point on the ground midway between the leg pairs, so at -32 degrees
    /// the hind hooves would sink by about 0.5; the lift of 0.55 makes up for it. The hind legs
    /// turn back by 25 to stay nearly upright.
    /// </summary>
    private static readonly PoseClip Rear = PoseClip.Lasting(seconds: 1)
        .Turn(Horse.Body, pitch: Keys((0, 0), (0.3f, -32), (0.7f, -28), (1, 0)))
        .Move(Horse.Body, y: Keys((0, 0), (0.3f, 0.55f), (0.7f, 0.5f), (1, 0)))
        .Turn(Horse.Hindlegs, pitch: Keys((0, 0), (0.3f, 25), (0.7f, 22), (1, 0)))
        .Turn(Horse.Forelegs, pitch: Wave(25, middle: -25, swings: 3, lag: -0.25f));

    public static AnimationGraph Graph { get; } = AnimationGraph.Idling(Stand).While(Cue.Run, Gallop).Once(Cue.Select, Rear);

    /// <summary>Keeps the rider's blows, and leaves running, cheering and falling to the horse.</summary>
    public static AnimationGraph Carrying(AnimationGraph rider) => rider
        .While(AnimationGraph.Idle, FigureMoves.Breathing(Stand).Turn(Rig.Cape, pitch: Wave(3, middle: 24)))
        .While(Cue.Run, Gallop)
        .Once(Cue.LevelUp, Rear)
        .Hold(Cue.Death, Keeling(Keys((0, 0), (0.6f, 1), (0.8f, 0.92f), (1, 1))))
        .Release(Cue.Revive, Keeling(Keys((0, 1), (0.7f, -0.08f), (1, 0))));

    /// <summary>
    /// At 1 the horse lies on its side, raised by 0.7, about half its width. It tips towards -x,
    /// and the shift of 2 towards +x keeps it near where it stood. On revival the -0.08 rolls it
    /// about 7 degrees past upright.
    /// </summary>
    private static PoseClip Keeling(Curve down) => PoseClip.Lasting(seconds: 0.7f)
        .Turn(Horse.Body, roll: t => 86 * down(t))
        .Move(Horse.Body, x: t => 2 * down(t), y: t => 0.7f * down(t));
}
