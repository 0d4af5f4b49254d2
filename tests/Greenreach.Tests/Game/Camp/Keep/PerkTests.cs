/*
 * Buys the keep's perks with light shards and checks what follows in the panel, the stats, the
 * villagers and the saved state. Track lists the upgrade sheet's rows, and prices and expected
 * amounts are worked out from it, so the tests follow changes to the sheet. Each test starts the
 * game field with the keep or village it needs, then buys through BuyPerks or by calling
 * UpgradeStat in a loop, with CollectRewards after each purchase.
 */
using Greenreach.Content;
using Greenreach.Content.Scenes.Home;
using Greenreach.Content.Story;
using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Camp.Workers;
using Greenreach.Game.Hud.Keep;
using Greenreach.Playtest.Driving;

namespace Greenreach.Tests.Game.Camp.Keep;

public sealed class PerkTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no game is shared between them;
    /// Dispose ends it.
    /// </summary>
    private readonly TestGame game = new();

    /// <summary>
    /// The tests take a row's index as its place in the order of purchase.
    /// </summary>
    private static List<KeepUpgradeData> Track => [.. DataLoader.Instance.KeepUpgradeData.Values];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Perks_are_bought_in_order_until_the_shards_run_out_and_outlast_a_crash()
    {
        game.StartWithKeep(playerLevel: 8, keepLevel: 0);
        // FindIndex counts from 0, so + 1 includes the villager's row and + 1 more buys the row
        // after it: index 2 gives 4 purchases. The shards added next pay for exactly these.
        var bought = Track.FindIndex(row => row.mainTrackType == KeepUpgradeType.Add_Worker) + 2;
        InventoryController.Instance.AddStacks(Items.LightShard, Track.Take(bought).Sum(row => row.mainTrackCost));
        var villagers = InventoryController.Instance.PopulationPool;

        game.BuyPerks().OpenPerks().Tap(game.KeepPanel.PurchaseButton).Wait(0.1f);
        Assert.Contains(Localized.Text("UI.Label.NotEnoughCurrency"), GameDriver.Texts());
        Assert.Equal([TradeStory.Perks, TradeStory.FirstPerk], game.DialogsRead.TakeLast(2));
        var next = Scene.FindAll<KeepUpgradeComponent>().Single(row => row.UpgradeNext.IsActive);
        // Labels count from 1, so after 4 purchases the next row reads "lvl 5".
        Assert.Equal($"lvl {bought + 1}", next.LevelText.Text);
        Assert.Equal(game.KeepPanel.ScrollListContainer.Position.Y, next.Position.Y, tolerance: 6f);

        var stats = game.Perks.KeepUpgradeStats;
        game.Start();
        Assert.Equal((bought, 0), (game.Perks.TrackLevel, game.Count(Items.LightShard)));
        Assert.Equal(stats, game.Perks.KeepUpgradeStats);
        Assert.Equal(villagers + 1, InventoryController.Instance.PopulationPool);
    }

    [Fact]
    public void The_speed_perk_reaches_villagers_at_work_those_moved_later_and_those_of_the_next_day()
    {
        game.StartWithVillage(playerLevel: 8, buildingLevel: 2, villagersEach: 1);
        var perk = Track.First(row => row.mainTrackType == KeepUpgradeType.Worker_Movement);
        // A perk's level is used as an index from 0: level 3 needs the first 4 rows paid for.
        InventoryController.Instance.AddStacks(Items.LightShard, Track.Take(perk.level + 1).Sum(row => row.mainTrackCost));
        // Distinct leaves one value only if all the active workers have the same speed; with no
        // workers it leaves none, and the check fails too.
        void AssertFaster() => Assert.Equal(
            [1 + perk.mainTrackAmount],
            NPCWorkerController.ActiveWorkers.Select(worker => worker.NPCController.GetCurrentMovementSpeedMult()).Distinct());

        game.BuyPerks();
        AssertFaster();
        game.DismissVillager(game.Workplace(CampPlan.LumberCamp.Id)).AssignVillager(game.Workplace(CampPlan.Quarry.Id));
        AssertFaster();
        game.Restart();
        AssertFaster();
    }

    [Fact]
    public void A_panel_closed_at_once_still_brings_the_next_perk_into_view()
    {
        game.StartWithKeep(playerLevel: 8, keepLevel: 0, (Items.LightShard, 10_000));
        game.OpenPerks().Tap(game.KeepPanel.CloseButton).Wait(1);
        // Buys while the panel is closed, so that the next row has moved well down the list when
        // the panel is displayed again.
        for (var bought = 0; bought < Track.Count / 2 && game.Perks.UpgradeStat(); bought++)
            game.CollectRewards();
        var view = game.KeepPanel.ScrollListContainer;
        var before = view.Scrolled;

        game.KeepPanel.Display();
        // No frame passes between Display and Close, so the scrolling has to come about in the
        // second that follows.
        game.KeepPanel.Close();
        game.Wait(1);

        Assert.True(Math.Abs(view.Scrolled - before) > 5, $"{before} to {view.Scrolled}");
    }

    [Fact]
    public void Over_the_whole_track_delays_shrink_by_shares_and_the_rest_adds_up()
    {
        game.StartWithKeep(playerLevel: 8, keepLevel: 0, (Items.LightShard, 10_000));
        while (game.Perks.UpgradeStat())
            game.CollectRewards();

        static IEnumerable<float> Steps(KeepUpgradeType type) =>
            Track.Where(row => row.mainTrackType == type).Select(row => row.mainTrackAmount);
        void Is(KeepUpgradeType type, float value) => Assert.Equal(value, game.Perks.GetKeepFinalStat(type), tolerance: 1e-4f);
        // Shares multiply: steps of 0.1 and 0.2 leave 0.9 * 0.8 = 0.72 of the delay, not 0.7. The
        // regeneration stat adds its steps to 1, and the army count adds them to 0.
        Is(KeepUpgradeType.Worker_Harvest, Steps(KeepUpgradeType.Worker_Harvest).Aggregate(1f, (delay, step) => delay * (1 - step)));
        Is(KeepUpgradeType.Army_Regen_Time, 1 + Steps(KeepUpgradeType.Army_Regen_Time).Sum());
        Is(KeepUpgradeType.Army_Count, Steps(KeepUpgradeType.Army_Count).Sum());

        game.OpenPerks();
        Assert.False(game.KeepPanel.PurchaseButton.Owner.IsActive);
        Assert.Equal(0, game.KeepPanel.ScrollListContainer.Scrolled, tolerance: 6f);
    }
}
