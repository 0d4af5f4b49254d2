/*
 * Waits for the level-up that unlocks the king's panel, then for a frame in which the camera is
 * free and no panel is open, and shows itself. It listens only if the panel is still locked at
 * start-up.
 */
using Greenreach.Game.Camp.Levels;
using Greenreach.Game.Camp.Tours;

namespace Greenreach.Game.Hud.KingPanel;

/// <summary>Announces the king's panel, at the first quiet moment after the level that opens it.</summary>
public sealed class KingUpgradeUnlockPanel : GamePanelController<KingUpgradeUnlockPanel>
{
    public required UiRect Icon { get; init; }

    public required Button ContinueButton { get; init; }

    public void Continue()
    {
        KingUpgradePanel.Instance?.AnimateUnlock(Icon);
        Close();
    }

    protected override void InitPanel()
    {
        ContinueButton.Clicked.Listen(this, Continue);
        if (!KingUpgradePanel.IsUnlocked)
            PlayerLevelXPController.Instance.onLevelUp.Listen(this, OnLevelUp);
    }

    private void OnLevelUp()
    {
        if (!KingUpgradePanel.IsUnlocked)
            return;

        // Stops listening before the wait begins, so later level-ups can't start a second one.
        PlayerLevelXPController.Instance.onLevelUp.Remove(OnLevelUp);
        Run(WaitToOpen());
    }

    private IEnumerable<Wait> WaitToOpen()
    {
        // Lets at least one frame pass before the first check, so a panel opened during the
        // level-up frame is noticed.
        do
            yield return Wait.Frame;
        while (CameraHighlightController.HoldsStill || SceneCacheController.IsAnyPanelOpen);

        Display();
        Haptics.Pulse(HapticStrength.Medium);
    }
}
