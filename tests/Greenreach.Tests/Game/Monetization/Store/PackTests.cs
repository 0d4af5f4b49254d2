/*
 * Buys the packs of the store and checks what they grant, what they cost and what their cards show
 * afterwards. Start loads a level 6 game and adds a fixed purse of gems, against which Spent
 * measures the cost; sheet edits must come before it, so that the game loads the edited rows.
 * Packs are found by id through Pack, which casts to the controller class expected. Restarts are
 * used to tell what is saved from what lasts only for a visit.
 */
using Greenreach.Content;
using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Camp.Levels;
using Greenreach.Game.Monetization.Store;
using Greenreach.Playtest.Driving;
using Greenreach.Tests.Game.Foundation;

namespace Greenreach.Tests.Game.Monetization.Store;

public sealed class PackTests : IDisposable
{
    private const int Purse = 5000;

    private readonly TestGame game = new();

    private static InventoryController Inventory => InventoryController.Instance;

    /// <summary>
    /// Negative when gems were gained, as with the gift of gems. It is exact only if the game
    /// starts without gems of its own.
    /// </summary>
    private int Spent => Purse - game.Count(Items.Gems);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A counter at 9 makes the next chest the guaranteed one, and 11 more lead to the one after.
    /// With 25 keys from 0, the 10th and 21st chests are guaranteed; the 4 left over bring the next
    /// within 11 - 4 = 7.
    /// </summary>
    [Theory]
    [InlineData(0, 9, 0, 1)]
    [InlineData(9, 1, 1, 11)]
    [InlineData(-1, 10, 0, 1)]
    [InlineData(5, 10, 1, 6)]
    [InlineData(0, 25, 2, 7)]
    public void Keys_open_a_chest_each_along_the_cycle_of_guarantees(int counter, int keys, int guaranteed, int chestsToNext)
    {
        // An ordinary chest holds exactly one common piece, and a guaranteed one a rare piece.
        EditSheet("STORE", rows => rows
            .Replace("Common,100,Uncommon,25,Rare,3", "Common,100,,,,")
            .Replace("Rare,100,Common,100", "Rare,100,,"));
        Start(save => save.SetData(SaveKeys.PackPurchased("chest_silver"), counter, save: true));
        Inventory.AddStacks(Items.KeySilver, keys);
        var chest = Pack<GearChestPackController>("chest_silver");

        game.OpenStore().Tap(chest.KeyButtonSpend!).CollectRewards();

        var gear = Inventory.GetAllGears();
        // With one piece per chest, the piece count equals the chests opened, and the rare pieces
        // equal the guarantees met.
        Assert.Equal((keys, guaranteed), (gear.Count, gear.Count(piece => piece.rarity == Rarity.Rare)));
        Assert.Equal($"Rare guaranteed within {chestsToNext}", chest.GuaranteedText.Text);
        // Keys are spent to the last one and no gems go with them; the gem button must then be
        // showing.
        Assert.Equal((0, 0, true), (game.Count(Items.KeySilver), Spent, chest.PurchaseButton.Owner.IsActive));
    }

    [Fact]
    public void Ten_chests_cost_ten_prices_and_are_reported_as_one_purchase()
    {
        Start();
        var gold = Pack<BigGearChestPackController>("chest_gold");

        game.OpenStore().Tap(gold.Open10Button).CollectRewards();

        Assert.Equal(10 * gold.StoreData.hcPrice, Spent);
        // Ten chests at once must include an epic piece.
        Assert.Contains(Inventory.GetAllGears(), piece => piece.rarity == Rarity.Epic);
        Assert.Equal(ConversionUtils.ToAA(Purse - Spent, 2), game.Store.HCtext.Text);
        // One shop_item line and a single hc_spent sum cover all ten, rather than one per chest.
        Assert.Single(Journal.Events(), line => line.StartsWith("analytics shop_item item_id=chest_gold"));
        Assert.Contains(Journal.Events(), line => line.Contains("hc_spent") && line.Contains($"={Spent}"));
    }

    [Fact]
    public void The_blueprint_video_pays_its_share_and_leaves_a_button_that_shows_its_price()
    {
        Start();
        var pack = Pack<BlueprintPackController>("blueprints_roll");
        // The full amount per gear type grows with the player's level through the level data.
        var full = PlayerLevelXPController.Instance.LevelXPData.gearBlueprintRewardCount * pack.StoreData.rewardAmount;

        // The first press of this button plays the video; afterwards the same pack shows its gem
        // price, which BuyPack pays.
        game.WatchStoreVideo(pack.PurchaseButton);
        Assert.Equal((0, true, false), (Spent, pack.HCContainer.IsActive, pack.RVContainer.IsActive));
        Assert.Equal($"{5 * full}", pack.Amount.Text);
        game.BuyPack(pack.PackId);

        Assert.Equal(pack.StoreData.hcPrice, Spent);
        // The video's three tenths come on top of the full purchase: with full at 20, that is 6 +
        // 20 = 26 for each type.
        Assert.All(Enum.GetValues<GearType>(), type => Assert.Equal(full * 3 / 10 + full, game.Count(Items.Blueprint(type))));
        // No level's reward may be so small that three tenths of it falls below one blueprint.
        Assert.All(DataLoader.Instance.LevelXPData, level => Assert.True(level.gearBlueprintRewardCount * 0.3f >= 1));
    }

