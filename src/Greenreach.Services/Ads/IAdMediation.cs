namespace Greenreach.Services.Ads;

/// <summary>A service that fills the game's ad units from whichever network it likes.</summary>
public interface IAdMediation
{
    /// <summary>The name under which its revenue is reported.</summary>
    string Name { get; }

    bool IsInitialised { get; }

    /// <summary>Answers <see cref="Initialise"/> with whether it succeeded.</summary>
    Signal<bool> Initialised { get; }

    /// <summary>An ad of any format has earned something.</summary>
    Signal<AdInfo> RevenuePaid { get; }

    AdConsent Consent { get; set; }

    IFullScreenAds Interstitials { get; }

    IFullScreenAds RewardedVideos { get; }

    void Initialise(string key, string userId);

    /// <summary>The same object for every call with the same unit.</summary>
    IBanner Banner(string adUnitId);

    /// <summary>The service's state, in a few lines for a developer.</summary>
    string Diagnose();
}

public readonly record struct AdConsent(bool UserConsents, bool IsAgeRestricted, bool DoNotSell);
