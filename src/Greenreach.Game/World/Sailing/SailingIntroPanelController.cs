namespace Greenreach.Game.World.Sailing;

/// <summary>Tells the player that he can set sail, and hands its icon to the button that does it.</summary>
public sealed class SailingIntroPanelController : GamePanelController<SailingIntroPanelController>
{
    public required UiRect Icon { get; init; }

    public required Button ContinueButton { get; init; }

    public void Continue()
    {
        SailingButtonHUD.Instance?.AnimateUnlock(Icon);
        Close();
    }

    protected override void InitPanel() => ContinueButton.Clicked.Listen(this, Continue);

    protected override void DisplayInternal() => Haptics.Pulse(HapticStrength.Medium);
}
