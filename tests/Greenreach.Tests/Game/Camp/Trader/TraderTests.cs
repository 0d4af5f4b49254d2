/*
 * Checks the trader from the king's side: when he opens, which goods he offers, and how trades are
 * paid for, timed, skipped and collected. Most tests begin with AtTheCounter, which starts a game
 * with wood in stock and planks unlocked and brings the king to the open list. They then act
 * through the row's buttons or on game.Trader directly, and compare inventory, timers and labels.
 * Restarts and pauses show that time away is counted properly.
 */
using Greenreach.Content;
using Greenreach.Content.Scenes.Home;
using Greenreach.Content.Screens.Trader;
using Greenreach.Content.Story;
using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Camp.Levels;
using Greenreach.Game.Hud.Trader;
using Greenreach.Game.World.Missions;
using Greenreach.Tests.Game.Foundation;

namespace Greenreach.Tests.Game.Camp.Trader;

public sealed class TraderTests : IDisposable
{
    private const int Stock = 10_000;
    private const float Hour = 3600;

    /// <summary>
    /// Six units from the counter, so that VisitTrader has the king arrive from outside.
    /// </summary>
    private static readonly Vector3 Aside = CampPlan.Trader.OrderBox - 6 * Vector3.UnitX;

    private readonly TestGame game = new();

    private static TraderItemData Planks => DataLoader.Instance.TraderItemData[Items.Planks];

    private static TraderContextUI Label => Scene.Find<TraderContextUI>()!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_trader_opens_at_his_level_with_a_tour_even_for_a_king_already_at_the_counter()
    {
        // The king already stands at the counter while it is locked, so the opening cannot rely on
        // him stepping onto it.
        game.StartAtLevel(CampPlan.Trader.Level - 1).Settle().PlaceKing(CampPlan.Trader.OrderBox).Wait(1);
        Assert.Equal((false, true), (Label.OpenContainer.IsActive, Label.TraderUnlockContainer.IsActive));

        game.GainLevel().Wait(0.1f).Settle().Wait(0.1f);

        Assert.Contains(TradeStory.TraderOpens, game.DialogsRead);
        Assert.Equal((true, false), (Label.OpenContainer.IsActive, Label.TraderUnlockContainer.IsActiveSelf));
    }

    [Fact]
    public void Only_goods_that_a_building_has_asked_for_are_offered()
    {
        game.StartAtLevel(CampPlan.Trader.Level).PlaceKing(Aside).VisitTrader();
        Assert.Empty(Scene.FindAll<TraderOrderLabel>());

        var keep = game.Building("keep");
        while (!keep.CachedCurrentOrder.Exists(line => line.itemId == Items.Planks))
        {
            keep.ForceCompleteUpgrade();
            // Raises the player to the level of the keep's next order, and at least to the
            // trader's, so that the loop can go on to an order with planks in it.
            PlayerLevelXPController.Instance.Override(Math.Max(CampPlan.Trader.Level, keep.OrderUnlockLevel), xp: 0);
        }

        Assert.True(Database.Instance.GetData(SaveKeys.TraderUnlock(Items.Planks), false));
        // With the saved unlock gone, planks can return only through the keep's order that still
        // asks for them; the king then leaves and comes back to get a new list.
        Database.Instance.RemoveData(SaveKeys.TraderUnlock(Items.Planks));
        game.Wait(0.1f).Settle().WalkTo(Aside).VisitTrader();
        Assert.NotNull(game.TradeRow(Items.Planks));
        Assert.Null(game.TradeRow(Items.Lanterns));
    }

    [Fact]
    public void A_good_can_be_traded_by_its_id_only_when_every_component_is_there_for_the_whole_batch()
    {
        // The goods in hand are enough for one batch of bricks but not for two, and an unknown id
        // must answer false instead of failing.
        AtTheCounter(wood: 1);
        InventoryController.Instance.AddStacks(Items.Stone, 10);
        (string Good, int Batch, bool Enough)[] cases =
        [
            (Items.Bricks, 1, true),
            (Items.Bricks, 2, false),
            (Items.Planks, 1, false),
            ("no_such_good", 1, false),
        ];

        Assert.Equal(cases.Select(each => each.Enough), cases.Select(each => game.Trader.HasComponentsForTrade(each.Good, each.Batch)));
    }

