/*
 * Moves the player's progress on, either through live objects or by writing an advanced game into
 * the save. The small commands act at once on the player, the current task, or the buildings that
 * Unlocked lets through at the player's present level. LoadEndGame instead writes a run of keys to
 * the Database and then reloads the scene behind the loading screen. Its order matters:
 * Player.Override comes early because the battle count and the beacon filter further down read
 * Player.level.
 */
using Greenreach.Game.Camp.Beacons;
using Greenreach.Game.Camp.Buildings;
using Greenreach.Game.Camp.Harvest;
using Greenreach.Game.Camp.King;
using Greenreach.Game.Camp.Levels;
using Greenreach.Game.Camp.Tours;
using Greenreach.Game.World.Dialogs;
using Greenreach.Game.World.Missions;

namespace Greenreach.Game.Debugging;

public static partial class DebugOptions
{
    private const int GrantedAmount = 100;
    private const int EndLevel = 30;
    private const int EndTier = 4;
    private const int EndStatLevel = 15;
    private const float EndDiameter = 225;

    /// <summary>Buildings that open later than this are left for the end game's player to build.</summary>
    private const int LastBuiltUnlockLevel = 14;

    /// <summary>
    /// LoadEndGame sets each of these to EndStatLevel; it leaves the stored level of a stat outside
    /// the list alone.
    /// </summary>
    private static readonly StatType[] EndStats =
        [StatType.HarvestDelay, StatType.Damage, StatType.HarvestRadius, StatType.Health, StatType.MovementSpeed];

    private static PlayerLevelXPController Player => PlayerLevelXPController.Instance;

    private static void CollectAllResources()
    {
        foreach (var itemId in DataLoader.Instance.ItemData.Keys)
            PlayerController.Instance?.Get<HarvesterController>()?.AddStacks(itemId, GrantedAmount);
    }

    /// <summary>
    /// Grants just the XP still missing: with a threshold of 500 and 320 in hand, it adds 180.
    /// </summary>
    private static void LevelUp() => Player.AddXP(Player.LevelXPData.xpThreshold - Player.currentXP);

    private static void UpgradeAllBuildings() => Unlocked<BuildingController>().ForEach(building => building.ForceCompleteUpgrade());

    private static void HealAllBecons() => Unlocked<HealingBeaconController>().ForEach(beacon => beacon.ForceCompleteOrder());

    private static void ForceCompleteMainTask() => MainTaskHUD.Instance?.ForceCompleteTask();

    /// <summary>
    /// A building must pass both tests. At player level 10 one that opens at 10 counts and one that
    /// opens at 11 does not, even if IsUnlocked is true.
    /// </summary>
    private static List<T> Unlocked<T>()
        where T : BuildingController =>
        Scene.FindAll<T>().FindAll(building => building.IsUnlocked() && building.GetBuildingUnlockLevel() <= Player.level);

    private static void LoadEndGame()
    {
        Store(SaveKeys.PlayerLevel, EndLevel);
        Store(SaveKeys.PlayerCurrentXP, 0);
        Player.Override(EndLevel, 0);
        StoreFinishedScene();

        Store(SaveKeys.PlayerTier, EndTier);
        foreach (var stat in EndStats)
            Store(SaveKeys.PlayerStatLevel(stat), EndStatLevel);
        var battles = DataLoader.Instance.CombatLevelData.Values;
        // The comparison is strict: with battles opening at 10, 20 and 30 and the player at 30,
        // the stored index is 2.
        Store(SaveKeys.CombatLevelIndex, battles.Count(battle => battle.unlockLevel < Player.level));
        foreach (var dialog in AssetSingleton<DialogDataManager>.Required.DialogDatas.Where(dialog => dialog.CacheCompletion))
            Database.Instance.SetData(SaveKeys.DialogCompleted(dialog.Id), true, save: dialog.PersistCompletion);

        // The orders that were skipped would have put these on offer, and missions still ask for them.
        foreach (var good in DataLoader.Instance.TraderItemData.Keys)
            Store(SaveKeys.TraderUnlock(good), true);

        // Runs after the override, so the filter lets in beacons up to EndLevel, not just those of
        // the level the player had before.
        HealAllBecons();
        // The reload waits for the fade's callback. Without a loading screen nothing reloads,
        // though the values above are already stored.
        LoadingScreen.Instance?.Fade(fadeIn: true, () => Scene.Load(Scene.Name));
    }

    /// <summary>
    /// Reaches only objects in the loaded scene, since the keys are built from its name and from
    /// their UniqueIDs.
    /// </summary>
    private static void StoreFinishedScene()
    {
        Store(SaveKeys.SavedDiameter(Scene.Name), EndDiameter);
        var buildings = Scene.FindAll<BuildingController>();
        foreach (var building in buildings.Where(building => building.GetBuildingUnlockLevel() <= LastBuiltUnlockLevel))
            Store(SaveKeys.BuildingLevel(building.Require<UniqueID>().ID), LastLevelOf(building));
        Store(SaveKeys.ForceMount(Scene.Name), true);
        foreach (var node in Scene.FindAll<HarvestableController>().Where(node => node.DestroyIfDepleted))
            Store(SaveKeys.Harvested(node.Require<UniqueID>().ID), true);
        foreach (var sight in Scene.FindAll<CircleInclusionHighlightController>())
            Store(SaveKeys.Included(sight.Require<UniqueID>()), true);
    }

    // A level past a building's last row would leave it without a name, workers or troops.
    private static int LastLevelOf(BuildingController building) =>
        DataLoader.Instance.GetBuildingUpgradeData(building.Id).LastOrDefault(row => row.level <= EndLevel)?.level ?? 0;

    private static void Store<T>(string key, T value) => Database.Instance.SetData(key, value, save: true);
}
