namespace Greenreach.Engine.Time;

/// <summary>What a <see cref="Routine"/> waits for before its next step.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float seconds = 0, Func<bool>? condition = null) =>
        (Kind, Duration, Condition) = (kind, seconds, condition);

    public static Wait Frame => default;

    /// <summary>Resumes after the late phase of this frame.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal Func<bool>? Condition { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    /// <summary>Resumes in the first later frame in which the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.GameTime, condition: condition);

    public static Wait For(Routine other) => Until(() => !other.IsRunning);

    public static Wait For(Tween tween) => Until(() => !tween.IsRunning);
}

internal enum WaitKind
{
    GameTime,
    EndOfFrame,
}
