/*
 * Runs the life of one offer button: the controller calls Init once, then Show for each turn, and
 * OnFrame counts the time down to Hide. A click stops the countdown and asks for a rewarded ad;
 * completion gives the reward and hides the button, while failure lets the countdown go on. Hide
 * also starts the controller's rest, without which no further offer would come, since its
 * showDelay is null while one is up.
 */
using Greenreach.Game.Camp.Tours;
using Greenreach.Game.Foundation.Widgets;
using Greenreach.Game.Monetization.Ads;

namespace Greenreach.Game.Monetization.Offers.Videos;

/// <summary>A button on the HUD that offers something for a video, until its time is up.</summary>
public abstract class DynamicHUDRVItem(OfferFace face) : Component
{
    protected const float BurstSeconds = 0.5f;

    private readonly ShownNumber secondsLeft = new(static seconds => $"{seconds}s");
    private float currentShowTime;
    private float maxShowTime;
    /// <summary>
    /// False from a click until the ad fails or the next Show, so the offer cannot run out during
    /// the video.
    /// </summary>
    private bool canCountdown;

    public Button OnSelectButton => face.Button;

    public Label TimerText => face.TimerText;

    public Slider TimerSlider => face.TimerSlider;

    protected DynamicHUDRVController DynamicHUDRVController { get; private set; } = null!;

    public void Init(DynamicHUDRVController controller)
    {
        DynamicHUDRVController = controller;
        OnSelectButton.Clicked.Listen(OnRV);
    }

    public virtual bool CanShow() => true;

    public virtual void Show(float showTime)
    {
        Owner.SetActive(true);
        currentShowTime = maxShowTime = showTime;
        canCountdown = true;
        TimerSlider.Value = 1;
        secondsLeft.Show((int)showTime, TimerText);
        AudioController.Instance.Play2DAudioClip("pop", rangePitch: true);
        Outside.Publisher.RewardedAdOffered(GetAdPlacementId());
    }

    public void Hide()
    {
        canCountdown = false;
        Owner.SetActive(false);
        DynamicHUDRVController.ResetDelay();
    }

    /// <summary>
    /// Names the offer both when Show reports it and when OnRV requests the ad.
    /// </summary>
    public virtual string GetAdPlacementId() => "NOT_SET";

    protected virtual void OnRV()
    {
        canCountdown = false;
        Utils.ShowRewardedAd(GetAdPlacementId(), OnRVCompleted, OnRVFail, ignoreConfirmation: true);
    }

    protected virtual void OnRVCompleted()
    {
        Reward();
        Hide();
    }

    protected virtual void Reward()
    {
        AudioController.Instance.Play2DAudioClip("success", rangePitch: true);
        Haptics.Pulse(HapticStrength.Heavy);
    }

    protected override void OnFrame()
    {
        if (!canCountdown || CameraHighlightController.HoldsStill)
            return;

        TimerSlider.Value = currentShowTime / maxShowTime;
        // Counts started seconds: 4.3 left reads 5s, and the final second reads 1s rather than 0s.
        secondsLeft.Show((int)currentShowTime + 1, TimerText);
        currentShowTime -= Clock.Delta;
        if (currentShowTime < 0)
            Hide();
    }

    private void OnRVFail() => canCountdown = true;
}

/// <summary>The widgets that every video offer has.</summary>
public sealed record OfferFace(Button Button, Label TimerText, Slider TimerSlider);
