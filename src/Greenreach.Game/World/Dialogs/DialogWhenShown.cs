namespace Greenreach.Game.World.Dialogs;

/// <summary>Plays a dialog when its object, such as the page of a panel, first comes into view.</summary>
public sealed class DialogWhenShown : Component
{
    public required string DialogId { get; init; }

    protected override void OnFirstRun() => DialogPanelController.Instance?.PlayDialog(DialogId);
}
