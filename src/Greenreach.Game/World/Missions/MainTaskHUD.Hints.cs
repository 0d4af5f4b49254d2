using Greenreach.Game.Camp.Beacons;
using Greenreach.Game.Camp.Buildings;
using Greenreach.Game.Camp.Gates;
using Greenreach.Game.Camp.Guidance;
using Greenreach.Game.Camp.Tours;
using Greenreach.Game.Camp.Trader;
using Greenreach.Game.Hud.KingPanel;
using Greenreach.Game.Hud.Population;
using Greenreach.Game.World.Sailing;

namespace Greenreach.Game.World.Missions;

public sealed partial class MainTaskHUD
{
    private const float StartZoomTimeScale = 1;
    private const float TapZoomTimeScale = 2;
    private const string KeepId = "keep";

    private SceneObject? arrowTarget;

    /// <summary>Where the ground arrow leads for a task: the order box, where it is one that takes goods.</summary>
    public static SceneObject? GetFollowArrowObject(MainTaskType type, string target) => type switch
    {
        MainTaskType.BUILD_LEVEL => OrderBoxOf(target),
        MainTaskType.KEEP_UPGRADE => OrderBoxOf(KeepId),
        _ => PlaceOf(type, target),
    };

    private static SceneObject? OrderBoxOf(string buildingId) =>
        SceneCacheController.GetBuilding(buildingId) is { } building ? building.OrderBox?.Owner ?? building.Owner : null;

    /// <summary>Where a task is done, if that is one place and the scene has it.</summary>
    private static SceneObject? PlaceOf(MainTaskType type, string target) => type switch
    {
        MainTaskType.BUILD_LEVEL => SceneCacheController.GetBuilding(target)?.Owner,
        MainTaskType.KEEP_UPGRADE => SceneCacheController.GetBuilding(KeepId)?.Owner,
        MainTaskType.TRADE => SceneCacheController.GetTraderBuilding()?.Owner,
        MainTaskType.HEAL_BEACON => SceneCacheController.GetAnyActiveHealingBeacon()?.Owner,
        MainTaskType.SAGA_COMBAT => SceneCacheController.GetSagaMapBuilding()?.Owner,
        MainTaskType.DOCK_OUTPOST when target == MainTaskTexts.HomeCampId => CampIslandController.Instance?.Owner,
        MainTaskType.DOCK_OUTPOST => SceneCacheController.GetOutpostController(target)?.Owner,
        _ => null,
    };

    /// <summary>Shows the way to a task: with the panel where it is done, a line of advice, or a camera tour.</summary>
    private static void Highlight(MainTaskType type, string target, float scaleZoomTime)
    {
        if (type is MainTaskType.UPGRADE_GEAR or MainTaskType.EQUIP_GEAR)
            OpenGear();
        else if (type is MainTaskType.ADD_POPULATION)
            PopulationPanelController.Instance?.Display();
        else if (MainTaskTexts.GetHint(type) is { } hint)
            Utils.DisplayOverlayFloatingText(hint, "floating_text");
        else if (PlaceOf(type, target) is { } place)
            CameraHighlightController.Instance?.Highlight(place, scaleZoomTime);
    }

    private static void OpenGear()
    {
        KingUpgradePanel.Instance?.Display();
        KingUpgradePanel.Instance?.RefreshGear(forceSort: true);
    }

    private void OnSelect()
    {
        if (GetActiveTask() is not { } task)
            return;

        if (task.IsComplete())
            OnTaskComplete();
        else
            Highlight(task.Data.taskType, task.Data.targetId, TapZoomTimeScale);
    }

    /// <summary>Reminds a player who has just opened the game of where they were going.</summary>
    private void TryHighlightMissionOnStart()
    {
        var shared = PerApp.Get<Shared>();
        if (shared.HighlightOnStart)
            return;

        shared.HighlightOnStart = true;
        if (GetActiveTask() is { Data: var row } && GetFollowArrowObject(row.taskType, row.targetId) is not null)
            Highlight(row.taskType, row.targetId, StartZoomTimeScale);
    }

    private void TrySpawnArrow(MainTaskType type, string target)
    {
        arrowTarget = GetFollowArrowObject(type, target) ?? arrowTarget;
        TutorialObjectIndicatorController.Instance?.SetLookAtObject(arrowTarget);
    }

    // The target is remembered rather than looked up again, as a beacon that has just been healed is no longer found.
    private void ClearArrow()
    {
        TutorialObjectIndicatorController.Instance?.ClearLookAtObject(arrowTarget);
        arrowTarget = null;
    }
}
