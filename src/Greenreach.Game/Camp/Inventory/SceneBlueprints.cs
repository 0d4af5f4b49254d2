namespace Greenreach.Game.Camp.Inventory;

/// <summary>What the scene cache tells of the blueprints that the player's gear calls for.</summary>
public static class SceneBlueprints
{
    extension(SceneCacheController)
    {
        /// <summary>The blueprints that the player has a use for: those of the types of gear that he owns.</summary>
        public static List<string> GetDynamicAvailableBlueprintReward() =>
        [
            .. InventoryController.Instance.GetAllGears().Select(gear => gear.GetBlueprintId()).Where(id => id != "").Distinct(),
        ];
    }
}
