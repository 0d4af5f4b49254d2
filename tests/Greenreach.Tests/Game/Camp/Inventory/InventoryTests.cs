/*
 * Exercises the camp's inventory: stacks of items, the pool of villagers, and gear as it is owned,
 * equipped, removed and upgraded. Each test opens its own TestGame before it touches the shared
 * controller, and gets its gear from Own where it needs some. Where events matter, a listener
 * fills a list or a counter first, so that order and number can be compared after the action.
 * Where saving matters, the game is restarted and the state read again through the Inventory
 * property.
 */
using Greenreach.Content;
using Greenreach.Game.Camp.Inventory;

namespace Greenreach.Tests.Game.Camp.Inventory;

public sealed class InventoryTests
{
    private const string Axe = "woodcutter_axe";

    /// <summary>
    /// Looked up at each use and not kept, so that after a restart the tests read whichever
    /// controller is then the instance.
    /// </summary>
    private static InventoryController Inventory => InventoryController.Instance;

    [Theory]
    [InlineData(4, 4, 0)]
    [InlineData(12, 10, 2)]
    public void Removing_takes_what_there_is_and_the_rest_survives_a_restart(int held, int taken, int left)
    {
        using var game = TestGame.InCamp();
        List<(string, int)> heard = [];
        Inventory.onStackRemoved.Listen((item, amount) => heard.Add((item, amount)));
        Inventory.AddStacks(Items.Wood, held);

        Assert.Equal(taken, Inventory.RemoveStacks(Items.Wood, 10));
        // An item that was never held gives 0 and raises no event: the list checked below has just
        // the one entry for wood.
        Assert.Equal(0, Inventory.RemoveStacks("never seen", 10));
        game.Restart();

        Assert.Equal([(Items.Wood, taken)], heard);
        Assert.Equal(left, Inventory.CollectedHarvestProduces[Items.Wood]);
    }

    [Fact]
    public void The_pool_of_villagers_never_drops_below_zero()
    {
        using var game = TestGame.InCamp();
        List<int> heard = [];
        Inventory.onPopulationPoolChange.Listen(heard.Add);

        Inventory.AddPopulationToPool(1);
        Inventory.RemovePopulationFromPool(3);

        // The event carries the new size of the pool, not the change: 0 + 1 is heard as 1, and 1 -
        // 3 stops at 0.
        Assert.Equal([1, 0], heard);
    }

    [Fact]
    public void Equipping_over_a_piece_sends_it_back_to_the_list_without_a_new_mark()
    {
        using var game = TestGame.InCamp();
        var (old, fresh) = (Own(Axe), Own(Axe));
        // Done before the listeners are attached, so that the list records the swap alone.
        Inventory.EquipGear(old, 2);
        List<string> heard = [];
        Inventory.onGearInventoryAdd.Listen(() => heard.Add("add"));
        Inventory.onGearUnEquipped.Listen(gear => heard.Add($"off {gear.uniqueId}"));
        Inventory.onGearInventoryRemove.Listen(() => heard.Add("remove"));
        Inventory.onGearEquipped.Listen(gear => heard.Add($"on {gear.uniqueId}"));

        Inventory.EquipGear(fresh, 2);

        // Unique ids follow the order of creation, so old is 1 and fresh is 2. The old piece is
        // back in the list before its removal from the slot is announced.
        Assert.Equal(["add", "off 1", "remove", "on 2"], heard);
        Assert.Equal([old], Inventory.GetGearInventory());
        Assert.False(Inventory.IsNew(old));
    }

