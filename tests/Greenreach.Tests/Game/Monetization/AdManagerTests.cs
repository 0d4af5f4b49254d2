/*
 * Tests the ad managers directly on a small engine rig, without camp, confirmation or cover.
 * Started gives a manager its consent, initialises it and waits a second for it to get ready; the
 * Show helpers then write each callback to the heard list. Outside supplies the ad services and
 * the Journal holds the analytics lines. Tests that take a publisher flag hold both managers to
 * the same rules and spell out where they differ.
 */
using Greenreach.Content;
using Greenreach.Game.Monetization.Ads;
using Greenreach.Services.Ads;
using Greenreach.Tests.Engine;

namespace Greenreach.Tests.Game.Monetization;

public sealed class AdManagerTests : IDisposable
{
    /// <summary>
    /// One second longer than the ad card lasts, so an ad just shown is over after this wait.
    /// </summary>
    private const float WholeAd = HouseAdPlayer.CardSeconds + 1;

    private readonly EngineRig rig = new(new SceneDefinition("assets", () => new SceneObject("assets").With(GameAssets.Registry())));
    private readonly List<string> heard = [];

    /// <summary>
    /// The plain manager needs an ad unit id for each kind of ad, while the publisher's is built
    /// without any.
    /// </summary>
    public static MediationAdManager NewManager(bool publisher) => publisher
        ? new VexaAdManager()
        : new MediationAdManager { BannerAdUnitId = "banner", InterstitialAdUnitId = "inter", RewardedAdUnitId = "video" };

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The plain manager completes while the ad is still on screen, the publisher's only after it
    /// has closed; the second argument is what has been heard one second in.
    /// </summary>
    [Theory]
    [InlineData(false, "complete")]
    [InlineData(true, "")]
    public void An_interstitial_needs_its_switch_or_force_and_completes_once(bool publisher, string heardWhileOnScreen)
    {
        var ads = Started(publisher);
        Assert.False(ads.IsInterstitialReady(highvalue: false, forced: false));
        ShowInterstitial(ads, forced: false);
        rig.Host.Wait(WholeAd);
        // Without switch or force the request ends silently: no card appears and neither callback
        // runs.
        Assert.Equal((0, 0), (heard.Count, Outside.HouseAds.CardsShown));

        ShowInterstitial(ads, forced: true);
        rig.Host.Wait(1);
        Assert.Equal(heardWhileOnScreen, string.Concat(heard));
        rig.Host.Wait(WholeAd);

        Assert.Equal(["complete"], heard);
        Assert.Single(Journal.Events(), line => line.StartsWith("analytics inter_view inter_placement_id=here"));
        // With the switch on, the same unforced question that was refused at the start is answered
        // yes.
        Qolo.EnableInterstitial.Value = true;
        Assert.True(ads.IsInterstitialReady(highvalue: false, forced: false));
    }

