/*
 * Builds full-screen covers from one shared layout: a dark wash, faint rays, a bobbing picture, a
 * caption and three dots. Title is such a cover by itself, while Loading puts a title and an ad
 * cover under one blocking container, whose alpha group fades both, and leaves the choice between
 * them to LoadingScreen.
 */
namespace Greenreach.Content.Screens.Common;

/// <summary>What fills the screen while the game starts, changes scene or fetches an ad.</summary>
public static class Covers
{
    public static SceneObject Title() => Cover("title", Ui.Icon("logo", 520), Ui.Text("Greenreach", 130).Tinted(Palette.Gold));

    public static SceneObject Loading()
    {
        var (normal, ad) = (Title(), Cover("ad", Ui.Icon("video", 240), Ui.Text(size: Theme.TitleText).Says("UI.Label.AdComing")));
        var container = Ui.Layer("cover").Blocking().With(new AlphaGroup().As(out var group), normal, ad);
        return Ui.Layer("loading screen").With(
            container,
            new LoadingScreen { Container = container, canvasGroup = group, NormalContainer = normal, AdContainer = ad });
    }

    private static SceneObject Cover(string name, Image picture, Label caption) => Ui.Layer(name).With(
        Ui.Wash(Theme.Night),
        Ui.Rays(1500, Color.White.WithAlpha(0.08f)).Centred(Anchor.Centre, y: 180),
        picture.Centred(Anchor.Centre, y: 180).With(new Bob()),
        caption.Centred(Anchor.Centre, y: -190),
        Ui.Layer("dots").With(Enumerable.Range(-1, 3).Select(Dot)));

    /// <summary>
    /// Place runs over -1, 0 and 1, which gives x = -64, 0, 64 and phases 0.15, 0, -0.15, so the
    /// dots bob one after another.
    /// </summary>
    private static Image Dot(int place) => Ui.Box(Theme.Round, 36, 36).Tinted(Palette.Grass).Centred(Anchor.Centre, place * 64, -360)
        .With(new Bob { PerSecond = 1.6f, Phase = place * -0.15f });
}
