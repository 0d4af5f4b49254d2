using System.Collections.Immutable;

namespace Greenreach.Engine.Animation;

internal enum StateKind
{
    While,
    Once,
    Hold,
    Release,
}

internal sealed class GraphState(string name, StateKind kind, PoseClip clip, Dictionary<string, int> firstSlotOfPart)
{
    public string Name { get; } = name;

    public StateKind Kind { get; } = kind;

    public PoseClip Clip { get; } = clip;

    /// <summary>The clip's curves, each with its place among the values of the whole graph.</summary>
    public ImmutableArray<(int Slot, Curve Curve)> Tracks { get; } =
        [.. clip.Tracks.Select(track => (firstSlotOfPart[track.Part] + (int)track.Channel, track.Curve))];
}
