using Greenreach.Game.Monetization.Ads;

namespace Greenreach.Game.Combat.Panels;

/// <summary>What the deals of a battle have in common: a video that starts at once, or a price that doubles.</summary>
internal static class BattleOffers
{
    /// <summary>The first two cost the same, since the first is usually had for a video.</summary>
    public static int Price(int basePrice, int timesTaken) => (int)(basePrice * MathF.Pow(2, Math.Max(0, timesTaken - 1)));

    public static void PlayVideo(string placement, Action onWatched) =>
        Utils.ShowRewardedAd(placement, onWatched, onAdFail: null, ignoreConfirmation: true);

    public static void ShowOneOf(Button video, Button gems, bool offersVideo, string placement)
    {
        if (offersVideo)
            Outside.Publisher.RewardedAdOffered(placement);
        video.Owner.SetActive(offersVideo);
        gems.Owner.SetActive(!offersVideo);
    }
}