    [Fact]
    public void A_batch_takes_its_components_at_once_runs_its_time_and_pays_when_collected()
    {
        AtTheCounter(wood: 0);
        // One wood short of five batches: with 2 wood a batch that is 9. A single trade is
        // possible, the batch of five is not.
        InventoryController.Instance.AddStacks(Items.Wood, 5 * Planks.amounts[0] - 1);
        var row = game.TradeRow(Items.Planks)!;
        Assert.Equal((true, false), (row.TradeButton.Interactable, row.TradeMultipleButton.Interactable));
        // Started directly, past the disabled button, a trade that cannot be paid for must not
        // begin.
        game.Trader.StartTrade(Items.Planks, 5, instant: false);
        Assert.False(game.Trader.IsAnyTradeActive());

        InventoryController.Instance.AddStacks(Items.Wood, 1);
        game.StartTrade(Items.Planks, batch: true);
        // The components for the whole batch leave the inventory at the start and not one trade at
        // a time.
        Assert.Equal(0, game.Count(Items.Wood));

        // A batch of five takes five times the trading time. With 2.5 seconds left the timer shows
        // 2, so it rounds down, and no planks have been paid out yet.
        game.Wait(5 * Planks.tradingTime - 2.5f);
        Assert.Equal(("00:02", 0), (row.InProgressTimer.Text, game.Count(Items.Planks)));

        game.CollectTrade(Items.Planks);
        // The first collection pays all five; another finds nothing left and returns 0.
        Assert.Equal((5, 0), (game.Count(Items.Planks), game.Trader.CollectTrade(Items.Planks, 1)));
    }

    [Fact]
    public void Videos_finish_a_long_trade_and_double_its_goods()
    {
        AtTheCounter().StartTrade(Items.Planks);
        var row = game.TradeRow(Items.Planks)!;
        // A single trade offers no video to skip it; the longer batch below does.
        Assert.False(row.SkipRVButton.Owner.IsActive);
        List<int> reported = [];
        game.CollectTrade(Items.Planks).StartTrade(Items.Planks, batch: true);
        // Registered after the first trade was collected, so reported holds the batch alone.
        MainTaskHUD.NotifyUpdate.Listen((type, _, amount) => reported.AddRange(type == MainTaskType.TRADE ? [amount] : []));

        List<string> timers = [];
        // Serves as the wait's condition and also notes the timer's text at each poll, so that a
        // negative time during the skip would be caught.
        bool Skipped()
        {
            timers.Add(row.InProgressTimer.Text);
            return game.Trader.IsAnyTradeComplete();
        }

        game.Tap(row.SkipRVButton).Until(Skipped, "the skip", maxSeconds: 10)
            .Tap(row.DoubleRVButton).Until(() => !game.Trader.IsAnyTradeComplete(), "the doubled goods", maxSeconds: 10);

        Assert.DoesNotContain(timers, timer => timer.Contains('-'));
        // One from the first trade and twice five from the batch. The mission is told of 10, the
        // doubled amount.
        Assert.Equal(1 + 10, game.Count(Items.Planks));
        Assert.Equal([10], reported);
    }

    [Fact]
    public void A_trade_that_the_mission_asks_for_is_pointed_at_and_takes_no_time()
    {
        var path = DataRig.PathOf("MAIN_TASKS");
        var header = AssetFolder.Shipped.ReadText(path)!.Split('\n')[0];
        // Puts a single trade mission in place of the shipped ones and keeps the shipped header,
        // so the columns still match. This must come before AtTheCounter, which starts the game.
        game.Host.Resources = new ResourceOverlay(new() { [path] = $"{header}\na,TRADE,planks,5,planks,true,true,,0" });
        var row = AtTheCounter(missions: true).TradeRow(Items.Planks)!;
        Assert.True(row.MainTaskFinger.IsActive);

        // The complete button can be tapped after 0.6 seconds because a trade for the mission
        // takes no time.
        game.StartTrade(Items.Planks, batch: true).Wait(0.6f).Tap(row.CompleteButton);

        Assert.Equal((5, false), (game.Count(Items.Planks), row.MainTaskFinger.IsActive));
    }

