/*
 * Checks one rule on many video buttons: a video closed early pays nothing, and one watched to its
 * end pays exactly once. Buttons maps each placement to a function that brings a new game to the
 * point where the button shows and returns a Promise with the button, a measure and the expected
 * gain. Placements feeds the keys to the theory, so a new entry becomes a test case without
 * further wiring. The test reads the measure around two plays of the same button and then compares
 * the placement name with the journal.
 */
using Greenreach.Content;
using Greenreach.Game.Camp.Boosters;
using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Camp.Levels;
using Greenreach.Game.Hud.Trader;
using Greenreach.Game.Hud.WorldLabels;
using Greenreach.Game.Monetization.Offers.Videos;
using Greenreach.Game.Monetization.Store;
using Greenreach.Playtest.Driving;
using Greenreach.Tests.Game.Combat.Panels;
using static Greenreach.Playtest.Driving.GameDriver;

namespace Greenreach.Tests.Game.Monetization;

public sealed class VideoButtonTests
{
    /// <summary>By placement, with a note in brackets where several buttons share one.</summary>
    private static readonly Dictionary<string, Func<TestGame, Promise>> Buttons = new()
    {
        ["worker_cage (camp)"] = game => new(game.AtCage(forVideo: true).RVButton, Villagers, 1),
        ["worker_cage (sea)"] = game => new(game.AtCastaway(forVideo: true).RVButton, Villagers, 1),
        ["rv_chest"] = game =>
        {
            var chest = game.AtGiftChest(forVideo: true);
            // One kind of item is enough to measure the chest, and its amount is read from the
            // chest because it is not fixed here.
            var (item, amount) = chest.GetRewardItems().First();
            return new(OfferOf(chest)!, () => game.Count(item), amount);
        },
        ["order_skip_Dungeon"] = game => When(((OrderContextUI)game.AtDungeonFee()).RVSkip!, () => game.DungeonGate.IsPaid),
        ["trader_skip_planks"] = game =>
            When(game.TradingPlanks().TradeRow(Items.Planks)!.SkipRVButton, game.Trader.IsAnyTradeComplete),
        ["trader_double_planks"] = game =>
        {
            // Completing the trade by force skips its running time and brings the row to the stage
            // where doubling is offered.
            game.TradingPlanks().Trader.ForceCompleteActiveTrade(Items.Planks);
            var row = game.Wait(0.5f).TradeRow(Items.Planks)!;
            // The finished batch has not been collected when the measure is first read, so the
            // video brings the batch and its copy together.
            return new(row.DoubleRVButton, () => game.Count(Items.Planks), 2 * TraderOrderLabel.Batch);
        },
        ["reward_double_Game_Harvest"] = game => Doubling(game.StartAtLevel(6)),
        ["reward_double_Game_World"] = game => Doubling(game.StartAtSea(13)),
        ["pack_rv_active_chest_silver"] = game => new(
            ((GearChestPackController)game.StartAtLevel(6).OpenStore().Pack("chest_silver")).RVButton!,
            () => Database.Instance.GetData(SaveKeys.PackPurchased("chest_silver"), 0),
            1),
        ["pack_rv_active_blueprints_roll"] = game =>
        {
            var pack = (BlueprintPackController)game.StartAtLevel(6).OpenStore().Pack("blueprints_roll");
            // The roll may give different kinds of blueprint, so the measure sums them. Without
            // Distinct, a blueprint shared by several gear types would be counted more than once.
            var kinds = GameConfig.Instance.GearTypeMap.Select(type => type.BlueprintId).Distinct();
            return new(pack.PurchaseButton, () => kinds.Sum(game.Count), pack.GetTotalAmount());
        },
        ["hud_resource_wood (level)"] = Goods<DynamicHUDRVResource>,
        ["hud_resource_wood (orders)"] = Goods<DynamicHUDBuildingOrderResourceRV>,
        ["hud_potion"] = Goods<DynamicHUDRVPotion>,
        ["hud_xp"] = game => new(OnHud<DynamicHUDRVXP>(game).OnSelectButton, () => PlayerLevelXPController.Instance.level, 1),
        ["hud_player_harvest"] = game => Boost<DynamicHUDPlayerHarvest>(game, BoosterType.PlayerDoubleHarvestSpeed),
        ["hud_workers"] = game => Boost<DynamicHUDWorkerHarvest>(game, BoosterType.WorkerDoubleHarvestCarry),
        ["hud_combat_hp_magnet"] = game =>
        {
            var health = game.StartInBattle(0).Settle().WithoutCards().MakeKingTireless().King.HPController;
            // A hit of six tenths, 60 of 100, puts health far below the 0.99 mark, so the measure
            // starts at 0 and turns to 1 when the king is healed.
            health.Hit(health.GetCurrentMaxHP() * 6 / 10, source: null);
            return When(game.SummonVideoOffer<DynamicHUDRVCombatHPMagnet>().OnSelectButton, () => health.GetHPPerc() > 0.99f);
        },
        ["combat_shuffle"] = game =>
        {
            // The card is captured before the tap: a shuffle is recognised by this object being
            // destroyed, since a new hand might hold similar cards.
            var dealt = game.StartInBattle(0).AtCards().Cards[0];
            return When(Named("shuffle"), () => dealt.IsDestroyed);
        },
        ["combat_take_all"] = game => new(game.StartInBattle(0).AtCards().TakeAllButton, game.CardsTaken, 3),
        ["combat_chest_take_all"] = game => new(game.StartInBattle(0).AtBattleChest().TakeAllRVButton, game.CardsTaken, 3),
        ["combat_new_ability_offer"] = game => Weapon(game.StartInBattle(2), GameConfig.Instance.CombatNewAbilityOfferLevel),
        ["combat_start_offer"] = game => Weapon(game.StartInBattle(4), GameConfig.Instance.CombatStartOfferAbilityLevel),
        ["combat_revive"] = game =>
        {
            game.StartInBattle(0).Wait(1).FellKing().UntilDefeatShown();
            return When(Overlays.ReviveButton, () => !game.King.HPController.IsDead());
        },
    };

