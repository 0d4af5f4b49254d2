using Greenreach.Game.Camp.Tours;
using Greenreach.Game.Foundation.Widgets;

namespace Greenreach.Game.Monetization.Ads;

/// <summary>Counts down on screen whenever an interstitial is due, and then asks for it.</summary>
public sealed class AdInterCounterController : SceneSingleton<AdInterCounterController>
{
    private const string Placement = "gameplay_inter";

    private readonly ShownNumber secondsLeft = new(static seconds => DataLoader.Instance.GetLocalized("UI.Label.AdIn", seconds));
    private float adCounter;

    /// <summary>The length of the countdown in seconds.</summary>
    public int AdCounter { get; init; } = 5;

    public required SceneObject AdCounterContainer { get; init; }

    public required Label AdCounterText { get; init; }

    public required Slider AdCounterSlider { get; init; }

    /// <summary>Raised with whether the interstitial was shown.</summary>
    public Signal<bool> onInterShown { get; } = new();

    private static bool IsDue =>
        PlayerData.CanShowAds() && MediationAdManager.Instance.IsInterstitialReady(highvalue: false, forced: false);

    private static bool IsInterrupted =>
        CameraHighlightController.HoldsStill || SceneCacheController.IsAnyPanelOpen || InternetConnectivityCheck.IsOffline;

    public void OnInterShownSuccess() => onInterShown.Raise(true);

    public void OnInterShownFail() => onInterShown.Raise(false);

    protected override void InitSingleton() => StartOver();

    protected override void OnFrame()
    {
        if (!IsDue)
        {
            AdCounterContainer.SetActive(false);
            return;
        }

        adCounter += Clock.Delta;
        if (IsInterrupted)
        {
            StartOver();
            return;
        }

        secondsLeft.Show((int)(AdCounter - adCounter) + 1, AdCounterText);
        AdCounterSlider.Value = 1 - adCounter / AdCounter;
        AdCounterContainer.SetActive(true);

        // Only a count past the limit asks. One that stands exactly at it counts on in the next frame; holding it there
        // would keep the countdown from ever asking again in this scene.
        if (adCounter > AdCounter)
        {
            StartOver();
            Utils.ShowInterstitialAd(Placement, OnInterShownSuccess, OnInterShownFail);
        }
    }

    private void StartOver()
    {
        adCounter = 0;
        AdCounterContainer.SetActive(false);
    }
}
