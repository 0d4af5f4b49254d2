using Greenreach.Content.Screens.Missions;
using Greenreach.Content.Story;
using Greenreach.Game.World.Dialogs;
using Greenreach.Game.World.Missions;

namespace Greenreach.Playtest.Driving;

public partial class GameDriver
{
    private const float LongestHoldSeconds = 300;

    /// <summary>The task on the mission card, or null.</summary>
    public MainTaskInstance? Mission => MainTaskHUD.Instance?.GetActiveTask();

    /// <summary>The id of the dialog that is open, or null.</summary>
    public string? OpenDialog => DialogPanelController.Instance?.CurrentDialog?.Id;

    /// <summary>The ids of the dialogs that the driver has tapped through, in order.</summary>
    public List<string> DialogsRead { get; } = [];

    // A tour waits for as long as a panel is open, so sitting it out would never end.
    private static bool PanelWaitsForPlayer =>
        SceneCacheController.IsAnyPanelOpen && UiInput.Enabled && DialogPanelController.Instance?.IsActive() != true;

    /// <summary>No dialog, tour, fade or unwanted offer keeps the player from acting.</summary>
    public bool IsFree => OpenDialog is null && !IsPestered && IsOutOfAds
        && (!IsHeld || PanelWaitsForPlayer) && LoadingScreen.Instance?.IsActive() != true;

    /// <summary>Sits out fades, cinematics, tours and ads, reads every dialog and closes offers, until the player may act.</summary>
    public GameDriver Settle()
    {
        do
        {
            Until(() => IsFree || OpenDialog is not null || CanDeclineOffer, "the game to let the player act", LongestHoldSeconds)
                .ReadDialog().DeclineOffer();

            // One thing often starts in the frame after another has ended.
            Host.Step();
        }
        while (!IsFree);

        return this;
    }

    /// <summary>Like <see cref="Until"/>, reading every dialog that opens meanwhile.</summary>
    public GameDriver UntilReading(Func<bool> condition, string what)
    {
        while (!condition())
            Until(() => condition() || OpenDialog is not null, what).ReadDialog();
        return this;
    }

    /// <summary>Taps through the open dialog, if there is one.</summary>
    public GameDriver ReadDialog()
    {
        if (OpenDialog is not { } id)
            return this;

        DialogsRead.Add(id);
        return Until(() => TapAnywhere().OpenDialog != id, $"the dialog \"{id}\" to end");
    }

    /// <summary>Waits for the mission card and taps it, which claims a finished task or asks the way to an open one.</summary>
    public GameDriver TapMission() => Settle().Tap("mission");

    private static void SkipOpeningStory(Database save)
    {
        foreach (var dialog in OpeningStory.Dialogs)
            save.SetData(SaveKeys.DialogCompleted(dialog.Id), true, save: true);

        foreach (var finger in OpeningStory.FirstFinds.Select(find => find.FingerId).Append(DragHint.FingerId))
            save.SetData(SaveKeys.TutorialCompleted(finger), true, save: true);
    }
}
