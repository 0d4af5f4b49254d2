/*
 * Checks how DataLoader turns sheet rows into game data and answers lookups, above all for empty
 * columns, repeated values and keys with no row. Each test replaces the rows of the sheets it
 * needs through rig.WithRows, where a row lists columns as name=value, and then asks
 * DataLoader.Instance. Columns that a row does not name still hold values, as the gear tests show,
 * so a test has to blank a column to have it empty.
 */
namespace Greenreach.Tests.Game.Foundation.Sheets;

public sealed class SheetLookupTests : IDisposable
{
    private readonly DataRig rig = new();

    private static DataLoader Data => DataLoader.Instance;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_copied_order_fills_up_to_its_target_and_leaves_the_sheet_alone()
    {
        rig.WithRows("BUILDING_UPGRADE", "id=mill level=0", "id=hut level=0", "id=mill level=1 order=wood:10-stone:2");
        var level = Data.GetBuildingUpgradeData("mill", 1)!;
        var wood = level.CopyOrders()[0];

        // The target is 10: 8 fit, "Wood" fails on its case, 5 more are accepted but stop at 10,
        // and a full order refuses the last one.
        Assert.Equal([true, false, true, false], [wood.Add("wood", 8), wood.Add("Wood", 1), wood.Add("wood", 5), wood.Add("wood", 1)]);

        Assert.Equal(10, wood.currentAmount);
        // CopyOrders must give separate objects, or progress on one order would show in the
        // sheet's row for the rest of the session.
        Assert.Equal([("wood", 0), ("stone", 0)], level.orders.Select(line => (line.itemId, line.currentAmount)));
        Assert.Null(Data.GetBuildingUpgradeData("mill", 2));
        Assert.Empty(Data.GetBuildingUpgradeData("tower"));
    }

    [Fact]
    public void King_tiers_are_counted_in_runs_and_measured_over_all_their_rows()
    {
        // Three runs make three tiers, although only two numbers occur.
        int[] tiers = [1, 1, 2, 2, 2, 1];
        rig.WithRows("KING_UPGRADE", [.. tiers.Select((tier, level) => $"level={level} tier={tier} harvestDelay=0.7")]);

        // The argument is a level, not a tier: level 0 has tier 1, which has three rows in all (0,
        // 1 and 5). Level 6 has no row.
        Assert.Equal((3, 3, 0), (Data.GetTierCount(), Data.GetKingUpgradeLevelsInTier(0), Data.GetKingUpgradeLevelsInTier(6)));
        Assert.Equal((2, 4), (Data.GetKingUpgradeLevelStartForTier(2), Data.GetKingUpgradeLevelCapForTier(2)));
        // A tier without rows starts at int.MaxValue and ends at 0, so no level falls within it.
        Assert.Equal((int.MaxValue, 0), (Data.GetKingUpgradeLevelStartForTier(3), Data.GetKingUpgradeLevelCapForTier(3)));
        Assert.Equal((0.7f, -1f), (Data.GetKingStat(5, StatType.AttackDelay), Data.GetKingStat(6, StatType.Health)));
    }

    [Fact]
    public void Gear_stats_move_up_over_empty_columns_while_tomes_keep_their_places()
    {
        rig.WithRows("GEAR", "id=hat tomeStatRarity=-xp RarityStatType1= RarityStatType2=Health RarityStatValue2=1.5 RarityStatType5=");
        var hat = Data.GetGearData("hat")!;

        // Column 1 is empty, so Health from column 2 moves down to Common. Columns 3 and 4 follow
        // it, which makes three stats and leaves Epic without one.
        Assert.Equal(new GearStat(StatType.Health, 1.5f), hat.GetGearStat(Rarity.Common));
        Assert.Null(hat.GetGearStat(Rarity.Epic));
        Assert.Equal((2, 3), (hat.GetAllStatsTo(Rarity.Uncommon).Count, hat.GetAllStatsTo(Rarity.Legendary).Count));
        Assert.Null(hat.GetAllStatsTo(5));
        // Tomes are not moved: the empty first one keeps its place, and the rarities after "xp"
        // are filled up with null.
        Assert.Equal(["", "xp", null, null], hat.GetAllTomesTo(Rarity.Epic));
        // A level far past the sheet still gets a row, that of level 199.
        Assert.Equal(199, Data.GetGearUpgradeProgData(500).level);
    }

