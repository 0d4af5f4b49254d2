namespace Greenreach.Game.Camp.Tours;

/// <summary>Something in the world that a camera tour can visit.</summary>
public class HighlightableObject : Component
{
    private const float PopSeconds = 0.5f;

    private Action<HighlightableObject>? HighlightAction;
    private Vector3? restingScale;
    private Tween? pop;

    /// <summary>Half the height of the view at this object.</summary>
    public float CameraZoom { get; set; } = 15;

    /// <summary>Seconds that the camera stays.</summary>
    public float ZoomDuration { get; set; } = 1.5f;

    /// <summary>Plays when the camera arrives; empty for none.</summary>
    public string DialogId { get; set; } = "";

    /// <summary>It pops up from nothing when its tour is asked for.</summary>
    public bool PunchScaleOnHighlight { get; set; } = true;

    /// <summary>The camera sets off towards this object.</summary>
    public virtual void HighLightStart() { }

    /// <summary>The camera has arrived.</summary>
    public virtual void Highlight()
    {
        if (!Utils.IsVisible(Position))
            return;
        VFXConfig.Instance.Spawn(GameConfig.Instance.HighlightVFX, Position);
        AudioController.Instance.Play2DAudioClip(GameConfig.Instance.HighlightSFX, rangePitch: true);
        Haptics.Pulse(HapticStrength.Medium);
    }

    /// <summary>The camera is about to leave.</summary>
    public virtual void HighlightCompleted() { }

    /// <summary>Runs once, when the camera next arrives.</summary>
    public void SetHighlightAction(Action<HighlightableObject>? action) => HighlightAction = action;

    public void TriggerHighlightAction()
    {
        HighlightAction?.Invoke(this);
        HighlightAction = null;
    }

    internal void PopUp(float seconds = PopSeconds)
    {
        restingScale ??= Owner.LocalScale;
        pop?.Cancel();
        Owner.LocalScale = Vector3.Zero;
        pop = Owner.ScaleTo(restingScale.Value, seconds).Eased(Ease.OutBack);
    }

    protected override void OnCreated() => restingScale ??= Owner.LocalScale;

    /// <summary>The grander arrival that buildings have.</summary>
    protected void HighlightBuilding()
    {
        Sparkle();
        Haptics.Pulse(HapticStrength.Medium);
    }

    protected void Sparkle()
    {
        VFXConfig.Instance.Spawn(GameConfig.Instance.BuildingHighlightVFX, Position);
        AudioController.Instance.Play2DAudioClip(GameConfig.Instance.HighlightSFX, rangePitch: true);
    }
}
