/*
 * Drives the store in a simulated game: how a player gets there, what its prices do when gems are
 * short, and when its offers renew. Each test brings the game field to a state through chained
 * driver calls, then checks panels, the inventory or the journal. xUnit builds a new instance of
 * the class for each case, so no game is shared between cases, and Dispose ends it. Inventory and
 * List are properties because the field is built before a test has started the game; they are
 * resolved at each use.
 */
using Greenreach.Content;
using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Hud.KingPanel;
using Greenreach.Game.Monetization.Store;
using Greenreach.Playtest.Driving;
using Greenreach.Tests.Game.Combat.Panels;

namespace Greenreach.Tests.Game.Monetization.Store;

public sealed class StoreTests : IDisposable
{
    private readonly TestGame game = new();

    private static InventoryController Inventory => InventoryController.Instance;

    private ScrollView List => game.Store.ScrollListContainer.Parent!.Require<ScrollView>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_button_comes_with_its_level_and_shows_a_key_until_the_last_is_spent()
    {
        // There is nothing to tap at level 4, so the one level gained below is what brings the
        // button.
        game.StartAtLevel(4).Settle();
        Assert.Null(GameDriver.Tappable("store"));

        game.GainLevel().UntilKingUnlock().AcceptKingUnlock().Wait(2).Settle();
        Assert.False(game.Store.HUDNotification!.IsActive);

        // One key is the whole stock, so spending it on the gold chest must switch the
        // notification off again.
        Inventory.AddStacks(Items.KeyGold, 1);
        Assert.True(game.Store.HUDNotification.IsActive);
        Assert.Equal(Utils.GetIcon(Items.KeyGold), game.Store.HUDNotificationIcon!.Sprite);

        game.OpenStore().Tap(((GearChestPackController)game.Pack("chest_gold")).KeyButtonSpend!).CollectRewards().CloseStore();
        Assert.False(game.Store.HUDNotification.IsActive);
    }

    [Fact]
    public void Every_price_in_the_store_leads_a_player_who_is_one_gem_short_to_the_gem_packs_and_takes_nothing()
    {
        // While its video offer is active, this pack's PurchaseButton plays a video. Saving the
        // offer as inactive makes the button ask for gems, so that it belongs among the prices.
        game.StartAtLevel(6, save => save.SetData(SaveKeys.PackRVActive("blueprints_roll"), false, save: true)).OpenStore();
        var gold = (BigGearChestPackController)game.Pack("chest_gold");
        // Opening ten gold chests has a button of its own that is no pack's PurchaseButton, so it
        // is appended at ten times the single price.
        var prices = game.Store.PackControllers.Where(pack => pack.IsHCPurcheasable)
            .Select(pack => (pack.PurchaseButton, pack.StoreData.hcPrice))
            .Append((gold.Open10Button, 10 * gold.StoreData.hcPrice));

        foreach (var (button, price) in prices)
        {
            // Clearing first removes what the previous round left, so the player is exactly one
            // gem short: 79 gems for a price of 80.
            Inventory.Clear();
            Inventory.AddStacks(Items.Gems, price - 1);

            game.Tap(button);
            Assert.Contains("You cannot afford that yet", GameDriver.Texts());
            game.UntilGemPacks();

            Assert.Equal((price - 1, false), (game.Count(Items.Gems), GameDriver.RewardPanel.IsPayingOut));
        }

        Assert.DoesNotContain(Journal.Events(), line => line.Contains("hc_spent") || line.Contains("shop_item"));
    }

    [Fact]
    public void A_price_in_the_world_opens_the_store_at_the_gem_packs_and_the_next_visit_starts_at_the_top()
    {
        game.StartAtLevel(8).Settle();
        var chest = game.SummonGearChest();

        game.StandAt(chest).Tap(GameDriver.OfferOf(chest)!).UntilGemPacks();
        game.CloseStore().OpenStore().Wait(1);

        // Being sent to the store must neither open nor remove the chest.
        Assert.True(chest.Exists());
        Assert.Equal(0, List.Scrolled, tolerance: 0.1);
    }

