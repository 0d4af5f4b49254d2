using Greenreach.Game.Camp.Buildings;

namespace Greenreach.Game.Camp.Workers;

/// <summary>What the scene cache tells of the buildings where villagers work.</summary>
public static class SceneWorkplaces
{
    extension(SceneCacheController)
    {
        /// <summary>The first harvest building with that id and a stack box, or null.</summary>
        public static BuildingHarvestController? GetHarvestBuilding(string id) => SceneCacheController.buildingControllers
            .OfType<BuildingHarvestController>().FirstOrDefault(building => building.Id == id && building.StackBox is not null);

        /// <summary>The villagers who work in this scene.</summary>
        public static int GetActivePopulation()
        {
            var count = 0;
            foreach (var building in SceneCacheController.buildingControllers)
            {
                if (building is BuildingHarvestController)
                    count += Math.Max(0, building.activeUnitCount);
            }

            return count;
        }
    }
}
