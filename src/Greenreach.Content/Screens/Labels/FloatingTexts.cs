/*
 * Supplies the label templates for a message on a plaque and for a smaller, shorter-lived figure.
 * Both go through Floating, which adds the motion and gives FloatAway and DestroyAfter the same
 * number of seconds, so the rise and the removal keep in step.
 */
namespace Greenreach.Content.Screens.Labels;

/// <summary>Short texts that pop up, rise and fade.</summary>
public static class FloatingTexts
{
    private const float AboveTheKing = 210;

    public static IEnumerable<ContextUIMap> Labels => [new("floating_text", Message), new("floating_text_small", Figure)];

    private static SceneObject Message()
    {
        var text = Ui.Text(size: Theme.LargeText);
        var plaque = Ui.Row(0, text).Backed(Theme.Plaque, 32, 14).With(new AlphaGroup());
        // Starting at SmallText / LargeText of full scale, the large text first appears at the
        // small text's size.
        return Floating(plaque.Owner, text, seconds: 1.6f, AboveTheKing, popFrom: Theme.SmallText / Theme.LargeText);
    }

    /// <summary>A damage number.</summary>
    private static SceneObject Figure()
    {
        var text = Ui.Text();
        // No lift is passed, so a figure starts from 0 where a message starts 210 up.
        return Floating(text.Owner, text, seconds: 0.6f, popFrom: Theme.SmallText / Theme.BodyText)
            .With(new Jostle { Face = text.Bounds });
    }

    /// <param name="popFrom">Its first scale: no smaller than makes the smallest text.</param>
    private static SceneObject Floating(
        SceneObject looks, Label text, float seconds, float lift = 0, float popFrom = 1) =>
        Ui.Group("floating text").With(
            looks.With(new PopIn { From = popFrom }, new FloatAway { Seconds = seconds, From = lift }),
            new InFront(),
            new FloatingTextContextUI { Container = looks, text = text, DestroyAfter = seconds });
}
