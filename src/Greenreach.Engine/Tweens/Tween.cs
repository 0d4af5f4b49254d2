namespace Greenreach.Engine.Tweens;

/// <summary>
/// A change spread over time. Nothing of it runs inside the call that made it. A tween with a target ends silently when
/// the target is destroyed; one without goes on across scenes.
/// </summary>
/// <example><code>icon.MoveTo(slot, 0.4f).After(0.1f).Eased(Ease.OutExpo).OnComplete(icon.Destroy);</code></example>
public sealed class Tween
{
    private readonly float seconds;
    private readonly Func<Action<float>>? begin;
    private readonly long madeInFrame = Clock.FrameCount;
    private Action<float>? apply;
    private Action? started;
    private Action? completed;
    private Ease ease;
    private float delay;
    private float elapsed;
    private bool isUnscaled;
    private bool hasStarted;
    private bool hasEnded;

    /// <param name="begin">Called when the delay is over: reads the start value and returns what applies the progress.</param>
    internal Tween(SceneEntity? target, float seconds, Func<Action<float>>? begin)
    {
        Target = target;
        this.seconds = seconds;
        this.begin = begin;
        App.Current.Tweens.Add(this);
    }

    public bool IsRunning => !hasEnded && Target is not { IsDestroyed: true };

    internal SceneEntity? Target { get; private set; }

    public static Tween Value(float from, float to, float seconds, Action<float> apply) =>
        new(null, seconds, () => progress => apply(float.Lerp(from, to, progress)));

    /// <summary>A call in a later frame.</summary>
    public static Tween Delay(float seconds, Action call) => new Tween(null, seconds, null).OnComplete(call);

    /// <summary>Ties the tween to an object or component, which can cancel it and whose end is its end.</summary>
    public Tween For(SceneEntity target) => Chain(Target = target);

    public Tween After(float delaySeconds) => Chain(delay = delaySeconds);

    public Tween Eased(Ease curve) => Chain(ease = curve);

    public Tween Unscaled() => Chain(isUnscaled = true);

    public Tween OnStart(Action call) => Chain(started += call);

    public Tween OnComplete(Action call) => Chain(completed += call);

    /// <summary>Ends the tween where it is, or with <paramref name="complete"/> at its end, callbacks and all.</summary>
    public void Cancel(bool complete = false)
    {
        if (complete && IsRunning)
            Show(1);
        hasEnded = true;
    }

    internal void Advance(FrameClock clock)
    {
        if (clock.FrameCount == madeInFrame)
            return;

        elapsed += isUnscaled ? clock.UnscaledDelta : clock.Delta;
        if (elapsed >= delay)
            Show(seconds > 0 ? (elapsed - delay) / seconds : 1);
    }

    private void Show(float time)
    {
        try
        {
            if (!hasStarted)
            {
                hasStarted = true;
                started?.Invoke();
                apply = begin?.Invoke();
            }

            if (!IsRunning)
                return;

            hasEnded = time >= 1;
            apply?.Invoke(ease.At(time));
            if (time >= 1)
                completed?.Invoke();
        }
        catch (Exception exception)
        {
            hasEnded = true;
            Log.Fault(exception, Target);
        }
    }

    private Tween Chain<T>(T _) => this;
}
