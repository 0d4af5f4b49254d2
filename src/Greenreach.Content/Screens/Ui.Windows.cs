namespace Greenreach.Content.Screens;

public static partial class Ui
{
    public const float WindowWidth = 940;

    /// <summary>Dims the whole screen and keeps the pointer from everything behind.</summary>
    public static SceneObject Modal(string name, params IEnumerable<SceneEntity?> content) =>
        Wash(Theme.Dimmer).Named(name).Blocking().With(content).Owner;

    /// <summary>A cream panel with a title ribbon, which pops in when it is shown and is as high as its rows.</summary>
    /// <param name="close">A <see cref="CloseButton"/> for the corner, if it has one.</param>
    public static Layout Window(Tone tone, Label title, Button? close, params IEnumerable<SceneEntity?> rows)
    {
        var window = Column(28, [Group("below the ribbon", height: 22), .. rows]).Backed(Theme.Panel, 40, 56).Named("window");
        window.FitsWidth = false;
        return window.Sized(WindowWidth, 0).With(
            new PopIn(),
            Ribbon(tone, title).Centred(Anchor.Top).OutsideLayout(),
            close?.Centred(Anchor.TopRight, -34, -14).OutsideLayout());
    }

    public static SceneObject Ribbon(Tone tone, Label title, float width = 600)
    {
        Image Tail(Vector2 side, float x) =>
            Box(tone.Chip with { Fill = tone.Color.Darker(0.22f), Rim = Color.Clear }, 110, 92).Centred(side, x, -20);

        title.Size = Theme.TitleText;
        return Group("ribbon", width, 124).With(
            Tail(Anchor.Left, 6),
            Tail(Anchor.Right, -6),
            Box(tone.Ribbon).Stretched(),
            title.Within(width - 60, 96).Centred(Anchor.Centre, y: 6));
    }

    public static Button CloseButton() => IconButton(Tone.Red, "close", 104);
}
