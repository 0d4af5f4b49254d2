using Greenreach.Game.Camp.Beacons;
using Greenreach.Game.Camp.Buildings;
using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Camp.King;
using Greenreach.Game.Camp.Levels;
using Greenreach.Game.World.Circles;

namespace Greenreach.Game.World.Missions;

public sealed partial class MainTaskHUD
{
    /// <summary>Below the index of the first campaign level.</summary>
    private const int NoLevelWon = -1;

    /// <summary>What the camp itself says of a task, which may be done before it is asked for. Null for a counted task.</summary>
    private static int? LiveValue(MainTaskData task) => task.taskType switch
    {
        MainTaskType.BUILD_LEVEL => SceneCacheController.GetBuilding(task.targetId)?.level,
        MainTaskType.COLLECT_HORSE => PlayerSpawnerController.Instance?.IsForcedMount() == true ? 1 : 0,
        MainTaskType.ADD_POPULATION => Math.Max(0, task.targetValue - Database.Instance.GetData(SaveKeys.UnitPool, 0)),
        // An outpost has no beacons, which is not to have lit them all.
        MainTaskType.HEAL_BEACON when Scene.Name == SceneNames.HomeCamp =>
            Math.Max(0, task.targetValue - SceneCacheController.GetActiveHealingBeaconCount()),
        MainTaskType.SAGA_COMBAT =>
            Database.Instance.GetData(SaveKeys.CombatLevelIndex, 0) > task.targetValue ? task.targetValue : NoLevelWon,
        MainTaskType.REACH_LEVEL => PlayerLevelXPController.Instance.level,
        _ => null,
    };

    private static void TopUpIngredients(string tradeItemId)
    {
        if (DataLoader.Instance.GetTraderItemData(tradeItemId) is not { } recipe)
            return;

        foreach (var (ingredient, amount) in recipe.components.Zip(recipe.amounts))
        {
            var shortfall = amount - InventoryController.Instance.GetCount(ingredient);
            if (shortfall > 0)
                InventoryController.Instance.AddStacks(ingredient, shortfall);
        }
    }

    /// <summary>Brings the group up to date with the camp, and sees to it that the active task can be done.</summary>
    private void UpdateTaskGroupTargets()
    {
        if (SceneCacheController.ActiveSceneType != SceneType.Harvest)
            return;

        foreach (var task in activeTaskGroup)
            task.CurrentValue = LiveValue(task.Data) ?? task.CurrentValue;

        switch (GetActiveTask()?.Data)
        {
            case { taskType: MainTaskType.KILL_ENEMIES }:
                EnemyCircleSpawner.Instance?.ForceSpawnEnemies();
                break;
            case { taskType: MainTaskType.TRADE } trade:
                TopUpIngredients(trade.targetId);
                break;
        }
    }
}
