/*
 * Checks the trader's recipes, the orders of buildings and the rows of the keep's track against
 * the rules that tie the sheets together. Each test lists the rows that break its rule.
 */
using Greenreach.Game.Hud.Trader;
using Greenreach.Tests.Game.Foundation;

namespace Greenreach.Tests.Content;

/// <summary>What the trader and the keep's track take for granted about their sheets.</summary>
public sealed class TradeSheetsCheck : IDisposable
{
    private readonly DataRig rig = new();

    private static DataLoader Data => DataLoader.Instance;

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// A component without a recipe has no tier, and comparing null gives false, so raw goods pass.
    /// Strictly lower tiers also keep recipes from going round in a circle. A batch of 3600 seconds
    /// already fails, as it reaches a full hour.
    /// </summary>
    [Fact]
    public void Recipes_use_only_goods_of_lower_tiers_and_fit_their_countdown() => Faults.None(
        from recipe in Data.TraderItemData.Values
        where recipe.components.Any(item => Data.GetTraderItemData(item)?.tier >= recipe.tier)
            || TimeSpan.FromSeconds(TraderOrderLabel.Batch * recipe.tradingTime).TotalHours >= 1
        select recipe.itemId);

    [Fact]
    public void No_order_asks_for_a_good_before_the_trader_opens() => Faults.None(
        from row in Data.BuildingUpgradeData.Values.SelectMany(rows => rows)
        where Math.Max(row.unlockLevel, row.minPlayerLevel) < GameConfig.Instance.UnlockTraderAt
            && row.orders.Any(line => Data.TraderItemData.ContainsKey(line.itemId))
        select $"{row.id} {row.level}");

    /// <summary>
    /// A perk whose type has no entry in the config is reported too.
    /// </summary>
    [Fact]
    public void Every_perk_has_looks_and_its_position_as_its_level() => Faults.None(
        from row in Data.KeepUpgradeData
        where row.Key != row.Value.level || GameConfig.Instance.EntryFor(row.Value.mainTrackType) is null
        select $"row {row.Key}");
}
