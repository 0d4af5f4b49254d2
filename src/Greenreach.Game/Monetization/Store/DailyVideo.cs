using Greenreach.Game.Monetization.Ads;

namespace Greenreach.Game.Monetization.Store;

/// <summary>The one video a day that a pack may be had for.</summary>
internal readonly struct DailyVideo(string packId)
{
    public bool IsUnwatched => Database.Instance.GetData(Key, true);

    // Also the video's placement.
    private string Key => SaveKeys.PackRVActive(packId);

    public void ReportOffered() => Outside.Publisher.RewardedAdOffered(Key);

    public void Play(Action onComplete) => Utils.ShowRewardedAd(Key, onComplete, onAdFail: null, ignoreConfirmation: true);

    public void Spend() => Database.Instance.SetData(Key, false, save: true);

    public void Renew() => Database.Instance.SetData(Key, true, save: true);
}
