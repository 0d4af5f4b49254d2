using Greenreach.Game.Camp.Buildings;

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

    private sealed class BuildingRegistry : List<BuildingController>;
}