    [Fact]
    public void A_failed_video_grants_nothing_and_stays_on_offer()
    {
        Start();
        Outside.Settings.Ads = AdSupply.Failing;

        // The blueprint pack has no separate video button: its purchase button plays the video
        // while one is on offer.
        Button[] videos = [Pack<GearChestPackController>("chest_silver").RVButton!, game.Pack("blueprints_roll").PurchaseButton];
        foreach (var video in videos)
        {
            game.OpenStore().Tap(video).Wait(6).Tap("confirm");
            Assert.Equal((true, false, 0), (GameDriver.CanTap(video), GameDriver.RewardPanel.IsPayingOut, Spent));
        }

        Assert.True(Pack<BlueprintPackController>("blueprints_roll").IsRvActive());
    }

    [Fact]
    public void A_gift_of_gems_is_gone_until_the_next_visit_and_is_larger_only_the_first_time()
    {
        Start();
        game.BuyPack("gems_handful").CloseStore().OpenStore();
        // The first gift is 15 gems, and reopening the store in the same run does not bring it
        // back.
        Assert.Equal((-15, false), (Spent, game.Pack("gems_handful").Owner.IsActive));

        game.Restart().OpenStore();
        Assert.False(Pack<HCPackController>("gems_handful").FirstTimeContainer.IsActive);
        game.BuyPack("gems_handful");

        // The second gift adds 10, so 25 have been gained in all.
        Assert.Equal(-25, Spent);
    }

    [Fact]
    public void Supplies_hold_what_their_cards_say()
    {
        Start(save => save.SetData(SaveKeys.PlayerTier, 2, save: true));
        game.OpenStore();
        // The amount is read before buying, as is the population, so that both can be compared
        // with the stock afterwards.
        var (villagers, goods) = (Inventory.PopulationPool, Pack<ResourcePackController>("resources").GetAmount());

        game.BuyPack("resources");
        // This sum must come before the potions are bought, since they would be counted as goods.
        Assert.Equal(goods, Inventory.Copy().Where(stack => stack.Key != Items.Gems).Sum(stack => stack.Value));
        // The resource pack must be enough for the keep's current order at this tier.
        Assert.True(game.Building("keep").CachedCurrentOrder.All(line => Inventory.Has(line.itemId, line.targetAmount)));
        Assert.Equal(0, game.Count(Items.Crystal));

        game.BuyPack("potions_few").BuyPack("villagers");
        // The last row of tier 2 holds the price of the next tier, and the potion pack gives twice
        // that.
        var ascension = DataLoader.Instance.KingUpgradeData.Last(row => row.tier == 2).tierUpAmount;
        Assert.Equal(2 * ascension, game.Count(Items.Potion));
        Assert.Equal($"+{2 * ascension}", Pack<PotionPackController>("potions_few").AmountText.Text);
        Assert.Equal(villagers + 2, Inventory.PopulationPool);
    }

    [Fact]
    public void The_piece_on_offer_is_the_one_granted_even_if_the_game_is_closed_at_once_and_another_follows()
    {
        Start();
        var offer = Pack<SingleGearPackController>("daily_gear_epic");
        // Kept in locals because the pack moves on to another piece after the purchase.
        var (shown, price) = (offer.GearData.id, offer.StoreData.hcPrice);

        // Restarting straight after the tap, without collecting, shows that payment and piece are
        // saved at the moment of purchase.
        game.OpenStore().Tap(offer.PurchaseButton).Restart();

        var piece = Assert.Single(Inventory.GetAllGears());
        Assert.Equal((shown, Rarity.Epic, price), (piece.id, piece.rarity, Spent));
        Assert.NotEqual(shown, Pack<SingleGearPackController>("daily_gear_epic").GearData.id);
    }

    [Fact]
    public void With_a_single_kind_of_gear_the_offer_stays_the_same()
    {
        // Keeps the header and the first row, leaving one kind of gear to choose from.
        EditSheet("GEAR", rows => string.Join('\n', rows.Split('\n').Take(2)));
        Start();

        game.BuyPack("daily_gear_rare").Restart(away: TimeSpan.FromDays(1));

        Assert.Equal(Assert.Single(Inventory.GetAllGears()).id, Pack<SingleGearPackController>("daily_gear_rare").GearData.id);
    }

    [Fact]
    public void The_rows_of_each_pack_rise_strictly()
    {
        using var rig = new DataRig();

        // Comparing with the distinct, sorted counts fails on a repeated openCount as well as on
        // one out of order.
        Assert.All(
            DataLoader.Instance.StoreData.GroupBy(row => row.packId, row => row.openCount),
            counts => Assert.Equal(counts.Distinct().Order(), counts));
    }

    private void Start(Action<Database>? arrange = null)
    {
        game.StartAtLevel(6, arrange).Settle();
        // The inventory is available only once the game has started, so the purse is added
        // afterwards and not in arrange.
        Inventory.AddStacks(Items.Gems, Purse);
    }

    private T Pack<T>(string id)
        where T : PackController => (T)game.Pack(id);

    private void EditSheet(string sheet, Func<string, string> edit)
    {
        var path = DataRig.PathOf(sheet);
        var edited = edit(AssetFolder.Shipped.ReadText(path)!);
        // The overlay replaces the one before it, so a second call would drop the first sheet's
        // edit. The edit works on the shipped text, and its search strings must match that text
        // exactly.
        game.Host.Resources = new ResourceOverlay(new Dictionary<string, string?> { [path] = edited });
    }
}
