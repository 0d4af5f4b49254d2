/*
 * Plays the game headlessly and checks when interstitials and the banner may appear. A test moves
 * its own TestGame into a state, advances it by seconds or single frames, then reads the countdown
 * container, the on-screen texts or the house-ad screen. xUnit builds a new instance for each
 * case, so no game carries over, and Dispose ends it. The countdown is reached through a static
 * instance, which exists only once a scene is running.
 */
using Greenreach.Content.Screens.HouseAds;
using Greenreach.Game.Monetization.Ads;
using Greenreach.Playtest.Driving;

namespace Greenreach.Tests.Game.Monetization;

public sealed class AdPacingTests : IDisposable
{
    private readonly TestGame game = new();

    private static AdInterCounterController Countdown => AdInterCounterController.Instance!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void No_interstitial_comes_unless_they_are_switched_on()
    {
        game.StartInCamp().Settle();
        PlayerData.AddToAdFreeGameTime(3600);

        // WaitUntil returns false when its 2 seconds pass without the container becoming active,
        // so this covers about 4 seconds in all.
        Assert.False(game.Wait(2).Host.WaitUntil(() => Countdown.AdCounterContainer.IsActive, maxSeconds: 2));
    }

    [Fact]
    public void A_panel_starts_the_countdown_over_and_its_end_brings_one_interstitial()
    {
        List<bool> outcomes = [];
        game.StartAtLevel(6).OpenStore().CloseStore().Settle();
        Countdown.onInterShown.Listen(outcomes.Add);

        // A frame of 1/32 s is exact in binary, so sums of frames carry no rounding error.
        game.Host.FrameSeconds = 1f / 32;
        game.MakeInterstitialDue().Wait(3.5f);
        Assert.Contains("Short break in 2", GameDriver.Texts());
        game.OpenStore().Wait(5);
        // Five seconds in the store outlast what was left of the countdown, so one that ran on
        // behind the panel would show up in outcomes.
        Assert.False(Countdown.AdCounterContainer.IsActive);
        game.CloseStore().Wait(0.3f);
        // 3.5 s in, the text read 2; reading 5 just after closing shows a restart, not a
        // resumption.
        Assert.Contains("Short break in 5", GameDriver.Texts());

        game.Until(() => Outside.HouseAds.Card is not null, "the interstitial", maxSeconds: 7).Settle().Wait(10);

        Assert.Equal([true], outcomes);
        Assert.NotNull(GameDriver.Tappable("settings"));
    }

    [Fact]
    public void The_interstitial_is_asked_for_on_the_first_frame_past_the_countdown_and_not_on_the_one_that_reaches_it()
    {
        game.StartAtLevel(6).Settle();
        game.Host.FrameSeconds = 1f / 32;
        game.MakeInterstitialDue().Host.WaitUntil(() => Countdown.AdCounterContainer.IsActive, maxSeconds: 2);

        // The first frame that counted is the first of these; they add up to the limit exactly.
        game.Host.Step(Countdown.AdCounter * 32 - 1);
        Assert.Contains("Short break in 1", GameDriver.Texts());
        Assert.True(PlayerData.CanShowAds());

        // One frame beyond the exact limit makes the difference: CanShowAds turns false and the
        // container closes.
        game.Host.Step();
        Assert.False(PlayerData.CanShowAds());
        Assert.False(Countdown.AdCounterContainer.IsActive);
    }

    [Fact]
    public void The_banner_gives_way_to_panels_and_covers_no_control_in_camp_at_sea_or_in_battle()
    {
        game.StartAtSea(13).Settle().Wait(2);
        AssertBannerIsClear();

        Scene.Load(SceneNames.HomeCamp);
        game.UntilScene(SceneNames.HomeCamp).Settle().Wait(1);
        AssertBannerIsClear();

        game.OpenStore();
        Assert.False(Outside.HouseAds.IsBannerVisible);

        game.CloseStore().JumpToBattle(0).Settle().WithoutCards().Settle();
        AssertBannerIsClear();

        Qolo.EnableBanner.Value = false;
        game.Wait(0.1f);
        Assert.False(Outside.HouseAds.IsBannerVisible);
    }

    [Fact]
    public void A_banner_that_was_destroyed_does_not_come_back_after_a_panel()
    {
        game.StartAtLevel(6).Settle().Wait(1);
        Assert.True(Outside.HouseAds.IsBannerVisible);

        Scene.Find<BannerController>()!.DestroyBanner();
        game.OpenStore().CloseStore().Wait(1);

        Assert.False(Outside.HouseAds.IsBannerVisible);
    }

    private static void AssertBannerIsClear()
    {
        // The banner lies along the edge where Y is 0, so a control is in its way if it starts
        // below BannerHeight; controls centred off screen are ignored.
        var strip = Scene.FindAll<Control>().Where(control => control.Bounds.ScreenArea is var area
            && Screen.Area.Contains(area.Centre) && area.Min.Y < HouseAdScreen.BannerHeight);
        Assert.True(Outside.HouseAds.IsBannerVisible);
        Assert.Empty(strip);
    }
}
