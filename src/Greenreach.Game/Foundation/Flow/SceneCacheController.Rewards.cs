using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.World.Missions;

namespace Greenreach.Game.Foundation.Flow;

public static partial class SceneCacheController
{
    /// <summary>How much of a good a gift may hold, as a multiple of what the order asks for.</summary>
    private const double MostGoodsPerOrder = 1.5;

    /// <summary>The blueprints that the player has a use for: those of the types of gear that he owns.</summary>
    public static List<string> GetDynamicAvailableBlueprintReward() =>
        [.. InventoryController.Instance.GetAllGears().Select(gear => gear.GetBlueprintId()).Where(id => id != "").Distinct()];

    /// <summary>Turns a resource into the trade good that the mission's building still wants, if one is made from it.</summary>
    public static ResourceMap ConvertTraderMainTaskRequirements(ResourceMap resourceMap)
    {
        if (MainTaskHUD.Instance?.GetTargetBuilding() is not { } building || GetTraderBuilding() is not { } trader)
            return resourceMap;

        foreach (var line in building.CachedCurrentOrder.Where(line => !line.IsFilled()))
        {
            if (trader.ConvertBasicResourceToTradeItem(resourceMap.id, resourceMap.amount, line.itemId) is { } good
                && good.id != resourceMap.id)
                return good with { amount = Math.Min(good.amount, (int)Math.Round(line.targetAmount * MostGoodsPerOrder)) };
        }

        return resourceMap;
    }
}
