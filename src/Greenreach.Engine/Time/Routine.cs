/*
 * Drives an iterator of waits one step at a time. Resume asks IsDue about the current wait, moves
 * the iterator on, and notes the frame and time from which the next wait counts; an exception is
 * logged and ends the routine.
 */
namespace Greenreach.Engine.Time;

/// <summary>
/// Steps with waits between them, started by <see cref="Component.Run"/>. It ends early when it is stopped, or when its
/// owner is destroyed or its object switched off.
/// </summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly int ownerEpoch;
    private readonly IEnumerator<Wait> steps;
    private bool hasEnded;
    private long steppedInFrame;
    private double dueAt;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
        // Once the owner's epoch differs from this number, the routine counts as ended.
        ownerEpoch = owner.RoutineEpoch;
    }

    public bool IsRunning => !hasEnded && ownerEpoch == owner.RoutineEpoch && !owner.IsDestroyed && owner.Owner.IsActive;

    public void Stop() => hasEnded = true;

    internal void Resume(FrameClock clock, bool endOfFrame, bool isFirstStep = false)
    {
        try
        {
            if (!isFirstStep && !IsDue(clock, endOfFrame))
                return;

            if (!steps.MoveNext())
                hasEnded = true;
            steppedInFrame = clock.FrameCount;
            // A wait of 0.5 seconds yielded at 12.0 is due at 12.5.
            dueAt = clock.SinceStart + steps.Current.Duration;
        }
        catch (Exception exception)
        {
            hasEnded = true;
            Log.Fault(exception, owner);
        }
    }

    private bool IsDue(FrameClock clock, bool endOfFrame)
    {
        var wait = steps.Current;
        // End-of-frame waits resume only in the end-of-frame pass, and other waits only outside
        // it.
        if (wait.Kind == WaitKind.EndOfFrame || endOfFrame)
            return wait.Kind == WaitKind.EndOfFrame && endOfFrame;
        return clock.FrameCount > steppedInFrame && clock.SinceStart >= dueAt && (wait.Condition?.Invoke() ?? true);
    }
}