    [Fact]
    public void A_piece_that_changes_slots_is_not_doubled_and_keeps_its_level_across_a_restart()
    {
        using var game = TestGame.InCamp();
        var axe = Own(Axe, Rarity.Rare);
        Inventory.EquipGear(axe, 0);
        Inventory.EquipGear(axe, 4);
        // Set on the piece itself after it was equipped, with no further call to the inventory;
        // the restart must still save it.
        axe.level = 2;

        game.Restart();

        var kept = Assert.Single(Inventory.GetAllGears());
        Assert.Equal((Axe, 1L, 2, Rarity.Rare), (kept.id, kept.uniqueId, kept.level, kept.rarity));
        Assert.Equal([null, null, null, null, kept, null], Inventory.GetGearEquipped());
        // Id 1 is taken by the axe, so the counter must go on from there after a restart instead
        // of handing out 1 again.
        Assert.Equal(2, Inventory.GenerateGearUniqueId());
    }

    [Fact]
    public void Removing_a_model_takes_every_unequipped_piece_of_it_and_nothing_worn()
    {
        using var game = TestGame.InCamp();
        var (worn, other) = (Own(Axe), Own("chain_mail"));
        Own(Axe);
        Own(Axe, Rarity.Epic);
        Inventory.EquipGear(worn, 0);
        var removals = 0;
        Inventory.onGearInventoryRemove.Listen(() => removals++);

        Inventory.RemoveGearFromInventory(Axe);
        game.Restart();

        // Two pieces go, the common one and the epic one, yet the event is raised once for the
        // whole call.
        Assert.Equal(1, removals);
        Assert.Equal([other.uniqueId], Inventory.GetGearInventory().Select(gear => gear.uniqueId));
        Assert.Equal(worn.uniqueId, Inventory.GetGearEquipped()[0]?.uniqueId);
    }

    [Fact]
    public void Gear_that_has_left_the_sheet_is_gone_from_both_lists_at_the_next_start()
    {
        using var game = TestGame.InCamp();
        Own(Axe);
        Own("retired");
        // Goes past EquipGear and counts on GetGearEquipped returning the live list, so that the
        // worn piece reaches the save.
        Inventory.GetGearEquipped()[1] = Inventory.CreateGearInstance("retired too", Rarity.Common);

        game.Restart();

        Assert.Equal([Axe], Inventory.GetAllGears().Select(gear => gear.id));
    }

    [Fact]
    public void Each_rarity_above_a_stats_own_adds_a_half_and_raises_the_level_cap()
    {
        using var game = TestGame.InCamp();
        var axe = Own(Axe, Rarity.Rare);
        var capWhenRare = axe.GetMaxLevel();
        var sheet = DataLoader.Instance.GetGearData(Axe)!.gearStats;

        axe.IncreaseRarity();

        var stats = axe.CalculateAllGearStatsTo(Rarity.Epic);
        // A stat at its own rarity counts once and each step above adds 0.5, so one three steps
        // below Epic gives 1 + 3 * 0.5 = 2.5 times its sheet value.
        Assert.Equal([2.5, 2.0, 1.5, 1.0], stats.Select((stat, i) => Math.Round(stat.value / sheet[i].value, 3)));
        Assert.True(axe.GetMaxLevel() > capWhenRare);

        axe.IncreaseRarity();
        // The call before this one reached Legendary; this one must leave it there.
        axe.IncreaseRarity();
        Assert.Equal(Rarity.Legendary, axe.rarity);
    }

    [Fact]
    public void An_upgrade_needs_the_whole_price_and_room_to_grow()
    {
        using var game = TestGame.InCamp();
        var axe = Own(Axe);
        Inventory.AddStacks("blueprint_weapon", axe.GetUpgradeRequirement() - 1);
        Assert.False(axe.CanUpgrade());

        Inventory.AddStacks("blueprint_weapon", 1);
        Assert.True(axe.CanUpgrade());

        // With far more than the price in hand, the level cap is the one thing left to refuse the
        // upgrade.
        Inventory.AddStacks("blueprint_weapon", 1_000_000);
        axe.level = axe.GetMaxLevel();
        Assert.False(axe.CanUpgrade());
    }

    internal static GearInstance Own(string id, Rarity rarity = Rarity.Common)
    {
        var gear = Inventory.CreateGearInstance(id, rarity);
        Inventory.AddGearToInventory(gear);
        return gear;
    }
}
