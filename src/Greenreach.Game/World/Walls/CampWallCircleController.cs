using Greenreach.Game.Camp.Buildings;
using Greenreach.Game.Camp.Harvest;

namespace Greenreach.Game.World.Walls;

/// <summary>Clears the court of its nodes and shows its paving once every section of the wall is built.</summary>
public sealed class CampWallCircleController : SceneSingleton<CampWallCircleController>
{
    public float Diameter { get; init; } = 110;

    /// <summary>Looks that are one unit across, to be stretched over the circle.</summary>
    public IReadOnlyList<SceneObject> ScaleTerrain { get; init; } = [];

    public required SceneObject TerrainContainer { get; init; }

    public static bool IsCompleted() => SceneCacheController.AreAllWallsCompleted();

    protected override void InitSingleton()
    {
        foreach (var terrain in ScaleTerrain)
            terrain.LocalScale = new Vector3(Diameter, terrain.LocalScale.Y, Diameter);
    }

    // Not before: while the scene is being created, the sections that exist so far may all be built.
    protected override void OnFirstRun()
    {
        BuildingController.staticOnUpgrade.Listen(this, OnBuildingUpgrade);
        UpdateCompletion();
    }

    private void OnBuildingUpgrade(BuildingController building)
    {
        if (building is WallBuildingController)
            UpdateCompletion();
    }

    private void UpdateCompletion()
    {
        var isCompleted = IsCompleted();
        TerrainContainer.SetActive(isCompleted);
        if (!isCompleted)
            return;

        foreach (var node in HarvestableController.GetHarvestableInRange(Position, Diameter / 2, inCircle: false))
            node.Owner.Destroy();
    }
}
