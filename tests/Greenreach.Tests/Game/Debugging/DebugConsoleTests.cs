using Greenreach.Content;
using Greenreach.Game.Camp.Beacons;
using Greenreach.Game.Camp.Land;
using Greenreach.Game.Camp.Levels;
using Greenreach.Game.Combat.Campaign;
using Greenreach.Game.Debugging;
using Greenreach.Game.Hud.Level;
using Greenreach.Services.Ads;

namespace Greenreach.Tests.Game.Debugging;

public sealed class DebugConsoleTests : IDisposable
{
    private readonly TestGame game = new(debug: true);

    public void Dispose() => game.Dispose();

    private void Use(string entry)
    {
        game.Tap("debug");
        game.Tap(Scene.FindAll<Button>().First(button => button.Owner.Name == entry));
    }

    [Fact]
    public void The_console_exists_only_with_the_debug_option()
    {
        using var plain = TestGame.InCamp();

        Assert.Null(TestGame.Tappable("debug"));
    }

    [Fact]
    public void Progress_entries_grant_level_and_build()
    {
        game.StartInCamp().Settle();

        Use("Collect all resources");
        Use("Complete current task");
        Assert.Equal((100, true), (game.Count(Items.Crystal), game.Mission!.IsComplete()));

        Use("Upgrade all buildings");
        game.Settle();
        Assert.Equal((1, 0), (game.Building("keep").level, game.Building("quarry").level));

        var level = PlayerLevelXPController.Instance.level;
        Use("Level up");
        Assert.Equal((level + 1, 0), (PlayerLevelXPController.Instance.level, PlayerLevelXPController.Instance.currentXP));
    }

    [Fact]
    public void Entries_heal_beacons_pay_the_dungeon_and_call_foes()
    {
        game.StartAtLevel(16).Settle();

        Use("Spawn more enemies");
        game.Wait(1).Settle().Until(game.Circle.IsActive, "a circle");
        Use("Unlock dungeon");
        Assert.True(game.DungeonGate.IsOrderFull());
        game.Settle();
        Use("Collect all light shards");
        Assert.Equal(5, game.Count(Items.LightShard));
    }

    [Fact]
    public void The_end_game_is_a_green_camp_with_every_trade_and_a_keep_that_opens_its_panels()
    {
        game.StartInCamp().Settle();

        Use("Go to end game");
        game.Wait(2).Settle().Restart().Settle();

        Assert.Equal((30, 30), (PlayerLevelXPController.Instance.level, game.Building("keep").level));
        Assert.Equal(225, CircleLandController.Instance!.GetDiameter());
        Assert.Empty(Scene.FindAll<HealingBeaconController>());
        Assert.Equal(0, Database.Instance.GetData(SaveKeys.PlayerStatLevel(StatType.AttackDelay), 0));
        game.VisitTrader();
        Assert.All(DataLoader.Instance.TraderItemData.Keys, good => Assert.NotNull(game.TradeRow(good)));
        Assert.True(game.OpenPerks().KeepPanel.IsOpen());
    }

    [Theory]
    [InlineData("Win combat", true)]
    [InlineData("Lose combat", false)]
    public void A_battle_can_be_loaded_and_ended(string entry, bool won)
    {
        game.StartAtLevel(5).Settle();

        Use("Load combat scene");
        game.UntilScene(SceneNames.Campaign).Settle().DeclineOffers();
        Use(entry);

        Assert.Equal(won, RoguelikeCombatCampRewardHandlerController.RewardLevelWin);
        Assert.Equal(!won, RoguelikeCombatCampRewardHandlerController.RewardLevelLose);
    }

    [Fact]
    public void At_sea_the_entries_of_camp_and_battle_do_no_harm()
    {
        game.StartInCamp().Settle();
        Use("Load sailing scene");
        game.UntilScene(SceneNames.Sea).Settle();

        foreach (var entry in DebugOptions.Entries.Where(entry => entry.Category is "Progress" or "Combat" && !entry.Name.Contains("Load")))
        {
            Use(entry.Name);
            game.Wait(2).Settle();
        }

        Assert.Equal(SceneNames.Sea, Scene.Name);
    }

    [Theory]
    [InlineData("ShowInterstitial", AdFormat.Interstitial)]
    [InlineData("ShowRewarded", AdFormat.Rewarded)]
    public void Ads_can_be_called_up(string entry, AdFormat format)
    {
        game.StartInCamp().Settle();

        Use(entry);

        game.Until(() => Outside.HouseAds.Card == format, "the ad", maxSeconds: 2);
    }

    [Fact]
    public void The_banner_and_the_interface_can_be_switched()
    {
        game.StartInCamp().Settle();

        foreach (var (entry, isShown) in new[] { ("HideBanner", false), ("ShowBanner", true) })
        {
            Use(entry);
            game.Wait(0.2f);
            Assert.Equal(isShown, Outside.HouseAds.IsBannerVisible);
        }

        foreach (var entry in new[] { "ToggleHUD", "ToggleAllUI" })
        {
            Use(entry);
            Assert.Null(TestGame.Tappable("settings"));
            Use(entry);
            Assert.NotNull(TestGame.Tappable("settings"));
        }

        Use("ToggleContextUI");
        Assert.Equal(0, ContextUIController.Instance.ParentFirstSiblings.Require<AlphaGroup>().Alpha);
    }

    [Fact]
    public void The_test_exception_is_logged_and_the_game_goes_on_until_it_is_reset()
    {
        game.StartAtLevel(2).Settle();

        Use("ThrowTestException");
        Assert.Contains("test exception please ignore", Assert.Single(game.Host.TakeErrors()));
        Use("ShowMediationDebugger");
        game.Tap("confirm");
        Use("ForceOpenAppReview");
        game.Until(ReviewPopup.Instance!.IsOpen, "the review popup", maxSeconds: 3);

        Use("ResetProgress");
        Assert.True(game.Host.App.HasQuit);
        game.Start();
        Assert.Equal(0, PlayerLevelXPController.Instance.level);
    }
}
