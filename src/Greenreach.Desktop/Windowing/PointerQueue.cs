namespace Greenreach.Desktop.Windowing;

/// <summary>Spreads presses and releases over frames, one for each, so that a click quicker than a frame is still seen.</summary>
public sealed class PointerQueue
{
    private readonly Queue<PointerState> changes = [];
    private PointerState latest;
    private Vector2 changedAt;

    public void Record(PointerState state)
    {
        if ((state.Primary, state.Secondary) != (latest.Primary, latest.Secondary))
        {
            // A whole drag may fall between two frames; it has to arrive before it lets go.
            if (latest.Primary && changes.Count > 0 && state.Position != changedAt)
                changes.Enqueue(latest with { Position = state.Position });
            changes.Enqueue(state);
            changedAt = state.Position;
        }

        latest = state;
    }

    public PointerState NextFrame() => changes.TryDequeue(out var change) ? change : latest;
}
