namespace Greenreach.Game.Camp.Buildings;

/// <summary>The scene cache's register of the scene's buildings, which each building keeps itself in.</summary>
public static class SceneBuildings
{
    extension(SceneCacheController)
    {
        /// <summary>The buildings of the scene, in the order of their creation. Each enters and removes itself.</summary>
        public static List<BuildingController> buildingControllers => PerApp.Get<BuildingRegistry>();

        /// <summary>The first building with that id, or null.</summary>
        public static BuildingController? GetBuilding(string id)
        {
            foreach (var building in SceneCacheController.buildingControllers)
            {
                if (building.Id == id && building.Exists())
                    return building;
            }

            return null;
        }
    }

    private sealed class BuildingRegistry : List<BuildingController>;
}
