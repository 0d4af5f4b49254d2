using Greenreach.Game.Camp.Buildings;
using Greenreach.Game.Camp.Workers;

namespace Greenreach.Game.Foundation.Flow;

public static partial class SceneCacheController
{
    /// <summary>The buildings of the scene, in the order of their creation. Each enters and removes itself.</summary>
    public static List<BuildingController> buildingControllers => PerApp.Get<BuildingRegistry>();

    /// <summary>The first building with that id, or null.</summary>
    public static BuildingController? GetBuilding(string id)
    {
        foreach (var building in buildingControllers)
        {
            if (building.Id == id && building.Exists())
                return building;
        }

        return null;
    }

    /// <summary>The first harvest building with that id and a stack box, or null.</summary>
    public static BuildingHarvestController? GetHarvestBuilding(string id) => buildingControllers.OfType<BuildingHarvestController>()
        .FirstOrDefault(building => building.Id == id && building.StackBox is not null);

    /// <summary>The villagers who work in this scene.</summary>
    public static int GetActivePopulation()
    {
        var count = 0;
        foreach (var building in buildingControllers)
        {
            if (building is BuildingHarvestController)
                count += Math.Max(0, building.activeUnitCount);
        }

        return count;
    }

    private sealed class BuildingRegistry : List<BuildingController>;
}
