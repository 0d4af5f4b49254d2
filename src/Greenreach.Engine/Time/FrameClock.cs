namespace Greenreach.Engine.Time;

internal sealed class FrameClock
{
    // Five steps fit into the longest frame; rounding must not make them four.
    private const double StepTolerance = 1e-6;

    private double unstepped;

    public float Scale { get; set; } = 1;

    public bool IsHeld { get; set; }

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public double SinceStart { get; private set; }

    public double UnscaledSinceStart { get; private set; }

    public double SceneLoadedAt { get; set; }

    public long FrameCount { get; private set; }

    /// <summary>How far this frame lies from the last physics step towards the next, from 0 to 1.</summary>
    public float StepShare => ((float)unstepped / Clock.PhysicsStep).Clamp01();

    public void Advance(float seconds)
    {
        FrameCount++;
        UnscaledDelta = seconds;
        UnscaledSinceStart += seconds;
        Delta = IsHeld ? 0 : Math.Min(seconds, Clock.MaxDelta) * Scale;
        SinceStart += Delta;
        unstepped += Delta;
    }

    public bool TakePhysicsStep()
    {
        if (unstepped < Clock.PhysicsStep - StepTolerance)
            return false;
        unstepped -= Clock.PhysicsStep;
        return true;
    }
}
