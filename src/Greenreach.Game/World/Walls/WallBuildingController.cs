using Greenreach.Game.Camp.Buildings;

namespace Greenreach.Game.World.Walls;

/// <summary>A section of the camp's wall: broken until its one order is filled, and built from then on.</summary>
public sealed class WallBuildingController : BuildingController
{
    private static readonly Vector3 AroundOrderBox = new(2);

    /// <summary>Each clears the nodes from a box that reaches as far as its scale, while the section is broken.</summary>
    public required IReadOnlyList<SceneObject> BrokenWalls { get; init; }

    /// <summary>Like <see cref="BrokenWalls"/>, once it is built.</summary>
    public required IReadOnlyList<SceneObject> FixedWalls { get; init; }

    public IReadOnlyList<Body> DoorRigidbodies { get; init; } = [];

    public IReadOnlyList<Hinge> DoorsHingeJoints { get; init; } = [];

    /// <summary>What is in the way once the section is built. It stays out of the models, which sink and rise.</summary>
    public SceneObject? BuiltObstacle { get; init; }

    protected override void LoadSavedData()
    {
        base.LoadSavedData();
        isMaxLevel = level > 0;
        if (!isMaxLevel || !IsUnlocked())
            SetGatesFree(false);
    }

    // The label counts the sections, so it waits until all of them have been created.
    protected override void OnFirstRun()
    {
        DisableHarvestables();
        TryAttachContextUI();
        staticOnUpgrade.Listen(this, _ => TryAttachContextUI());
    }

    protected override void UpdateLevelUnlock()
    {
        base.UpdateLevelUnlock();
        DisableHarvestables();
    }

    protected override void CompleteUpgrade()
    {
        base.CompleteUpgrade();
        DisableHarvestables();
    }

    private static void ClearNodes(SceneObject place, Vector3 halfSize)
    {
        List<Collider> nodes = [];
        Overlap.Box(place.Position, halfSize, place.Rotation, GameConfig.Instance.HarvestableLayer, nodes);
        foreach (var node in nodes)
            node.Owner.Destroy();
    }

    private void DisableHarvestables()
    {
        if (!IsBuildingUnlocked)
            return;

        foreach (var piece in isMaxLevel ? FixedWalls : BrokenWalls)
            ClearNodes(piece, piece.LocalScale);

        if (isMaxLevel)
        {
            BuiltObstacle?.SetActive(true);
            SetGatesFree(true);
        }
        else if (OrderBox is { } box)
        {
            ClearNodes(box.Owner, AroundOrderBox);
        }
    }

    private void SetGatesFree(bool isFree)
    {
        foreach (var leaf in DoorRigidbodies)
            leaf.IsKinematic = !isFree;
        foreach (var hinge in DoorsHingeJoints)
            hinge.Enabled = isFree;
    }

    private void TryAttachContextUI()
    {
        if (!isMaxLevel || Get<ContextUIAttacher>() is not { } attacher)
            return;

        if (CampWallCircleController.IsCompleted())
            attacher.DeattachContextUI();
        else
            attacher.AttachContextUI();
    }
}
