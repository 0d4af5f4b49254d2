/*
 * Builds the settings window and the button that opens it. The two are made separately because the
 * button belongs among the scene's own controls: the scene calls HudButton first, places the
 * result and passes that same instance to Panel. SettingsPanel receives every control, and no
 * click or change is handled here.
 */
using Greenreach.Game.Hud.Settings;

namespace Greenreach.Content.Screens.Common;

public static class SettingsScreen
{
    public static Button HudButton() => Ui.IconButton(Tone.Wood, "settings", 108).Pinned(Anchor.TopRight, -20, -20);

    /// <param name="open">The scene's <see cref="HudButton"/>.</param>
    public static SceneObject Panel(Button open)
    {
        var close = Ui.CloseButton();
        // Each control is caught by its out variable as its row is built, so the panel below
        // refers to the very controls that are on display.
        var modal = Ui.Modal("modal", Ui.Window(
            Tone.Blue,
            Ui.Text().Says("UI.Settings.Title"),
            close,
            Setting("sound", "UI.Settings.Sound", Ui.Switch().As(out var sound)),
            Setting("music", "UI.Settings.Music", Ui.Switch().As(out var music)),
            Setting("vibration", "UI.Settings.Vibration", Ui.Switch().As(out var vibration)),
            Setting("language", "UI.Settings.Language", Ui.Dropdown(340).As(out var language)),
            Ui.Button(Tone.Wood, Ui.Text().Says("UI.Settings.Privacy"), 560).Named("privacy").As(out var privacy),
            Ui.Button(Tone.Red, 560, Ui.ButtonHeight, Ui.Icon("trash", 72), Ui.Text().Says("UI.Settings.Reset"))
                .Named("reset").As(out var reset)));

        return Ui.Layer("settings panel").With(modal, new SettingsPanel
        {
            Container = modal,
            SettingsHUDButton = open,
            SettingsCloseButton = close,
            SoundEffectsToggle = sound,
            MusicToggle = music,
            VibrationToggle = vibration,
            LanguageDropdown = language,
            VexaPrivacy = privacy,
            DeleteDataButton = reset,
        });
    }

    /// <summary>
    /// The icon's key also names the control, as in "sound" for both. The icon takes up 28 to 120
    /// from the left edge, so text that starts at 144 keeps a gap of 24.
    /// </summary>
    private static Image Setting(string icon, string textKey, Control control) => Ui.Box(Theme.Well, 840, 140).With(
        Ui.Icon(icon, 92).Pinned(Anchor.Left, 28),
        Ui.Prose(size: Theme.MessageText).Says(textKey).Pinned(Anchor.Left, 144),
        control.Named(icon).Pinned(Anchor.Right, -28));
}
