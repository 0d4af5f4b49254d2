/*
 * Remembers which units of one format are loaded and plays them as house cards. Load and Show
 * answer by signal on the next frame, and a card that was displayed later finishes in End, which
 * raises Hidden whether or not a reward was earned.
 */
namespace Greenreach.Services.Ads;

internal sealed class LocalFullScreenAds(AdFormat format, LocalAdMediation mediation, HouseAdPlayer houseAds) : IFullScreenAds
{
    private readonly HashSet<string> loadedUnits = [];

    public Signal<AdInfo> Loaded { get; } = new();

    public Signal<AdInfo> LoadFailed { get; } = new();

    public Signal<AdInfo> Displayed { get; } = new();

    public Signal<AdInfo> DisplayFailed { get; } = new();

    /// <summary>Never raised: a house ad leads nowhere.</summary>
    public Signal<AdInfo> Clicked { get; } = new();

    public Signal<AdInfo> RewardReceived { get; } = new();

    public Signal<AdInfo> Hidden { get; } = new();

    public void Load(string adUnitId) => NextFrame.Run(() =>
    {
        if (mediation.HasStock)
            loadedUnits.Add(adUnitId);
        (mediation.HasStock ? Loaded : LoadFailed).Raise(Describe(adUnitId));
    });

    /// <summary>
    /// Stock is checked again here, so a loaded unit stops being ready once the supply is set to
    /// Unfilled.
    /// </summary>
    public bool IsReady(string adUnitId) => mediation.HasStock && loadedUnits.Contains(adUnitId);

    public void Show(string adUnitId)
    {
        var ad = Describe(adUnitId);
        // Removing the unit at once uses up its load, even if the display then fails. A second
        // Show without a new Load therefore ends in DisplayFailed.
        var canShow = loadedUnits.Remove(adUnitId) && !mediation.FailsToDisplay;
        NextFrame.Run(() =>
        {
            // The order matters: TryShowCard opens the card as it answers, so it must not run when
            // canShow is false. It refuses while another card is up.
            if (canShow && houseAds.TryShowCard(format, earnedReward => End(ad, earnedReward)))
            {
                Displayed.Raise(ad);
                mediation.RevenuePaid.Raise(ad);
            }
            else
            {
                DisplayFailed.Raise(ad);
            }
        });
    }

    private AdInfo Describe(string adUnitId) => new("house", adUnitId, format, Revenue: 0);

    private void End(AdInfo ad, bool earnedReward)
    {
        if (earnedReward)
            RewardReceived.Raise(ad);
        Hidden.Raise(ad);
    }
}
