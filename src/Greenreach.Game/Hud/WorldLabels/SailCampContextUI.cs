/*
 * Shows a dock button while CanDock holds, and on a click reports the docking as task progress and
 * switches to the home camp.
 */
using Greenreach.Game.World.Missions;

namespace Greenreach.Game.Hud.WorldLabels;

/// <summary>Takes the king from the sea back to his home camp.</summary>
public sealed class SailCampContextUI : DockContextUI
{
    public override void Setup(SceneObject? attached, SceneObject? pivot, ContextUIMap data)
    {
        base.Setup(attached, pivot, data);
        DockButton.Clicked.Listen(this, OnDock);
    }

    public override void UpdateContextUI()
    {
        Container.SetActive(CanDock);
        base.UpdateContextUI();
    }

    private static void OnDock()
    {
        MainTaskHUD.NotifyUpdate.Raise(MainTaskType.DOCK_OUTPOST, MainTaskTexts.HomeCampId, 1);
        // The spawn id is set in a callback, so SwitchScene decides when that happens.
        SceneCacheController.SwitchScene(SceneNames.HomeCamp, SceneType.Harvest, () => SceneCacheController.SpawnAtOutpostId = 0);
    }
}
