namespace Greenreach.Content.Screens;

public static partial class Ui
{
    /// <summary>
    /// White with a dark outline: titles, numbers, buttons and all that lies over the world. It is as large as its text
    /// unless it is given a box with <see cref="Within"/> or <see cref="Wrapped"/>.
    /// </summary>
    public static Label Text(string text = "", float size = Theme.BodyText) =>
        Make("text", new Label(text) { Size = size, MinSize = Theme.SmallText, Outline = Palette.Outline, Growth = LabelGrowth.Wide });

    /// <summary>Dark brown without an outline, for sentences on a panel.</summary>
    public static Label Prose(string text = "", float size = Theme.BodyText)
    {
        var label = Text(text, size).Tinted(Theme.Ink);
        label.Outline = Color.Clear;
        return label;
    }

    /// <summary>What a <see cref="Window"/> has to say, across its width.</summary>
    public static Label Paragraph() => Prose(size: Theme.MessageText).Wrapped(WindowWidth - 140);

    /// <summary>Keeps the label on the text of a key, in whatever language is chosen.</summary>
    public static Label Says(this Label label, string key) => label.With(new LocalizedLabel { Key = key });

    /// <summary>Wraps and shrinks the text to stay in a box.</summary>
    public static Label Within(this Label label, float width, float height)
    {
        label.Growth = LabelGrowth.None;
        return label.Sized(width, height);
    }

    /// <summary>Wraps the text at a width and grows as high as it needs.</summary>
    public static Label Wrapped(this Label label, float width)
    {
        label.Growth = LabelGrowth.Tall;
        return label.Sized(width, 0);
    }
}
