/*
 * Builds the pause window of a battle and hands its buttons and the ability rows to a
 * CombatPausePanelController; the button that opens it comes from the caller and is not placed in
 * this layer.
 */
using Greenreach.Game.Combat.Panels;

namespace Greenreach.Content.Screens.Combat;

public static class PauseScreen
{
    public static SceneObject Panel(Button open)
    {
        // The out variables are filled while the window's rows are evaluated, so this statement
        // has to come before the controller is made.
        var modal = Ui.Modal("modal", Ui.Window(
            Tone.Blue,
            Ui.Text().Says("UI.Combat.Paused"),
            close: null,
            AbilitySlots.Rows().As(out var held),
            Ui.Button(Tone.Green, Ui.Text(size: Theme.LargeText).Says("UI.Combat.Resume"), 600, 150)
                .Named("resume").As(out var resume),
            Ui.Button(Tone.Red, Ui.Text().Says("UI.Combat.Leave"), 440, 116).Named("leave battle").As(out var leave)));

        return Ui.Layer("pause panel").With(modal, new CombatPausePanelController
        {
            Container = modal,
            AnimationTime = Theme.QuickFade,
            PauseButton = open,
            ResumeButton = resume,
            LeaveButton = leave,
            HeldAbilities = held,
        });
    }
}
