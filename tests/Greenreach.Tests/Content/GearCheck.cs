/*
 * Checks the gear sheet against the models, tomes, upgrade rows and king's stats that it relies
 * on. The sheet tests gather the pieces or levels at fault for Faults.None, while the last test
 * adds up the best gear and checks the delay that remains. Each test gets its own camp game, since
 * xUnit makes a new instance for each.
 */
using Greenreach.Content.Models.Actors;
using Greenreach.Content.Templates.Player;
using Greenreach.Game.Camp.Stats;

namespace Greenreach.Tests.Content;

/// <summary>The part of the content check that looks at gear.</summary>
public sealed class GearCheck : IDisposable
{
    private readonly TestGame game = TestGame.InCamp();

    private static DataLoader Data => DataLoader.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_piece_has_its_own_model_a_stat_at_each_rarity_and_a_tome_at_each_but_the_first()
    {
        var wardrobe = Wardrobe.On(King.OnFoot()).ToDictionary(render => render.GearType);
        // Tomes that are rolled in combat do not count as gear tomes.
        var tomes = Data.CombatTomeData.Where(tome => !tome.rollInCombat).Select(tome => tome.id).ToHashSet<string?>();

        // The model at index3D must bear the piece's id, and an index out of range gives null and
        // so a fault. An id is also at fault if it has a hyphen or is an item's id too.
        Faults.None(
            from gear in Data.GearData.Values
            where wardrobe[gear.type].GearIndex.ElementAtOrDefault(gear.index3D)?.Name != gear.id
                || gear.id.Contains('-') || Data.ItemData.ContainsKey(gear.id)
                || gear.gearStats.Count != Enum.GetValues<Rarity>().Length
                || !gear.tomeStatRarity.Skip(1).All(tomes.Contains)
            select gear.id);
    }

    /// <summary>
    /// The first tome entry is skipped, as the first rarity has no tome. Stats and tomes are
    /// grouped together by name.
    /// </summary>
    [Fact]
    public void No_piece_lists_a_stat_or_a_tome_on_two_rows() => Faults.None(
        from gear in Data.GearData.Values
        from row in gear.gearStats.Select(stat => $"{stat.statType}").Concat(gear.tomeStatRarity.Skip(1)).GroupBy(name => name)
        where row.Count() > 1
        select $"{gear.id}: {row.Key}");

    /// <summary>
    /// Range takes a count, hence the + 1: a highest level of 50 needs rows 0 to 50.
    /// </summary>
    [Fact]
    public void Every_level_that_a_piece_can_reach_has_a_row() => Faults.None(
        from level in Enumerable.Range(0, GameConfig.Instance.RarityMap.Max(rarity => rarity.GearMaxLevel) + 1)
        where !Data.GearUpgradeProgData.ContainsKey(level)
        select $"level {level}");

    [Theory]
    [InlineData(StatType.AttackDelay)]
    [InlineData(StatType.HarvestDelay)]
    public void The_best_gear_on_the_best_king_leaves_him_a_delay(StatType delay)
    {
        var level = GameConfig.Instance.EntryFor(Rarity.Legendary)!.GearMaxLevel;
        float SavedBy(GearData gear) =>
            PlayerUpgradeStats.Instance!.GetStatWithGear([new() { id = gear.id, rarity = Rarity.Legendary, level = level }], delay);

        // Takes the best piece for each slot, so two slots of one type both count it.
        var saved = game.KingPanel.EquippedGear
            .Sum(slot => Data.GearData.Values.Where(gear => gear.type == slot.SlotGearType).Max(SavedBy));

        // A delay of 1.5 with 0.9 saved leaves 0.6 and passes. The lower bound keeps the savings
        // from using the delay up.
        Assert.InRange(Data.KingUpgradeData[^1].harvestDelay - saved, 0.1f, 1);
    }
}
