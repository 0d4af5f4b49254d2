namespace Greenreach.Game.Camp.Gates;

/// <summary>How the scene cache finds the scene's gates to battle.</summary>
public static class SceneGates
{
    extension(SceneCacheController)
    {
        public static SagaMapBuildingController? GetSagaMapBuilding() => Scene.Find<SagaMapBuildingController>();

        public static DungeonBuildingController? GetDungeonBuilding() => Scene.Find<DungeonBuildingController>();

        public static PortalBuildingController? GetPortalBuilding() => Scene.Find<PortalBuildingController>();
    }
}
