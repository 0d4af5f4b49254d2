using Greenreach.Content.Sounds;

namespace Greenreach.Content.Screens.Common;

/// <summary>The popup that presents something new with a fanfare: a large icon, a sentence and one button.</summary>
public sealed record Announcement(SceneObject Modal, UiRect Icon, Button Next)
{
    public static Announcement Of(string icon, string titleKey, string aboutKey)
    {
        var modal = Ui.Modal("modal", new EnableAudio { SFX = Sfx.Royal }, Ui.Window(
            Tone.Gold,
            Ui.Text().Says(titleKey),
            close: null,
            Ui.Group("picture", 460, 460).With(Ui.Rays(560, Palette.Gold), Ui.Icon(icon, 340).As(out var picture)),
            Ui.Paragraph().Says(aboutKey),
            Ui.Button(Tone.Green, Ui.Text(size: Theme.LargeText).Says("UI.King.Continue"), 460).Named("continue").As(out var next)));
        return new Announcement(modal.Hidden(), picture.Bounds, next);
    }
}
