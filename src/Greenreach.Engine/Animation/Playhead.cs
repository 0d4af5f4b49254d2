/*
 * Stepping returns a new playhead, so events must be raised from the old one, with the same
 * seconds as the step.
 */
namespace Greenreach.Engine.Animation;

/// <summary>A place in a state's clip.</summary>
/// <param name="Progress">From 0 to 1.</param>
internal readonly record struct Playhead(GraphState State, float Progress = 0)
{
    public bool HasEnded => Progress >= 1;

    public Playhead After(float seconds)
    {
        var progress = Progress + seconds / State.Clip.Seconds;
        return this with { Progress = State.Clip.Loops ? progress % 1 : Math.Min(progress, 1) };
    }

    /// <summary>Raises the events that lie within the next <paramref name="seconds"/>.</summary>
    public void RaiseEvents(float seconds, Signal<string> reached)
    {
        var end = Progress + seconds / State.Clip.Seconds;
        foreach (var (name, at) in State.Clip.Events)
        {
            // In a loop, an event already behind belongs to the next round: from 0.9, one at 0.05
            // is due at 1.05.
            var due = State.Clip.Loops && at < Progress ? at + 1 : at;
            // The step that ends an unlooped clip also raises an event at exactly 1, which due <
            // end could miss.
            if (!HasEnded && due >= Progress && (due < end || (!State.Clip.Loops && end >= 1)))
                reached.Raise(name);
        }
    }

    public void Sample(Span<float> values)
    {
        // Slots without a track keep their value, so an action sampled second overlays the loop.
        foreach (var (slot, curve) in State.Tracks)
            values[slot] = curve(Progress);
    }
}
