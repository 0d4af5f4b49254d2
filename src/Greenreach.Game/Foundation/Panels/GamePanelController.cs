namespace Greenreach.Game.Foundation.Panels;

/// <summary>A panel that fades in, and that holds the game's timers and offers from its display until it is closed.</summary>
public abstract class GamePanelController<T> : SceneSingleton<T>, IGamePanelController
    where T : GamePanelController<T>
{
    private Tween? fade;
    private bool holdsInput;

    /// <summary>Shown while the panel is open.</summary>
    public required SceneObject Container { get; init; }

    public float AnimationTime { get; set; } = 0.5f;

    /// <summary>Seconds before the fade starts. The panel is listed as open during them, but not yet shown.</summary>
    public float DisplayDelayTime { get; set; }

    protected AlphaGroup ContainerCanvas => Container.GetOrAdd<AlphaGroup>();

    public virtual void Display()
    {
        if (IsDestroyed)
            return;

        if (DisplayDelayTime > 0 && CameraController.Instance is not { dragging: true })
        {
            holdsInput = true;
            Utils.SetInputState(false);
        }

        Container.SetActive(false);
        ContainerCanvas.Alpha = 0;
        ContainerCanvas.Interactable = false;
        fade?.Cancel();
        fade = ContainerCanvas.FadeTo(1, AnimationTime).After(DisplayDelayTime).Unscaled().OnStart(Appear);
        DisplayInternal();

        // The panel's own work may have closed it again.
        if (fade.IsRunning)
            SceneCacheController.AddActivePanel(this);
    }

    public virtual void Close()
    {
        if (IsDestroyed)
            return;

        fade?.Cancel();
        if (holdsInput)
            Utils.SetInputState(true);
        holdsInput = false;

        Container.SetActive(false);
        var closedFade = fade;
        CloseInternal();

        // The panel's own work may have displayed it again.
        if (fade == closedFade)
            SceneCacheController.RemoveActivePanel(this);
    }

    public virtual bool IsOpen() => !IsDestroyed && Container.IsActiveSelf;

    protected override void InitSingleton()
    {
        Container.SetActive(false);
        InitPanel();
    }

    protected sealed override void OnDestroyed() => OnPanelDestroyed();

    protected virtual void OnPanelDestroyed() => SceneCacheController.RemoveActivePanel(this);

    protected virtual void InitPanel() { }

    /// <summary>Runs at once in <see cref="Display"/>, before the panel shows.</summary>
    protected virtual void DisplayInternal() { }

    protected virtual void CloseInternal() { }

    private void Appear()
    {
        holdsInput = false;
        Utils.SetInputState(true);
        Container.SetActive(true);
        ContainerCanvas.Interactable = true;
    }
}
