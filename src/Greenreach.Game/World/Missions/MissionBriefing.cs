using Greenreach.Game.Camp.Tours;
using Greenreach.Game.World.Dialogs;

namespace Greenreach.Game.World.Missions;

/// <summary>Plays the dialog that is named after the current group of missions, if there is one, at the first quiet moment.</summary>
public sealed class MissionBriefing : Component
{
    private string? briefedGroup;

    protected override void OnLateFrame()
    {
        if (MainTaskHUD.Instance?.GetActiveTask()?.Data.groupId is not { } group || group == briefedGroup)
            return;
        if (CameraHighlightController.HoldsStill || SceneCacheController.IsAnyPanelOpen)
            return;

        briefedGroup = group;
        DialogPanelController.Instance?.PlayDialog(group);
    }
}