    public static TheoryData<string> Placements => [.. Buttons.Keys];

    [Theory]
    [MemberData(nameof(Placements))]
    public void A_video_pays_nothing_when_it_is_closed_early_and_once_when_it_is_then_watched(string name)
    {
        using var game = new TestGame();
        // The function runs here, so the button and the measure belong to this case's own game.
        var (button, measure, gain) = Buttons[name](game);
        // Gems are noted as well, because the video must be the whole price.
        var (before, gems) = (measure(), game.Count(Items.Gems));

        // Closing first asks for confirmation; confirming gives the reward up.
        Play(game, button).Tap("close").Settle().Tap("confirm");
        Assert.Equal(before, measure());

        // The same button is played again, so an early close must leave it in place and working.
        Play(game, button).Settle().CollectRewards().Wait(1);
        // Exact equality catches a reward paid twice as well as one not paid.
        Assert.Equal((before + gain, gems), (measure(), game.Count(Items.Gems)));

        var views = Journal.Events().FindAll(line => line.StartsWith("analytics rv_view"));
        // Both plays are logged, the abandoned one included. Splitting "analytics rv_view
        // key=value" at spaces and equals signs puts the value at index 3; the name is cut at its
        // first space to drop the bracketed note.
        Assert.Equal([name.Split(' ')[0], name.Split(' ')[0]], views.Select(line => line.Split(' ', '=')[3]));
    }

    /// <summary>
    /// Returns while the video is still on screen, so the caller has to close it or let it run out.
    /// Fails if no video appears within 5 seconds of the tap.
    /// </summary>
    private static GameDriver Play(GameDriver game, Button button) =>
        game.Tap(button).Until(() => Outside.HouseAds.Card is not null, "the video", maxSeconds: 5).Wait(0.3f);

    private static int Villagers() => InventoryController.Instance.PopulationPool;

    private static Button Named(string name) => Scene.FindAll<Button>().First(button => button.Owner.Name == name);

    /// <summary>
    /// Turns a yes-or-no outcome into a count that rises from 0 to 1. The condition must be false
    /// when the button is handed over, or there is no rise to see.
    /// </summary>
    private static Promise When(Button button, Func<bool> isGranted) => new(button, () => isGranted() ? 1 : 0, 1);

    /// <summary>
    /// The button is looked up at once, so the offer must already be showing. A weapon offered at
    /// level 2 has to count as 3 cards taken.
    /// </summary>
    private static Promise Weapon(GameDriver game, int level) => new(Named("take weapon"), game.CardsTaken, level + 1);

    private static Promise Doubling(GameDriver game)
    {
        game.Settle();
        // The 10 wood are still on the panel when the measure is first read, so doubling brings
        // 20.
        RewardPanel.Reward([new(Items.Wood, 10)], canDouble: true);
        game.UntilRewardsDealt();
        return new(RewardPanel.DoubleRVButton, () => game.Count(Items.Wood), 20);
    }

    private static T OnHud<T>(GameDriver game)
        where T : DynamicHUDRVItem => game.StartAtLevel(5).Settle().SummonVideoOffer<T>();

    /// <summary>
    /// Checks that the booster becomes active, not how long it lasts.
    /// </summary>
    private static Promise Boost<T>(GameDriver game, BoosterType booster)
        where T : DynamicHUDRVItem => When(OnHud<T>(game).OnSelectButton, () => GameBoostersController.IsActive(booster));

    private static Promise Goods<T>(GameDriver game)
        where T : DynamicHUDRVGoods
    {
        var offer = OnHud<T>(game);
        // The label must promise the same amount that is later measured as the gain.
        Assert.Equal($"+{ConversionUtils.ToAA(offer.cachedAmount, 2)}", offer.RewardAmountText.Text);
        // The amount is fixed here, but the item id is read from the offer at each measurement, so
        // cachedItemData has to outlast the tap.
        return new(offer.OnSelectButton, () => game.Count(offer.cachedItemData!.id), offer.cachedAmount);
    }

    /// <summary>The button's video raises the measure by the gain.</summary>
    private sealed record Promise(Button Button, Func<int> Measure, int Gain);
}
