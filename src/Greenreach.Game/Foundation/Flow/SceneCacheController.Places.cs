/*
 * Looks up the buildings of the current scene for other code. Gates, trader and outposts are
 * searched for in the scene on every call. Beacons come from the shared buildingControllers list
 * instead, through one filter that serves both the first match and the count.
 */
using Greenreach.Game.Camp.Beacons;
using Greenreach.Game.Camp.Gates;
using Greenreach.Game.Camp.Levels;
using Greenreach.Game.Camp.Trader;
using Greenreach.Game.World.Sailing;

namespace Greenreach.Game.Foundation.Flow;

public static partial class SceneCacheController
{
    public static TraderBuilding? GetTraderBuilding() => Scene.Find<TraderBuilding>();

    public static SagaMapBuildingController? GetSagaMapBuilding() => Scene.Find<SagaMapBuildingController>();

    public static DungeonBuildingController? GetDungeonBuilding() => Scene.Find<DungeonBuildingController>();

    public static PortalBuildingController? GetPortalBuilding() => Scene.Find<PortalBuildingController>();

    public static List<OutpostController> GetAllOutpostControllers() => Scene.FindAll<OutpostController>();

    /// <summary>
    /// Gathers the outposts afresh on each call, and gives null when none has the id.
    /// </summary>
    public static OutpostController? GetOutpostController(string id) => GetAllOutpostControllers().Find(outpost => outpost.Id == id);

    public static OutpostController? GetOutpostController(uint id) =>
        GetAllOutpostControllers().Find(outpost => outpost.GetUniqueID() == id);

    /// <summary>The first beacon that the player has unlocked and not yet paid for, or null.</summary>
    public static HealingBeaconController? GetAnyActiveHealingBeacon() => ActiveHealingBeacons().FirstOrDefault();

    public static int GetActiveHealingBeaconCount() => ActiveHealingBeacons().Count();

    /// <summary>
    /// Runs anew for each caller, as the query is lazy. Exists comes first so that a destroyed
    /// beacon is not asked further. At player level 5, unlock levels 0 to 5 pass, while 6 or a
    /// negative one does not.
    /// </summary>
    private static IEnumerable<HealingBeaconController> ActiveHealingBeacons() =>
        from beacon in buildingControllers.OfType<HealingBeaconController>()
        where beacon.Exists() && !beacon.IsOrderFull()
        let unlockLevel = beacon.GetBuildingUnlockLevel()
        where unlockLevel >= 0 && unlockLevel <= PlayerLevelXPController.Instance.level
        select beacon;
}
