/*
 * Checks how the king's stats are computed from bought levels, tiers and worn gear, and how gear
 * changes his model. The tests go through PlayerUpgradeStats and compare its results with rows of
 * the king upgrade sheet, where the row index is the stat's level. Some read the applied values
 * from the king's own components, and others pass a gear list straight to the calculation. The
 * last test guards the layout of the sheet itself.
 */
using Greenreach.Game.Camp.Harvest;
using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Camp.Stats;
using Greenreach.Tests.Game.Camp.Inventory;

namespace Greenreach.Tests.Game.Camp.Stats;

public sealed class KingStatsTests
{
    private static PlayerUpgradeStats Stats => PlayerUpgradeStats.Instance!;

    private static IReadOnlyList<KingUpgradeData> Sheet => DataLoader.Instance.KingUpgradeData;

    [Fact]
    public void Bought_levels_reach_the_king_and_outlast_a_crash()
    {
        using var game = TestGame.InCamp();
        // Movement speed is bought twice and so must come from row 2, the other two from row 1;
        // this shows that each stat keeps its own level.
        StatType[] bought = [StatType.Health, StatType.MovementSpeed, StatType.MovementSpeed, StatType.HarvestRadius];
        foreach (var stat in bought)
            Stats.LevelUp(stat);

        AssertApplied();
        // Started again without an orderly end, the game must find the levels already saved.
        game.Start();
        AssertApplied();

        void AssertApplied()
        {
            var harvester = game.King.Require<HarvesterController>();
            Assert.Equal((int)Sheet[1].hp, game.King.HPController.GetCurrentHP());
            Assert.Equal(Sheet[2].movementSpeedMult, game.King.NPCController.GetCurrentMovementSpeedMult());
            // One level of harvest radius moves both the radius and the delay to row 1.
            Assert.Equal((Sheet[1].harvestRadius, Sheet[1].harvestDelay), (harvester.HarvestRadius, harvester.HarvestDelay));
            // Attack delay reads the same harvestDelay column but still from row 0, so the harvest
            // level bought above must not reach it.
            Assert.Equal(Sheet[0].harvestDelay, Stats.CalculateKingStat([], StatType.AttackDelay));
        }
    }

    [Fact]
    public void Levels_and_tiers_stop_at_the_end_of_the_sheet()
    {
        using var game = TestGame.InCamp();
        // Damage and tier both start one step below the end: the first pass of the loop reaches
        // the end, the second must change nothing.
        Database.Instance.SetData(SaveKeys.PlayerStatLevel(StatType.Damage), Sheet[^2].level, save: true);
        Database.Instance.SetData(SaveKeys.PlayerTier, Sheet[^1].tier - 1, save: true);
        Assert.False(Stats.HasUnlockedTier(Sheet[^1].tier));

        for (var i = 0; i < 2; i++)
        {
            Stats.LevelUp(StatType.Damage);
            Stats.TierUp();
        }

        Assert.Equal((Sheet[^1].level, Sheet[^1].tier), (Stats.GetLevel(StatType.Damage), Stats.GetTier()));
    }

    [Fact]
    public void Gear_adds_its_stats_and_its_tomes_multiply_damage_and_health_alike()
    {
        using var game = TestGame.InCamp();
        var axe = InventoryTests.Own("woodcutter_axe", Rarity.Legendary);
        // The null is an empty gear slot, which the calculation has to step over.
        GearInstance?[] worn = [null, axe];

        var factor = Stats.GetStatMultWithGearTome(worn, StatType.Damage);

        Assert.True(factor > 1);
        Assert.Equal(factor, Stats.GetStatMultWithGearTome(worn, StatType.Health));
        Assert.Equal(1, Stats.GetStatMultWithGearTome(worn, StatType.MovementSpeed));
        var fromGear = axe.CalculateAllGearStatsTo(axe.rarity).Where(stat => stat.statType == StatType.Damage)
            .Sum(stat => stat.value);
        // The factor applies to the sheet's value and the gear's together: 10 from the sheet, 5
        // from gear and a factor of 1.2 give 18, not 10 * 1.2 + 5 = 17.
        Assert.Equal((Sheet[0].damage + fromGear) * factor, Stats.CalculateKingStat(worn, StatType.Damage), precision: 3);
    }

    [Fact]
    public void An_equipped_piece_takes_the_place_of_the_plain_model_and_then_flashes()
    {
        using var game = TestGame.InCamp();
        var axe = InventoryTests.Own("woodcutter_axe");
        var index = DataLoader.Instance.GetGearData(axe.id)!.index3D;
        var plain = new SceneObject("plain");
        // Two more than the index gives one model past the right one: index 3 makes models 0 to 4,
        // so an off-by-one choice in either direction would show.
        SceneObject[] models = [.. Enumerable.Range(0, index + 2).Select(_ => new SceneObject("model"))];
        new SceneObject("mannequin").With([plain, .. models]).Spawn().Add(new PlayerUpgradeStats
        {
            GearRenders = [new(GearType.Weapon, plain, models)],
            UpgradeVFX = "",
            LevelUpAnimTrigger = "",
            TierUpAnimTrigger = "",
        });
        // Evaluated anew at each call, so it gives the models active at that moment.
        IEnumerable<SceneObject> Shown() => plain.Parent!.Children.Where(model => model.IsActive);
        game.Wait(0.1f);

        InventoryController.Instance.EquipGear(axe, 0);
        Assert.Equal([models[index]], Shown());
        // A model without a flasher simply does not match, so the wait covers the component being
        // added as well as the flash starting, within one second.
        game.Until(() => models[index].Get<ToonMaterialFlasher>() is { isFlashing: true }, "the flash", maxSeconds: 1);

        InventoryController.Instance.UnequipGear(axe);
        Assert.Equal([plain], Shown());
    }

    [Fact]
    public void The_sheet_runs_in_equal_tiers_that_each_end_in_a_price()
    {
        using var game = TestGame.InCamp();

        // Five rows make a tier: row 4 is level 4 of tier 1 and carries the price, and row 5 opens
        // tier 2 with none.
        Assert.All(Sheet.Index(), entry => Assert.Equal(
            (entry.Index, entry.Index / 5 + 1, entry.Index % 5 == 4),
            (entry.Item.level, entry.Item.tier, entry.Item.tierUpAmount > 0)));
    }
}
