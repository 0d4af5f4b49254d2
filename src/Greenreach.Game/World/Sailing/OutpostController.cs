using Greenreach.Game.Camp.Guidance;
using Greenreach.Game.Camp.Levels;
using Greenreach.Game.Camp.Tours;
using Greenreach.Game.World.Missions;

namespace Greenreach.Game.World.Sailing;

/// <summary>An island on the sea map. The camera shows it once, on the first voyage after it has opened.</summary>
public sealed class OutpostController : HighlightableObject
{
    /// <summary>Of its row in the outposts sheet.</summary>
    public required string Id { get; init; }

    /// <summary>Where the ship starts when it leaves this outpost.</summary>
    public required SceneObject SpawnPoint { get; init; }

    public OutpostData OutpostData =>
        field ??= DataLoader.Instance.GetOutpostData(Id) ?? throw new KeyNotFoundException($"There is no outpost \"{Id}\".");

    private UniqueID UniqueID => field ??= Require<UniqueID>();

    public bool IsUnlocked() => PlayerLevelXPController.Instance.level >= OutpostData.unlockLevel;

    public uint GetUniqueID() => UniqueID.ID;

    public void TryHighlight()
    {
        var key = SaveKeys.OutpostHighlight(GetUniqueID());
        if (!IsUnlocked() || !Database.Instance.GetData(key, true))
            return;
        TutorialObjectIndicatorController.Instance?.SetLookAtObject(Owner);
        CameraHighlightController.Instance?.Highlight(this, scaleZoomTime: 1);
        Database.Instance.SetData(key, false, save: true);
    }

    public void Dock()
    {
        if (!IsUnlocked())
            return;
        MainTaskHUD.NotifyUpdate.Raise(MainTaskType.DOCK_OUTPOST, Id, 1);
        SceneCacheController.SwitchScene(
            OutpostData.harvestLevel, SceneType.Harvest, () => SceneCacheController.SpawnAtOutpostId = GetUniqueID());
    }

    protected override void OnFirstRun() => TryHighlight();
}