    [Theory]
    [InlineData(4, "complete")]
    [InlineData(5, "cancel")]
    public void A_video_that_fails_to_display_is_reloaded_and_shown_until_the_fifth_failure(int failures, string outcome)
    {
        var ads = Started(publisher: false);
        Outside.Settings.Ads = AdSupply.Failing;
        // Counts the failures down and fills the supply at zero. With 4 the next attempt plays;
        // with 5 the supply recovers too, but the manager has already given up and cancels.
        Outside.Mediation.RewardedVideos.DisplayFailed.Listen(_ =>
        {
            if (--failures == 0)
                Outside.Settings.Ads = AdSupply.Filled;
        });

        ShowRewarded(ads);
        rig.Host.Wait(2 * WholeAd);

        Assert.Equal([outcome], heard);
        // Shows that each expected failure really happened and that no further one followed.
        Assert.Equal(0, failures);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_playing_video_keeps_its_reward_whatever_else_is_asked_for(bool publisher)
    {
        var ads = Started(publisher);
        ShowRewarded(ads);
        rig.Host.Wait(1);

        // Refused at once because a video is playing, so its cancel is heard before the video
        // completes.
        ads.ShowInterstitial("other", () => heard.Add("other complete"), () => heard.Add("other cancel"), false, forced: true);
        // Makes the following load fail, and that failure must not be taken for the end of the
        // playing video.
        Outside.Settings.Ads = AdSupply.Unfilled;
        ads.LoadInterstitial();
        rig.Host.Wait(WholeAd);

        Assert.Equal(["other cancel", "complete"], heard);
    }

    [Fact]
    public void A_failed_start_is_tried_again_and_counts_each_impression_once()
    {
        Outside.Settings.Unavailable.Add(ServiceName.Mediation);
        var ads = Started(publisher: false);
        Assert.False(ads.IsRewardedVideoReady(highvalue: false));

        Outside.Settings.Unavailable.Clear();
        // Initialised twice after the failed start, so handlers attached on each call would log
        // the impression more than once.
        ads.Inititalise().Inititalise();
        rig.Host.Wait(1);
        ShowRewarded(ads);
        rig.Host.Wait(WholeAd);

        Assert.Equal(["complete"], heard);
        Assert.Single(Journal.Events(), line => line.StartsWith("analytics ad_impression ad_platform=local"));
    }

    [Fact]
    public void A_normal_video_stands_in_for_a_high_value_one_which_is_then_kept_in_stock()
    {
        var ads = Started(publisher: true);
        List<string> played = [];
        Outside.Publisher.Ads.RewardedVideo.Closed.Listen(ad => played.Add(ad.PlacementType.ToString()));

        // The first request finds no high value video and takes a normal one. Later requests find
        // one in stock, so the manager must have loaded it meanwhile and again after each use.
        for (var video = 0; video < 3; video++)
        {
            ShowRewarded(ads, highValue: true);
            rig.Host.Wait(WholeAd);
        }

        Assert.Equal(["Default", "HighValue", "HighValue"], played);
        Assert.Equal(["complete", "complete", "complete"], heard);
        Assert.Equal(3, Journal.Events().Count(line => line.StartsWith("analytics rv_view")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_banner_reports_its_load_once_and_only_the_publisher_destroys_it_against_the_switch(bool publisher)
    {
        var ads = Started(publisher);
        ads.onBannerLoadedEventCallback.Listen(() => heard.Add("loaded"));

        ads.LoadBanner();
        // A second load right after the first must not lead to a second report.
        ads.LoadBanner();
        rig.Host.Wait(1);
        Assert.Equal(["loaded"], heard);
        // Loading alone shows nothing; the banner waits for ShowBanner.
        Assert.False(Outside.HouseAds.IsBannerVisible);
        ads.ShowBanner();
        Assert.True(Outside.HouseAds.IsBannerVisible);

        Qolo.EnableBanner.Value = false;
        ads.DestroyBanner();
        // With the switch off the publisher's manager still removes the banner, while the plain
        // one leaves it visible.
        Assert.Equal(!publisher, Outside.HouseAds.IsBannerVisible);
    }

    [Fact]
    public void The_games_own_banner_shows_on_opaque_black()
    {
        // Takes the manager from the game's own assets and not from NewManager, since the
        // background under test is part of that configuration.
        var ads = MediationAdManager.Instance.SetConsent(true).Inititalise();
        rig.Host.Wait(1);

        ads.ShowBanner();

        Assert.Equal(Color.Black, Outside.Mediation.Banner(ads.BannerAdUnitId).Background);
    }

    /// <summary>
    /// Consent is set before initialising, and the second of waiting lets the service start and
    /// load, without which a show would find nothing ready.
    /// </summary>
    private MediationAdManager Started(bool publisher)
    {
        var ads = NewManager(publisher).SetConsent(true).Inititalise();
        rig.Host.Wait(1);
        return ads;
    }

    /// <summary>
    /// Either callback leaves one word, so a list with a single entry also proves that the ad ended
    /// only once.
    /// </summary>
    private void ShowRewarded(MediationAdManager ads, bool highValue = false) =>
        ads.ShowRewarded("here", () => heard.Add("complete"), () => heard.Add("cancel"), highValue);

    private void ShowInterstitial(MediationAdManager ads, bool forced) =>
        ads.ShowInterstitial("here", () => heard.Add("complete"), () => heard.Add("cancel"), highvalue: false, forced);
}
