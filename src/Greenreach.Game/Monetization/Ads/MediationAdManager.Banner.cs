/*
 * Loads, shows and hides the one banner, and tells listeners how a load ended. Banner is looked up
 * at each use; while it is null the calls do nothing, and a load raises neither outcome.
 * LoadBanner attaches two handlers, and whichever is called first detaches both and raises its own
 * signal.
 */
using Greenreach.Services.Ads;

namespace Greenreach.Game.Monetization.Ads;

public partial class MediationAdManager
{
    public string BannerAdUnitId { get; init; } = "";

    /// <summary>Fills the banner's place wherever its strip leaves it bare.</summary>
    public Color BannerBackground { get; init; }

    /// <summary>Forgets its listeners once a load has ended, whichever way.</summary>
    public Signal onBannerLoadedEventCallback { get; } = new();

    /// <inheritdoc cref="onBannerLoadedEventCallback"/>
    public Signal onBannerFailedEventCallback { get; } = new();

    /// <summary>Null while banners are switched off.</summary>
    private protected virtual IBanner? Banner => BannerAdUnitId.Length > 0 ? Mediation.Banner(BannerAdUnitId) : null;

    public virtual void LoadBanner()
    {
        if (Banner is not { } banner)
            return;

        // A load can be asked for while another is under way, from the start of the service and
        // from a scene. Detaching first keeps a single pair of handlers on the banner.
        StopListeningTo(banner);
        banner.Loaded.Listen(OnBannerLoaded);
        banner.LoadFailed.Listen(OnBannerFailed);
        banner.Load();
    }

    public virtual void ShowBanner()
    {
        Banner?.Background = BannerBackground;
        Banner?.Show();
    }

    public virtual void HideBanner() => Banner?.Hide();

    public virtual void DestroyBanner()
    {
        if (Qolo.EnableBanner)
            Banner?.Destroy();
    }

    private void OnBannerLoaded() => EndBannerLoad(onBannerLoadedEventCallback);

    private void OnBannerFailed() => EndBannerLoad(onBannerFailedEventCallback);

    private void EndBannerLoad(Signal outcome)
    {
        // Banner is not null here, as LoadBanner attaches the handlers only after its null check.
        StopListeningTo(Banner!);
        outcome.Raise();
        // Clearing follows the raise, so a listener added during the raise is dropped as well.
        onBannerLoadedEventCallback.Clear();
        onBannerFailedEventCallback.Clear();
    }

    private void StopListeningTo(IBanner banner)
    {
        banner.Loaded.Remove(OnBannerLoaded);
        banner.LoadFailed.Remove(OnBannerFailed);
    }
}
