/*
 * Follows ad requests from the game's Utils calls through the confirmation, the covering loading
 * screen and the ad card to the callback that ends them. Start puts a chosen ad manager in place
 * and opens the camp, Outside.Settings decides how the network and the ad supply behave, and the
 * heard list records the outcomes in the order they arrive. Many tests finish by finding the
 * settings button tappable, which proves that neither cover nor ad still blocks the camp.
 */
using Greenreach.Game.Monetization.Ads;
using Greenreach.Playtest.Driving;

namespace Greenreach.Tests.Game.Monetization;

public sealed class AdFlowTests : IDisposable
{
    /// <summary>
    /// Long enough for a request to run from the fade to its callback, countdown included, so tests
    /// wait this long and then expect the outcome.
    /// </summary>
    private const float WholeRequest = 6;
    private const string NotShown = "广告未能显示";

    private readonly TestGame game = new();
    private readonly List<string> heard = [];

    public enum Mishap
    {
        Offline,
        Unfilled,
        FailsToDisplay,
        ClosedEarly,
    }

    /// <summary>
    /// Pairs every mishap with both managers, eight cases in all, since the player must read the
    /// same messages whichever manager is in use.
    /// </summary>
    public static TheoryData<bool, Mishap, string, string> Mishaps()
    {
        var cases = new TheoryData<bool, Mishap, string, string>();
        foreach (var publisher in new[] { false, true })
        {
            cases.Add(publisher, Mishap.Offline, "广告失败", "Check your internet connection");
            cases.Add(publisher, Mishap.Unfilled, "Ad is not ready", "Retry soon");
            cases.Add(publisher, Mishap.FailsToDisplay, "广告失败", NotShown);
            cases.Add(publisher, Mishap.ClosedEarly, "广告失败", NotShown);
        }

        return cases;
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_video_runs_from_request_to_reward_while_the_game_stands_still(bool publisher)
    {
        Start(publisher);
        // Added to and not assigned, so a reward given twice under a full cover would sum to about
        // 2 and miss the range below.
        var coverAtReward = 0f;

        Utils.ShowRewardedAd(
            "here", () => coverAtReward += LoadingScreen.Instance!.canvasGroup.Alpha, Hear("fail"), ignoreConfirmation: false);
        game.Wait(1).Tap("yes").Until(() => GameDriver.Texts().Contains("Your reward in 3"), "the card");
        // Taken once the card is up. Two steps of the countdown later it must be unchanged,
        // although the ad itself has moved on.
        var gameTime = Clock.SinceStart;
        game.Until(() => GameDriver.Texts().Contains("Your reward in 1"), "the countdown");
        Assert.Equal((gameTime, 0), (Clock.SinceStart, coverAtReward));
        game.Wait(WholeRequest);

        // At least 1 means that the reward came while the cover was still opaque, so the player
        // does not see the camp change under it.
        Assert.InRange(coverAtReward, 1, 1.5f);
        Assert.Empty(heard);
        Assert.True(Clock.SinceStart > gameTime);
        Assert.NotNull(GameDriver.Tappable("settings"));
    }

    [Theory]
    [MemberData(nameof(Mishaps))]
    public void A_video_that_goes_wrong_gives_its_message_and_no_reward(bool publisher, Mishap mishap, string title, string text)
    {
        Start(publisher);
        Outside.Settings.Online = mishap != Mishap.Offline;
        // Offline and ClosedEarly keep a filled supply, so that only the lost connection or the
        // tap on close can be the cause of failure.
        Outside.Settings.Ads = mishap switch
        {
            Mishap.Unfilled => AdSupply.Unfilled,
            Mishap.FailsToDisplay => AdSupply.Failing,
            _ => AdSupply.Filled,
        };
        InternetConnectivityCheck.Instance!.StartPing();
        // Losing the connection brings up a notice of its own, which has to be confirmed before
        // the video can be requested.
        if (mishap == Mishap.Offline)
            game.Tap("confirm");
        Database.Instance.SetData("progress", 7, save: true);

        RequestVideo("here");
        if (mishap == Mishap.ClosedEarly)
            game.Tap("close");
        game.Wait(WholeRequest);

        Assert.Equal(["here fail"], heard);
        // The expected texts must be among those on screen; others may be there too.
        Assert.Superset(new HashSet<string> { title, text }, GameDriver.Texts().ToHashSet());
        game.Tap("confirm", "settings");

        // Killed, not closed: only the request can have saved.
        game.Host.Start(game.Host.App.Setup);
        Assert.Equal(7, Database.Instance.GetData("progress", 0));
    }

    [Fact]
    public void A_second_tap_is_ignored_and_any_other_request_fails()
    {
        Start();

        RequestVideo("first");
        // The same placement asked again is dropped without a callback, while another placement is
        // told at once that it failed.
        RequestVideo("first");
        RequestVideo("during the fade");
        game.Wait(2);
        // By now the ad is on screen, so both kinds of extra request are tried in this phase as
        // well as during the fade.
        RequestVideo("first");
        RequestVideo("during the ad");
        game.Wait(WholeRequest);

        Assert.Equal(["during the fade fail", "during the ad fail", "first complete"], heard);
        Assert.Equal(1, Outside.HouseAds.CardsShown);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_request_that_meets_a_scene_switch_fails_and_the_next_one_works(bool switchComesFirst)
    {
        Start();

        if (!switchComesFirst)
            RequestVideo("here");
        // Both the request and the scene switch want the loading screen. Whichever comes first,
        // the request must fail and not hang.
        LoadingScreen.Instance!.Fade(fadeIn: true, () => Scene.Load(Scene.Name));
        if (switchComesFirst)
            RequestVideo("here");
        game.Wait(WholeRequest);
        // Succeeds only if the failed request left nothing behind that still counts as under way.
        RequestVideo("here");
        game.Wait(WholeRequest);

        Assert.Equal(["here fail", "here complete"], heard);
    }

    [Fact]
    public void A_reward_that_throws_does_not_leave_the_cover_up()
    {
        Start();

        // The exception is thrown while the cover is up, so lifting the cover must not depend on
        // the reward returning normally.
        Utils.ConfirmShowRewardedAd("here", () => throw new InvalidOperationException(), null);
        game.Wait(WholeRequest);

        Assert.Single(game.Host.TakeErrors());
        Assert.NotNull(GameDriver.Tappable("settings"));
    }

    [Theory]
    [InlineData(false, false, "fail")]
    [InlineData(true, false, "complete")]
    [InlineData(true, true, "complete")]
    public void An_interstitial_restarts_the_interval_and_fails_without_a_word(bool forced, bool instant, string outcome)
    {
        Start();
        // Enough play time for ads to be due. That they are no longer due at the end shows the
        // interval restarting, even in the case that fails.
        PlayerData.AddToAdFreeGameTime(1000);
        Assert.True(PlayerData.CanShowAds());

        Utils.ShowInterstitialAd("here", Hear("complete"), Hear("fail"), instant, forced);
        // Only a forced request that is not instant is covered at once; the unforced one has no ad
        // to show.
        Assert.Equal(forced && !instant, LoadingScreen.Instance!.IsActive());
        game.Wait(WholeRequest);

        Assert.Equal([outcome], heard);
        Assert.False(PlayerData.CanShowAds());
        Assert.NotNull(GameDriver.Tappable("settings"));
    }

    /// <summary>
    /// Returns the action without running it, so an entry appears only when the game calls back.
    /// </summary>
    private Action Hear(string what) => () => heard.Add(what);

    private void RequestVideo(string placement) =>
        Utils.ShowRewardedAd(placement, Hear($"{placement} complete"), Hear($"{placement} fail"), ignoreConfirmation: true);

    /// <summary>
    /// The registry is needed only until the manager has been resolved and is then destroyed. The
    /// check in between fails if some other manager had already been chosen, which would make the
    /// publisher cases meaningless.
    /// </summary>
    private void Start(bool publisher = true) => game.StartInCamp(_ =>
    {
        // The first registry that is asked decides the app's manager.
        var manager = AdManagerTests.NewManager(publisher);
        var registry = new SceneObject("assets").With(new AssetRegistry { scriptableMap = [manager] }).Spawn();
        Assert.Same(manager, MediationAdManager.Instance);
        registry.Destroy();
    }).Settle();
}
