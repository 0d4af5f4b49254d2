/*
 * Builds popups whose buttons and texts are handed to a panel component on the same layer. Message
 * and YesNo leave title and text empty for their panels to fill, while VideoQuestion has fixed
 * wording. All three go through Box, which leaves out the close button, so the player has to
 * answer with one of the buttons in the window.
 */
namespace Greenreach.Content.Screens.Common;

/// <summary>The three small boxes that the rules use to tell or ask the player something.</summary>
public static class Popups
{
    /// <param name="translated">Off where the texts may be what failed to load, as at the start.</param>
    public static SceneObject Message(bool translated = true)
    {
        // Without translations the caption is the literal "OK", which needs no lookup by key.
        var ok = translated ? Caption("UI.Label.Ok") : Ui.Text("OK", Theme.LargeText);
        var modal = Box(
            Tone.Gold,
            Ui.Text().As(out var title),
            Ui.Paragraph().As(out var text),
            Ui.Paragraph().As(out var meaning),
            Ui.Button(Tone.Green, ok).Named("confirm").As(out var confirm));

        // Gloss compares the text label with what it last explained on every late frame, so the
        // meaning follows whatever message is put there.
        return Ui.Layer("message popup").With(
            modal.With(new Gloss { Message = text, Meaning = meaning }),
            new ConfirmationPanel { Container = modal, Title = title, Description = text, ConfirmationButton = confirm });
    }

    public static SceneObject YesNo()
    {
        var modal = Box(
            Tone.Gold,
            Ui.Text().As(out var title),
            Ui.Paragraph().As(out var text),
            Answers(Ui.Button(Tone.Green, Caption("UI.Label.Yes")).As(out var yes), out var no));

        return Ui.Layer("yes-no popup").With(
            modal, new YesNoPanel { Container = modal, Title = title, Description = text, YesButton = yes, NoButton = no });
    }

    public static SceneObject VideoQuestion()
    {
        var modal = Box(
            Tone.Blue,
            Ui.Text().Says("UI.Label.VideoTitle"),
            Ui.Paragraph().Says("UI.Label.VideoQuestion"),
            Answers(Ui.VideoButton(Caption("UI.Label.Watch")).As(out var yes), out var no));

        return Ui.Layer("video popup").With(modal, new RVConfirmationPanel { Container = modal, YesButton = yes, NoButton = no });
    }

    private static SceneObject Box(Tone tone, Label title, params IEnumerable<SceneEntity> rows) =>
        Ui.Modal("modal", Ui.Window(tone, title, close: null, rows));

    /// <summary>
    /// The caller makes the yes button, since it may be a plain or a video button; the name "yes"
    /// is given here to either kind.
    /// </summary>
    private static Layout Answers(Button yes, out Button no) =>
        Ui.Row(40, Ui.Button(Tone.Red, Caption("UI.Label.No")).Named("no").As(out no), yes.Named("yes"));

    private static Label Caption(string key) => Ui.Text(size: Theme.LargeText).Says(key);
}
