/*
 * Turns the node's state into what is seen and heard. SetReady calls ShowLook, then
 * ResizeReadyRender if no lock is on. TryHarvest calls ShowHit once its hits are counted, so
 * currentStacks is already the new number there. Both scaling paths rely on
 * initialRenderReadyScale, which Initialise reads from the model beforehand.
 */
namespace Greenreach.Game.Camp.Harvest;

// Every tween ends at the scale that the model was made with, so no hit or interruption can leave it shrunk.
public partial class HarvestableController
{
    private const float PopInSeconds = 0.4f;
    private const float HitSquash = 0.85f;
    private const float HitRecoverySeconds = 0.5f;

    private Vector3 initialRenderReadyScale;

    public required SceneObject ReadyRender { get; init; }

    public required SceneObject DepletedRender { get; init; }

    public required SceneObject OutOfCircleRender { get; init; }

    public required ObjectShake objectShake { get; init; }

    public string HarvestVFX { get; init; } = "";

    public string HarvestSFX { get; init; } = "";

    public string OnDepleteVFX { get; init; } = "";

    public string OnDepleteSFX { get; init; } = "";

    /// <summary>
    /// At most one model shows, and a lock hides all three. The circle matters only to a node that
    /// is not ready.
    /// </summary>
    private void ShowLook(bool ready)
    {
        ReadyRender.SetActive(ready && !IsLocked);
        DepletedRender.SetActive(!ready && !IsLocked && IsInsideCircle);
        OutOfCircleRender.SetActive(!ready && !IsLocked && !IsInsideCircle);
    }

    private void ResizeReadyRender(bool ready, bool animate)
    {
        // A tween still running would go on overwriting the scale set below.
        ReadyRender.CancelTweens();
        if (!ready || !animate || !Utils.IsVisible(Position))
        {
            ReadyRender.LocalScale = initialRenderReadyScale;
            return;
        }

        ReadyRender.LocalScale = Vector3.Zero;
        ReadyRender.ScaleTo(initialRenderReadyScale, PopInSeconds).Eased(Ease.OutBack);
        Play(GameConfig.Instance.HighlightVFX, GameConfig.Instance.HighlightSFX);
    }

    private void ShowHit()
    {
        var isVisible = Utils.IsVisible(Position);
        if (isVisible)
            Play(HarvestVFX, HarvestSFX);

        // Depletion is played even off screen, unlike a hit. The squash is left out then, because
        // TryHarvest goes on to SetReady(false), which hides this model.
        if (currentStacks == 0)
            Play(OnDepleteVFX, OnDepleteSFX);
        else if (isVisible)
            AnimateHarvest();
    }

    private void AnimateHarvest()
    {
        var flasher = ReadyRender.GetOrAdd<ToonMaterialFlasher>();
        flasher.AutoDestroyWhenFinished = false;
        flasher.Flash(0);

        ReadyRender.CancelTweens();
        // Squashes from the recorded scale, not the current one, so quick hits do not add up: the
        // height restarts at 0.85 of full each time.
        ReadyRender.LocalScale = initialRenderReadyScale * new Vector3(1, HitSquash, 1);
        ReadyRender.ScaleTo(initialRenderReadyScale, HitRecoverySeconds).Eased(Ease.OutBack);
        objectShake.Shake();
    }

    private void Play(string effect, string sound)
    {
        if (effect != "")
            VFXConfig.Instance.Spawn(effect, Position);
        AudioController.Instance.Play2DAudioClip(sound, rangePitch: true);
    }
}
