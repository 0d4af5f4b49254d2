using Greenreach.Game.World.Walls;

namespace Greenreach.Game.Foundation.Flow;

public static partial class SceneCacheController
{
    /// <summary>A new list of the scene's wall sections: all of them, or only the built ones.</summary>
    public static List<WallBuildingController> GetAllWalls(bool completed) =>
        [.. buildingControllers.OfType<WallBuildingController>().Where(wall => wall.Exists() && (wall.isMaxLevel || !completed))];

    /// <summary>True in a scene without walls, too.</summary>
    public static bool AreAllWallsCompleted() =>
        !buildingControllers.Exists(static building => building is WallBuildingController { isMaxLevel: false });
}
