using Greenreach.Game.Camp.Buildings;

namespace Greenreach.Game.World.Walls;

/// <summary>What the scene cache tells of the camp's wall sections.</summary>
public static class SceneWalls
{
    extension(SceneCacheController)
    {
        /// <summary>A new list of the scene's wall sections: all of them, or only the built ones.</summary>
        public static List<WallBuildingController> GetAllWalls(bool completed) =>
        [
            .. SceneCacheController.buildingControllers.OfType<WallBuildingController>()
                .Where(wall => wall.Exists() && (wall.isMaxLevel || !completed)),
        ];

        /// <summary>True in a scene without walls, too.</summary>
        public static bool AreAllWallsCompleted() =>
            !SceneCacheController.buildingControllers.Exists(
                static building => building is WallBuildingController { isMaxLevel: false });
    }
}
