/*
 * Makes the crate and the castaway that float on the sea. Each has an animator at its root, a ring
 * of foam that stays at the water, and a part named Float that the clips rock. The clips build on
 * one another, so their order of declaration matters.
 */
using Greenreach.Content.Models.Actors;
using static Greenreach.Content.Palette;
using static Greenreach.Engine.Animation.Curves;
using static Greenreach.Engine.Rendering.MeshBuilder;

namespace Greenreach.Content.Models.Afloat;

/// <summary>What drifts on the sea at y = 0, waiting to be picked up.</summary>
public static class Flotsam
{
    /// <summary>
    /// Bobbing moves the part with this name, so Cargo and Lifebuoy must both bear it.
    /// </summary>
    private const string Float = "float";

    private static readonly PoseClip Bobbing = PoseClip.Loop(seconds: 2.4f)
        .Move(Float, y: Wave(0.14f))
        .Turn(Float, pitch: Wave(6, lag: 0.25f), roll: Wave(7, lag: 0.6f));

    /// <summary>
    /// Starts from Bobbing, so he bobs while he waves. Both arms get the same wave, about -78 and
    /// 78, and so sway to the same side together.
    /// </summary>
    private static readonly PoseClip Waving = Bobbing
        .Turn(Rig.Head, yaw: Wave(18, swings: 2))
        .Turn(Rig.LeftArm, roll: Wave(30, middle: -78, swings: 5))
        .Turn(Rig.RightArm, roll: Wave(30, middle: 78, swings: 5));

    private static readonly AnimationGraph Drifting = AnimationGraph.Idling(Bobbing);
    private static readonly AnimationGraph Floundering = AnimationGraph.Idling(Waving).While(Cue.Flounder, Waving);

    private static readonly Template Foam =
        Look.Part("foam", () => Ring(1.75f, 2, Snow, sides: 14).At(0, 0.06f, 0), Material.Unlit);

    private static readonly Template Cargo = Look.Part(
        Float,
        () => Group(Props.Crate().Scaled(1.7f).At(0, -0.7f, 0), Buildings.Kit.Flag(Gold, height: 2).At(-0.6f, 1.3f, 0.6f))
            .Turned(yaw: 20),
        Material.Actor);

    /// <summary>
    /// Eight arcs of 45 degrees close the ring, and an even count keeps the colours alternating.
    /// </summary>
    private static readonly Template Lifebuoy = Look.Part(
        Float,
        () => Each(8, i => Shell(i % 2 == 0 ? Snow : RoyalRed, 1, degrees: 45, (1.5f, -0.1f), (1.4f, 0.32f), (1, 0.4f), (0.7f, 0))
            .Turned(yaw: 45 * i)),
        Material.Actor);

    public static SceneObject Crate() => new SceneObject("crate").With(new Animator(Drifting), Foam(), Cargo());

    /// <summary>
    /// A villager in a lifebuoy, waving towards -z.
    /// <see cref="Cue.Flounder"/> can start him at any point of his wave.
    /// </summary>
    public static SceneObject Castaway(int variant)
    {
        // Only the stance is taken, and it hangs on the lifebuoy to rock with it.
        var villager = Villager.Of(variant).FindInTree(Rig.Stance)!.At(0, -0.35f, 0).Turned(yaw: 180);
        return new SceneObject("castaway").With(new Animator(Floundering), Foam(), Lifebuoy().With(villager));
    }
}
