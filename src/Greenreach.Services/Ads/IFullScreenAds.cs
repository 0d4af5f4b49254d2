namespace Greenreach.Services.Ads;

/// <summary>The mediated ads of one format. Each is loaded, then shown once.</summary>
public interface IFullScreenAds
{
    Signal<AdInfo> Loaded { get; }

    Signal<AdInfo> LoadFailed { get; }

    Signal<AdInfo> Displayed { get; }

    Signal<AdInfo> DisplayFailed { get; }

    Signal<AdInfo> Clicked { get; }

    /// <summary>A video was watched to its end. It comes before <see cref="Hidden"/>.</summary>
    Signal<AdInfo> RewardReceived { get; }

    Signal<AdInfo> Hidden { get; }

    void Load(string adUnitId);

    bool IsReady(string adUnitId);

    void Show(string adUnitId);
}
