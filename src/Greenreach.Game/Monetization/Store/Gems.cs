using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Monetization.Analytics;

namespace Greenreach.Game.Monetization.Store;

/// <summary>The one way in which anything is paid for with gems.</summary>
public static class Gems
{
    private static string GemId => GameConfig.Instance.HCItemId;

    public static bool CanAfford(int cost) => InventoryController.Instance.Has(GemId, cost);

    /// <summary>Takes the price and reports it, or sends a player who has too few to the store.</summary>
    /// <returns>Whether it was paid, so that the caller must now deliver.</returns>
    public static bool TrySpend(int cost, string spendId)
    {
        if (!CanAfford(cost))
        {
            StorePanelController.Instance?.ScrollToGems();
            return false;
        }

        InventoryController.Instance.RemoveStacks(GemId, cost);
        AnalyticsManager.Instance.SendSpendHC(spendId, cost);
        return true;
    }
}
