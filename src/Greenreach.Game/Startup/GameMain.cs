namespace Greenreach.Game.Startup;

/// <summary>The driver of the game's scenes, which also fades each of them in.</summary>
public sealed class GameMain : Main
{
    private const int TweenCapacity = 10_000;

    protected override void OnCreated()
    {
        base.OnCreated();
        Tweening.Reserve(TweenCapacity);
    }

    protected override void OnFirstRun()
    {
        LoadingScreen.Instance?.Fade(fadeIn: false, callback: null);
        Outside.Publisher.GameplayStarted();
    }
}
