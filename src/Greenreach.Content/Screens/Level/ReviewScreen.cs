/*
 * Lays out a popup with a picture, five stars, a line of text and one green button, then gives the
 * modal, both buttons and the link to the ReviewPopup on the same layer.
 */
using Greenreach.Game.Hud.Level;

namespace Greenreach.Content.Screens.Level;

public static class ReviewScreen
{
    private const int StarCount = 5;

    /// <summary>Where there is no page to send the player to, it asks only for a word to a friend.</summary>
    public static SceneObject Panel()
    {
        var link = Outside.Settings.ReviewUrl;
        // Only the wording turns on the link: an empty one gives Review.Thanks and Review.Gladly,
        // and the button is built and wired either way.
        var (question, answer) = link.Length > 0 ? ("Review.Ask", "Review.Rate") : ("Review.Thanks", "Review.Gladly");
        var close = Ui.CloseButton();
        var modal = Ui.Modal("modal", Ui.Window(
            Tone.Gold,
            Ui.Text().Says("Review.Title"),
            close,
            Ui.Icon("king", 260),
            Ui.Row(12, Enumerable.Range(0, StarCount).Select(_ => Ui.Icon("star", 120))),
            Ui.Paragraph().Says(question),
            Ui.Button(Tone.Green, Ui.Text(size: Theme.LargeText).Says(answer), 480).Named("review").As(out var review)));

        return Ui.Layer("review popup")
            .With(modal, new ReviewPopup { Container = modal, CloseButton = close, ReviewButton = review, AndroidStoreLink = link });
    }
}
