using Greenreach.Game.Camp.Inventory;

namespace Greenreach.Game.Foundation.Flow;

public static partial class SceneCacheController
{
    /// <summary>The blueprints that the player has a use for: those of the types of gear that he owns.</summary>
    public static List<string> GetDynamicAvailableBlueprintReward() =>
        [.. InventoryController.Instance.GetAllGears().Select(gear => gear.GetBlueprintId()).Where(id => id != "").Distinct()];
}
