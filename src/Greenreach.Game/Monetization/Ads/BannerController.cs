/*
 * Loads the banner and keeps its visibility in step with what is on screen. A component waits for
 * the end of a frame, then either starts at once or listens for the load it asks for. The loaded
 * flag is held per app, so a later component skips the load. The frame check idles until
 * StartBanner has run, and stops for good after DestroyBanner.
 */
using Greenreach.Game.World.Dialogs;

namespace Greenreach.Game.Monetization.Ads;

/// <summary>Loads the banner once, and keeps it out of the way of dialogs and panels.</summary>
public sealed class BannerController : Component
{
    private bool bannerHide;
    private bool bannerDestroyed;
    private bool executeBannerCheck;

    private static MediationAdManager Manager => MediationAdManager.Instance;

    private static ref bool bannerLoaded => ref PerApp.Get<State>().Loaded;

    public static bool ShouldHideBanner() => !Qolo.EnableBanner
        || DialogPanelController.Instance?.IsActive() == true
        || SceneCacheController.IsAnyPanelOpen
        || InternetConnectivityCheck.IsOffline;

    public void StartBanner()
    {
        bannerHide = ShouldHideBanner();
        UpdateBannerVisibility();
        executeBannerCheck = true;
    }

    public void DestroyBanner()
    {
        Manager.DestroyBanner();
        bannerDestroyed = true;
    }

    protected override void OnFirstRun() => Run(Load());

    protected override void OnFrame()
    {
        // bannerHide is the state last applied, so a difference means exactly one flip, and the
        // manager is not called again while nothing changes.
        if (!executeBannerCheck || bannerDestroyed || ShouldHideBanner() == bannerHide)
            return;

        bannerHide = !bannerHide;
        UpdateBannerVisibility();
    }

    private IEnumerable<Wait> Load()
    {
        yield return Wait.EndOfFrame;
        if (bannerLoaded)
        {
            StartBanner();
            yield break;
        }

        // A failed load drops this listener and leaves bannerLoaded false, so the next component
        // to run asks again.
        Manager.onBannerLoadedEventCallback.Listen(this, OnBannerLoadedEvent);
        Manager.LoadBanner();
    }

    private void OnBannerLoadedEvent()
    {
        bannerLoaded = true;
        StartBanner();
    }

    private void UpdateBannerVisibility()
    {
        if (bannerHide)
            Manager.HideBanner();
        else
            Manager.ShowBanner();
    }

    private sealed class State
    {
        public bool Loaded;
    }
}
