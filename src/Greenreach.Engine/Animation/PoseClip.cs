using System.Collections.Immutable;

namespace Greenreach.Engine.Animation;

/// <summary>
/// A movement of the named parts of a model, measured from the pose they were authored in. It never changes: every word
/// returns a new clip, in which a later curve replaces an earlier one for the same thing.
/// </summary>
/// <example><code>PoseClip.Loop(seconds: 0.5f).Turn("leg", pitch: Wave(40)).Move("body", y: Hops(0.2f, hops: 2))</code></example>
public sealed record PoseClip
{
    /// <summary>The name of the animator's own object.</summary>
    public const string Self = "";

    private PoseClip()
    {
    }

    /// <summary>Leaves every part as it was authored.</summary>
    public static PoseClip Rest { get; } = Loop(seconds: 1);

    public float Seconds { get; init; }

    internal bool Loops { get; private init; }

    internal ImmutableArray<(string Part, Channel Channel, Curve Curve)> Tracks { get; private init; } = [];

    internal ImmutableArray<(string Name, float Progress)> Events { get; private init; } = [];

    public static PoseClip Loop(float seconds) => new() { Seconds = seconds, Loops = true };

    public static PoseClip Lasting(float seconds) => new() { Seconds = seconds };

    /// <summary>In the parent's space; for a piece of UI, in pixels.</summary>
    public PoseClip Move(string part, Curve? x = null, Curve? y = null, Curve? z = null) => Drive(part, Channel.X, x, y, z);

    /// <summary>In degrees, in the parent's space.</summary>
    public PoseClip Turn(string part, Curve? pitch = null, Curve? yaw = null, Curve? roll = null) =>
        Drive(part, Channel.Pitch, pitch, yaw, roll);

    public PoseClip Scale(string part, Curve factor) => Stretch(part, factor, factor, factor);

    public PoseClip Stretch(string part, Curve? x = null, Curve? y = null, Curve? z = null) => Drive(part, Channel.Width, x, y, z);

    /// <summary>Scales the height, and the width the other way, as if the part kept its volume.</summary>
    public PoseClip Squash(string part, Curve height)
    {
        Curve width = progress => 1 / MathF.Sqrt(height(progress));
        return Stretch(part, width, height, width);
    }

    /// <summary>Multiplies the alpha of the part's first <see cref="IFadeable"/>.</summary>
    public PoseClip Fade(string part, Curve alpha) => Drive(part, Channel.Alpha, alpha);

    /// <summary>Raises <see cref="Animator.Reached"/> each time the clip passes a progress from 0 to 1.</summary>
    public PoseClip Event(string name, float at) => this with { Events = Events.Add((name, at)) };

    private PoseClip Drive(string part, Channel first, params Curve?[] curves) => this with
    {
        Tracks = [.. Tracks, .. curves.Index().Where(c => c.Item is not null).Select(c => (part, first + c.Index, c.Item!))],
    };
}

/// <summary>The numbers that make up the pose of one part. Those of a vector follow each other, and are found so.</summary>
internal enum Channel
{
    X,
    Y,
    Z,
    Pitch,
    Yaw,
    Roll,
    Width,
    Height,
    Depth,
    Alpha,
    Count,
}