    [Fact]
    public void The_kings_empty_armoury_leads_to_the_store()
    {
        game.StartAtLevel(6).Settle().OpenKingPanel(KingUpgradePanel.KingTabType.Gear).Tap("to the store").Settle();

        // Comparing the whole list also proves that the king panel has closed.
        Assert.Equal([game.Store], SceneCacheController.ActivePanels);
    }

    [Fact]
    public void A_fallen_king_can_fetch_the_gems_for_his_revival_while_the_defeat_waits()
    {
        // The first fall is undone by the driver; the defeat that waits behind the store belongs
        // to the second.
        game.StartInBattle(0).Wait(1).FellKing().Revive().FellKing().UntilDefeatShown();

        // The three packs together must cover the revival and leave the 4 gems checked at the end.
        game.Tap("revive for gems").UntilGemPacks().BuyPack("gems_heap").BuyPack("gems_handful").BuyPack("gems_pinch");
        Assert.False(game.Pack("resources").Owner.IsActive);
        game.CloseStore().Tap("revive for gems").Wait(1);

        Assert.Equal((false, 4), (game.King.HPController.IsDead(), game.Count(Items.Gems)));
    }

    [Fact]
    public void Gems_fetched_over_a_hand_of_cards_are_counted_there()
    {
        game.StartInBattle(0).GainBattleLevel().UntilCardsDealt().Tap("take all").UntilFighting();

        game.GainBattleLevel().UntilCardsDealt().Tap("take all for gems").UntilGemPacks().BuyPack("gems_heap").CloseStore();

        // The hand was dealt before the purchase, so its gem counter has to follow the new balance
        // while it lies open.
        Assert.Equal("30", GameDriver.CardPanel.HCtext.Text);
        game.PickCard();
    }

    [Fact]
    public void Closing_the_store_while_it_scrolls_frees_the_pointer()
    {
        game.StartAtLevel(6).OpenStore().Store.ScrollToGems();
        game.Wait(0.2f);
        // The disabled pointer proves that the scroll is still running, so Close really interrupts
        // it.
        Assert.False(UiInput.Enabled);

        game.Store.Close();
        game.OpenStore();

        Assert.Equal(0, List.Scrolled, tolerance: 0.1);
    }

    /// <summary>
    /// The day of the month decides, not the time elapsed: a day forward or back renews. 30 * 24 =
    /// 720 hours does not, because from a date in a 30-day month it lands on the same day number.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(24, true)]
    [InlineData(-24, true)]
    [InlineData(30 * 24, false)]
    public void Videos_and_the_gear_on_offer_are_renewed_once_by_a_start_on_another_day_of_the_month(int hours, bool isRenewed)
    {
        (bool Chest, bool Blueprints, string Gear) Offers() => (
            ((GearChestPackController)game.OpenStore().Pack("chest_silver")).RVButton!.Owner.IsActive,
            ((BlueprintPackController)game.Pack("blueprints_roll")).RVContainer.IsActive,
            ((SingleGearPackController)game.Pack("daily_gear_rare")).Title.Text);

        game.StartAtLevel(6)
            .WatchStoreVideo(((GearChestPackController)game.Pack("chest_silver")).RVButton!)
            .WatchStoreVideo(game.Pack("blueprints_roll").PurchaseButton);
        // Both videos are used up by now, so an active video button after the restart can come
        // only from a renewal.
        var before = Offers();

        game.Host.Device.UtcNow += TimeSpan.FromHours(hours);
        game.Restart();
        var after = Offers();

        Assert.Equal((isRenewed, isRenewed, isRenewed), (after.Chest, after.Blueprints, after.Gear != before.Gear));
        // A second start on the same day must leave the renewed offers as they are.
        game.Restart();
        Assert.Equal(after, Offers());
    }
}
