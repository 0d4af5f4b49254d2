/*
 * Builds two popups of the king's panel, each a layer with a modal and the controller that runs
 * it. AllStats makes its own window with an empty list, while Unlock takes modal, icon and button
 * from the shared Announcement.
 */
using Greenreach.Content.Screens.Common;
using Greenreach.Content.Screens.Gear;
using Greenreach.Game.Hud.KingPanel;

namespace Greenreach.Content.Screens.KingPanel;

internal static class KingPopups
{
    public static SceneObject AllStats()
    {
        var (close, list) = (Ui.CloseButton(), StatRows.List());
        var modal = Ui.Modal("modal", Ui.Window(Tone.Blue, Ui.Text().Says("UI.King.Stats"), close, list));
        // The rows are made without rarity, so they have neither chip nor lock.
        return Ui.Layer("king stats panel").With(modal, new StatPanelController
        {
            Container = modal,
            AnimationTime = Theme.QuickFade,
            CloseButton = close,
            StatHolderPrefab = () => StatRows.Stat(800),
            StateHolderContainer = list.Owner,
        });
    }

    public static SceneObject Unlock()
    {
        var popup = Announcement.Of("king", "UI.King.Unlocked", "UI.King.UnlockedAbout");
        return Ui.Layer("king unlock popup").With(
            popup.Modal, new KingUpgradeUnlockPanel { Container = popup.Modal, Icon = popup.Icon, ContinueButton = popup.Next });
    }
}
