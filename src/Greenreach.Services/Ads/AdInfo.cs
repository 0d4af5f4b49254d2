namespace Greenreach.Services.Ads;

/// <summary>The ad that an event of the mediation service is about.</summary>
/// <param name="Revenue">In US dollars.</param>
public sealed record AdInfo(string NetworkName, string AdUnitId, AdFormat Format, double Revenue);

public enum AdFormat
{
    Banner,
    MediumRectangle,
    Interstitial,
    Rewarded,
}
