using Greenreach.Game.Camp.Buildings;
using Greenreach.Game.Camp.Levels;

namespace Greenreach.Game.Camp.Beacons;

/// <summary>What the scene cache tells of the beacons that wait to be lit.</summary>
public static class SceneBeacons
{
    extension(SceneCacheController)
    {
        /// <summary>The first beacon that the player has unlocked and not yet paid for, or null.</summary>
        public static HealingBeaconController? GetAnyActiveHealingBeacon() => ActiveHealingBeacons().FirstOrDefault();

        public static int GetActiveHealingBeaconCount() => ActiveHealingBeacons().Count();
    }

    private static IEnumerable<HealingBeaconController> ActiveHealingBeacons() =>
        from beacon in SceneCacheController.buildingControllers.OfType<HealingBeaconController>()
        where beacon.Exists() && !beacon.IsOrderFull()
        let unlockLevel = beacon.GetBuildingUnlockLevel()
        where unlockLevel >= 0 && unlockLevel <= PlayerLevelXPController.Instance.level
        select beacon;
}