    [Fact]
    public void A_closed_list_stays_closed_until_the_king_comes_back()
    {
        // The king stays where he is after closing the list, and a second later it must not have
        // opened again by itself.
        AtTheCounter().StartTrade(Items.Planks).Tap(Label.CloseButton).Wait(1);
        Assert.Null(game.TradeRow(Items.Planks));
        Assert.True(Label.TradeTimerContainer.IsActive);

        // The trade finishes while he is away, and the label changes from the timer to the
        // finished mark without a visit.
        game.WalkTo(Aside).Wait(Planks.tradingTime);
        Assert.Equal((false, true), (Label.TradeTimerContainer.IsActive, Label.TradeCompleteContainer.IsActive));
        Assert.NotNull(game.VisitTrader().TradeRow(Items.Planks));

        // Another panel also closes the list, even with the king at the counter.
        game.KeepPanel.Display();
        Assert.Null(game.Wait(0.1f).TradeRow(Items.Planks));
    }

    [Fact]
    public void A_trader_label_over_something_else_tells_of_it_once_and_then_keeps_quiet()
    {
        game.StartInCamp().Settle();
        // This object carries the trader's label but no trader, which should be reported as an
        // error.
        new SceneObject("stall").With(new UniqueID(999_999), new ContextUIAttacher { ContextUIId = TraderLabel.Id }).Spawn();
        game.Wait(0.1f);
        Assert.Single(game.Host.TakeErrors());

        // Taking the errors empties the list, so a label that complained at each update would fill
        // it again here.
        game.Wait(0.5f);
        Assert.Empty(game.Host.TakeErrors());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_hour_away_counts_exactly_once(bool closed)
    {
        AtTheCounter();
        // A number of trades, not a time: at 10 seconds a trade it would be 180.
        var halfAnHour = (int)(Hour / 2 / Planks.tradingTime);
        game.Trader.StartTrade(Items.Planks, halfAnHour, instant: false);
        game.Trader.StartTrade(Items.Planks, 3 * halfAnHour, instant: false);
        // The two batches run side by side: one ends after half an hour, the other after an hour
        // and a half.
        var end = Clock.UtcNow.AddSeconds(3 * halfAnHour * Planks.tradingTime);
        game.Wait(20);

        // The hour passes either with the game closed or with it paused.
        if (closed)
        {
            game.Restart(TimeSpan.FromSeconds(Hour));
        }
        else
        {
            game.Host.App.SetPaused(true);
            game.Host.Device.Pass(Hour);
            game.Host.App.SetPaused(false);
        }

        // Restarting once more shows that the hour is not counted a second time from the save.
        game.Wait(0.1f).Restart();
        // About half an hour should remain on the longer batch; an hour counted twice would have
        // finished it.
        Assert.Equal((end - Clock.UtcNow).TotalSeconds, game.Trader.GetActiveTradeTime(Items.Planks), tolerance: 1);

        game.PlaceKing(Aside).CollectTrade(Items.Planks).Restart();
        // The shorter batch alone is paid out, and after the restart it is not there to be
        // collected again.
        Assert.Equal((halfAnHour, false), (game.Count(Items.Planks), game.Trader.IsAnyTradeComplete()));
        // Both batches together took wood for 4 * halfAnHour trades, once, at their start.
        Assert.Equal(Stock - 4 * halfAnHour * Planks.amounts[0], game.Count(Items.Wood));
    }

    /// <summary>
    /// Stock and unlock are written to the save before the game starts, so no building has to ask
    /// for planks first. Missions are off unless a test wants them, and the started game is
    /// returned for chaining.
    /// </summary>
    private TestGame AtTheCounter(int wood = Stock, bool missions = false)
    {
        game.StartAtLevel(CampPlan.Trader.Level, save =>
        {
            save.SetData(SaveKeys.Inventory, new Dictionary<string, int> { [Items.Wood] = wood }, save: true);
            save.SetData(SaveKeys.TraderUnlock(Items.Planks), true, save: true);
            save.SetData(SaveKeys.MainTaskActive, missions, save: true);
        });
        game.PlaceKing(Aside).VisitTrader();
        return game;
    }
}