    /// <summary>
    /// Blanking columns 1, 4 and 5 leaves two stats, for rarities 0 and 1. IsStatUnlocked compares
    /// the numbers alone, so -1 counts as unlocked although it has neither stat nor tome.
    /// </summary>
    [Theory]
    [InlineData(0, StatType.HarvestDelay, "", true)]
    [InlineData(1, StatType.Health, "xp", true)]
    [InlineData(2, null, null, false)]
    [InlineData(4, null, null, false)]
    [InlineData(5, null, null, false)]
    [InlineData(-1, null, null, true)]
    public void A_rarity_number_finds_the_stat_and_the_tome_in_its_place(int rarity, StatType? stat, string? tome, bool openWhenUncommon)
    {
        rig.WithRows("GEAR", "id=hat tomeStatRarity=-xp RarityStatType1= RarityStatType4= RarityStatType5=");
        var hat = Data.GetGearData("hat")!;

        Assert.Equal(stat, hat.GetGearStat(rarity)?.statType);
        Assert.Equal(tome, hat.GetGearTome(rarity));
        Assert.Equal(openWhenUncommon, hat.IsStatUnlocked(rarity, Rarity.Uncommon));
    }

    [Fact]
    public void Empty_columns_are_left_out_of_recipes_drops_and_offers()
    {
        // The trader row without a component yields no recipe. In the store row the chance "x" is
        // no number, but it does no harm because its rarity is empty.
        rig.WithRows("TRADER", "itemId=none component1=", "itemId=pie component1=wheat amount1=3 component2=wood amount2=1")
            .WithRows("STORE", "packId=box requiresItemId= rarity1=Rare dropChance1=9 "
                + "rarity2= dropChance2=x rarity3=Epic dropChance3=2 rarity4=")
            .WithRows("DYNAMIC_RV", "level=1 dynamicHudRV=wood:0-gems:5");

        var pie = Assert.Single(Data.TraderItemData.Values);
        Assert.Equal([("wheat", 3), ("wood", 1)], pie.components.Zip(pie.amounts));
        Assert.Equal([new("Rare", 9), new("Epic", 2)], Data.GetStoreData("box")!.rarityDrop);
        Assert.Null(Data.GetStoreData("box")!.requiresItemId);
        // An amount of 0 drops the resource, here wood.
        Assert.Equal([new("gems", 5)], Data.GetDynamicRVData(1)!.dynamicHUDResourceMap);
    }

    [Fact]
    public void Missions_and_keep_steps_go_by_their_position()
    {
        rig.WithRows("MAIN_TASKS", "groupId=a targetValue=1", "groupId=b targetValue=2", "groupId=a targetValue=3")
            .WithRows("KEEP_UPGRADE", "level=7", "level=7");

        Assert.Equal([null, 1, 3, null], new[] { -1, 0, 2, 3 }.Select(index => Data.GetMainTask(index)?.targetValue));
        Assert.Equal([1, 3], Data.GetAllTaskForGroup("a").Select(task => task.targetValue));
        // Both rows say level 7, yet the keys are 0 and 1: the position counts, not the level
        // column.
        Assert.Equal([0, 1], Data.KeepUpgradeData.Keys);
    }

    [Fact]
    public void The_first_campaign_level_to_name_a_weapon_opens_it_and_other_battles_have_no_big_horde()
    {
        // The first row in sheet order that names AURA decides, not the lowest level: level 6
        // opens it, although level 2 names it further down.
        rig.WithRows("COMBAT_LEVELS", "level=0 weaponUnlock=NONE", "level=6 weaponUnlock=AURA", "level=2 weaponUnlock=AURA")
            .WithRows("DUNGEON_LEVELS", "level=1 order=bread:2")
            .WithRows("PORTAL_LEVELS", "level=1");

        Assert.Equal((false, true), (Data.IsWeaponUnlocked(CombatWeaponType.AURA, 5), Data.IsWeaponUnlocked(CombatWeaponType.AURA, 6)));
        // No row names NUT, so it is open from the start.
        Assert.True(Data.IsWeaponUnlocked(CombatWeaponType.NUT, 0));
        // Dungeon rows have no big horde, which reads as a cooldown of -1.
        Assert.Equal((-1, 1), (Data.GetDungeonLevelData(1)!.bigHordeSpawnCooldown, Data.GetDungeonLevelData(1)!.CopyOrders().Count));
        Assert.Empty(Data.GetPortalLevelData(1)!.CopyOrders());
    }
}
