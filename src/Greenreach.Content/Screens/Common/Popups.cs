using Greenreach.Game.Hud.Popups;

namespace Greenreach.Content.Screens.Common;

public static class Popups
{
    public static SceneObject Message()
    {
        var (title, text, meaning) = (Ui.Text(), Sentence(), Sentence());
        var confirm = Ui.Button(Tone.Green, Ui.Text("OK", Theme.LargeText)).Named("confirm");
        var modal = Ui.Modal("modal", Ui.Window(Tone.Gold, title, close: null, text, meaning, confirm))
            .With(new Gloss { Message = text, Meaning = meaning });
        return Ui.Layer("message popup").With(
            modal, new ConfirmationPanel { Container = modal, Title = title, Description = text, ConfirmationButton = confirm });
    }

    public static SceneObject YesNo()
    {
        var (title, text) = (Ui.Text(), Sentence());
        var (yes, no) = (Ui.Button(Tone.Green, Ui.Text(size: Theme.LargeText).Says("UI.Label.Yes")).Named("yes"), No());
        var modal = Ui.Modal("modal", Ui.Window(Tone.Gold, title, close: null, text, Ui.Row(40, no, yes)));
        return Ui.Layer("yes-no popup")
            .With(modal, new YesNoPanel { Container = modal, Title = title, Description = text, YesButton = yes, NoButton = no });
    }

    public static SceneObject VideoQuestion()
    {
        var (yes, no) = (Ui.VideoButton(Ui.Text(size: Theme.LargeText).Says("UI.Label.Watch")).Named("yes"), No());
        var (title, text) = (Ui.Text().Says("UI.Label.VideoTitle"), Sentence().Says("UI.Label.VideoQuestion"));
        var modal = Ui.Modal("modal", Ui.Window(Tone.Blue, title, close: null, text, Ui.Row(40, no, yes)));
        return Ui.Layer("video popup").With(modal, new RVConfirmationPanel { Container = modal, YesButton = yes, NoButton = no });
    }

    private static Label Sentence() => Ui.Prose(size: 46).Wrapped(800);

    private static Button No() => Ui.Button(Tone.Red, Ui.Text(size: Theme.LargeText).Says("UI.Label.No")).Named("no");
}
