using static Greenreach.Content.Palette;
using static Greenreach.Engine.Animation.Curves;
using static Greenreach.Engine.Rendering.MeshBuilder;

namespace Greenreach.Content.Models;

/// <summary>Parts of a building that move by themselves, for ever. Each shape is given about its pivot.</summary>
public static class Moving
{
    private const int Puffs = 3;

    private static readonly Template Puff = Look.Part("puff", () => Ball(0.6f, Snow, sides: 6, bands: 4).Smooth());

    private static readonly AnimationGraph Billowing = AnimationGraph.Idling(Billow());

    /// <summary>Turns in the plane that faces the camera, leaning back so that it is seen round.</summary>
    public static Template Wheel(Func<MeshBuilder> shape, Vector3 at, float seconds, float lean = 0, Material? material = null)
    {
        var wheel = Playing(PoseClip.Loop(seconds).Turn(PoseClip.Self, roll: t => -360 * t), shape, Vector3.Zero, material);
        return () => new SceneObject("axle").At(at).Turned(pitch: lean).With(wheel());
    }

    /// <summary>Swings from side to side about its upright, like the jib of a crane.</summary>
    public static Template Slewing(Func<MeshBuilder> shape, Vector3 at) =>
        Playing(PoseClip.Loop(seconds: 7).Turn(PoseClip.Self, yaw: Wave(24)), shape, at);

    /// <summary>Rolls to and fro along z.</summary>
    public static Template Shuttling(Func<MeshBuilder> shape, Vector3 at, float reach) =>
        Playing(PoseClip.Loop(seconds: 5).Move(PoseClip.Self, z: Wave(reach)), shape, at);

    public static Template Hovering(Func<MeshBuilder> shape, Vector3 at, Material? material = null) => Playing(
        PoseClip.Loop(seconds: 5).Move(PoseClip.Self, y: Wave(0.25f, swings: 2)).Turn(PoseClip.Self, yaw: t => 360 * t),
        shape, at, material);

    public static Template Smoke(Vector3 at) => () => new SceneObject("smoke").At(at).With(new Animator(Billowing))
        .With(Enumerable.Range(0, Puffs).Select(i => new SceneObject($"puff {i}").With(Puff())));

    public static Template Flame(Vector3 at, float size, Color? color = null) => Playing(
        PoseClip.Loop(seconds: 1.3f)
            .Squash(PoseClip.Self, Wave(0.14f, middle: 1, swings: 3))
            .Turn(PoseClip.Self, yaw: t => 360 * t),
        () => Fire(color).Scaled(size), at, Material.Unlit);

    /// <summary>Each puff rises, drifts off and dwindles, a little after the one before.</summary>
    private static PoseClip Billow()
    {
        var clip = PoseClip.Loop(seconds: 3);
        foreach (var i in Enumerable.Range(0, Puffs))
        {
            Curve age = t => (t + (i + 0.4f) / Puffs) % 1;
            clip = clip
                .Move($"puff {i}", x: t => age(t) * age(t), y: t => 3.2f * age(t))
                .Scale($"puff {i}", t => 0.01f + MathF.Sin(MathF.PI * age(t)));
        }

        return clip;
    }

    /// <summary>Without a colour it is a wood fire, gold within and red without.</summary>
    private static MeshBuilder Fire(Color? color)
    {
        var heart = Tongue(color ?? Gold).Fading(color?.Lighter(0.6f) ?? Lamplight);
        var lick = Tongue(color ?? RoyalRed).Fading(color?.Lighter(0.3f) ?? Amber);
        return Group(heart, lick.Scaled(0.66f).Turned(pitch: 20).At(0, 0, 0.3f).Around(4));
    }

    private static MeshBuilder Tongue(Color color) => Lathe(color, 5, (0.25f, 0), (0.55f, 0.45f), (0.3f, 1.1f), (0, 1.9f));

    private static Template Playing(PoseClip clip, Func<MeshBuilder> shape, Vector3 at, Material? material = null)
    {
        var (graph, part) = (AnimationGraph.Idling(clip), Look.Part("moving part", shape, material));
        return () => part().At(at).With(new Animator(graph));
    }
}
