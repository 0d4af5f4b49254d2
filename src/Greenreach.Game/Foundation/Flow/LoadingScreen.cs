namespace Greenreach.Game.Foundation.Flow;

/// <summary>The cover that hides scene switches and ads. It runs on real time, so a stopped game still fades.</summary>
public sealed class LoadingScreen : SceneSingleton<LoadingScreen>
{
    private const float SwitchTime = 0.4f;
    private const float SwitchHold = 2;

    private bool execute;
    private bool fadeIn;
    private float currentValue;
    private float time;
    private float fadeinDelay;
    private float lastTime;
    private Action? callback;

    public required SceneObject Container { get; init; }

    public required AlphaGroup canvasGroup { get; init; }

    public required SceneObject NormalContainer { get; init; }

    public required SceneObject AdContainer { get; init; }

    /// <summary>A fade is running.</summary>
    public bool IsActive() => execute;

    /// <summary>Starts a fade in place of any that is running. The defaults are those of a scene switch.</summary>
    /// <param name="fadeIn">Towards opaque.</param>
    /// <param name="fadeinDelay">How long a fade in stays opaque before the callback, in units of <paramref name="time"/>.</param>
    public void Fade(bool fadeIn, Action? callback, float time = SwitchTime, float fadeinDelay = SwitchHold)
    {
        Container.SetActive(true);
        (this.fadeIn, this.callback, this.time) = (fadeIn, callback, time);
        this.fadeinDelay = fadeIn ? fadeinDelay : 0;
        canvasGroup.Alpha = currentValue = fadeIn ? 0 : 1;
        lastTime = Clock.RealTime;
        execute = true;
        ShowCover(forAd: false);
    }

    /// <summary>Like <see cref="Fade"/> with the ad cover, but it does nothing while a fade runs.</summary>
    public void FadeAd(bool fadeIn, Action? callback, float time, float fadeinDelay)
    {
        if (execute)
            return;

        Fade(fadeIn, callback, time, fadeinDelay);
        ShowCover(forAd: true);
    }

    protected override void InitSingleton() => Container.SetActive(fadeIn);

    protected override void OnFrame()
    {
        var elapsed = Clock.RealTime - lastTime;
        if (!execute || elapsed <= Clock.PhysicsStep)
            return;

        lastTime = Clock.RealTime;
        currentValue += (fadeIn ? elapsed : -elapsed) / time;
        canvasGroup.Alpha = currentValue;
        if (currentValue > 0 && currentValue <= 1 + fadeinDelay)
            return;

        execute = false;
        Container.SetActive(fadeIn);
        callback?.Invoke();
    }

    private void ShowCover(bool forAd)
    {
        NormalContainer.SetActive(!forAd);
        AdContainer.SetActive(forAd);
    }
}
