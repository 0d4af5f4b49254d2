using Greenreach.Game.Camp.Buildings;
using Greenreach.Game.Camp.Land;

namespace Greenreach.Game.World.Sailing;

/// <summary>An outpost's healed land, which widens with one building and not with the player's level.</summary>
public sealed class OutpostCircleController : CircleLandController
{
    private int grownToLevel;

    public required BuildingController TargetBuildingController { get; init; }

    /// <summary>The diameter that each level of the building adds.</summary>
    public float ExpandCircleBy { get; private set; }

    protected override void InitSingleton()
    {
        var building = TargetBuildingController;
        building.ForceLoadSaveData();
        building.onUpgrade.Listen(this, OnBuildingUpgrade);
        ExpandCircleBy = MaxAddedDiameter / DataLoader.Instance.BuildingUpgradeData[building.Id].Count;

        var greatest = Diameter + MaxAddedDiameter;
        grownToLevel = building.level;
        Diameter += ExpandCircleBy * grownToLevel;
        base.InitSingleton();
        currentMaxDiameter = greatest;
        FitRing(MaxCircleVFX, greatest);
    }

    protected override void OnLevelUp()
    {
    }

    // A building with villagers announces one upgrade more than once, so it is the level that counts.
    private void OnBuildingUpgrade(BuildingController building)
    {
        IncreaseRadius(ExpandCircleBy * (building.level - grownToLevel), animate: true);
        grownToLevel = building.level;
    }
}
