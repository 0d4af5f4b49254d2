namespace Greenreach.Content.Screens.Labels;

/// <summary>The icon that rewards burst into on their way to the HUD.</summary>
public static class FlyingIcon
{
    public static IEnumerable<TemplateMap.Template> Templates => [new(TemplateIds.FlyingIcon, Build)];

    private static SceneObject Build() => Ui.Group("flying icon", 96, 96).OutsideLayout().With(
        Ui.Icon("glow", 190).Tinted(Palette.Gold).As(out var glow),
        Ui.Icon(null, 96).As(out var icon),
        Ui.Text().Centred(Anchor.Bottom).As(out var caption),
        new IconController { Icon = icon, Highlight = glow.Owner, HighlightText = caption });
}
