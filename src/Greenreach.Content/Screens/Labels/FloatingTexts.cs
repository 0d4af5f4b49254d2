namespace Greenreach.Content.Screens.Labels;

/// <summary>Short texts that pop up, rise and fade.</summary>
public static class FloatingTexts
{
    public static IEnumerable<ContextUIMap> Labels =>
    [
        new("floating_text", () => Build(Theme.LargeText, Color.White, seconds: 1.4f)),
        new("floating_text_small", () => Build(Theme.BodyText, Color.White, seconds: 0.6f)),
    ];

    public static SceneObject Build(float size, Color color, float seconds)
    {
        var text = Ui.Text(size: size).Tinted(color).With(new PopIn { From = 0.4f }, new FloatAway { Seconds = seconds });
        return Ui.Group("floating text").With(text, new FloatingTextContextUI { Container = text.Owner, text = text, DestroyAfter = seconds });
    }
}
