using Greenreach.Game.Camp.Trader;

namespace Greenreach.Game.World.Missions;

/// <summary>How the scene cache turns a gift of goods into what the mission's building still wants.</summary>
public static class SceneMissionGoods
{
    /// <summary>How much of a good a gift may hold, as a multiple of what the order asks for.</summary>
    private const double MostGoodsPerOrder = 1.5;

    extension(SceneCacheController)
    {
        /// <summary>Turns a resource into the trade good that the mission's building still wants, if one is made of it.</summary>
        public static ResourceMap ConvertTraderMainTaskRequirements(ResourceMap resourceMap)
        {
            if (MainTaskHUD.Instance?.GetTargetBuilding() is not { } building
                || SceneCacheController.GetTraderBuilding() is not { } trader)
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
}
