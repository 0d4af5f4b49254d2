using Greenreach.Content.Screens.Gear;
using Greenreach.Content.Sounds;
using Greenreach.Game.Hud.KingPanel;

namespace Greenreach.Content.Screens.KingPanel;

internal static class KingPopups
{
    public static SceneObject AllStats()
    {
        var (close, list) = (Ui.CloseButton(), StatRows.List());
        var modal = Ui.Modal("modal", Ui.Window(Tone.Blue, Ui.Text().Says("UI.King.Stats"), close, list));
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
        var modal = Ui.Modal("modal", new EnableAudio { SFX = Sfx.Royal }, Ui.Window(
            Tone.Gold,
            Ui.Text().Says("UI.King.Unlocked"),
            close: null,
            Ui.Group("picture", 460, 460).With(Ui.Rays(560, Palette.Gold), Ui.Icon("king", 340).As(out var icon)),
            Ui.Prose(size: 46).Says("UI.King.UnlockedAbout").Wrapped(800),
            Ui.Button(Tone.Green, Ui.Text(size: Theme.LargeText).Says("UI.King.Continue"), 460).Named("continue").As(out var next)));
        return Ui.Layer("king unlock popup")
            .With(modal.Hidden(), new KingUpgradeUnlockPanel { Container = modal, Icon = icon.Bounds, ContinueButton = next });
    }
}
