namespace Greenreach.Content.Screens.HouseAds;

/// <summary>The game's own ads: posters from the island's traders on a full-screen card, and a strip along the bottom.</summary>
public static class HouseAdScreen
{
    /// <summary>What the HUD must leave free at the bottom of the screen.</summary>
    public const float BannerHeight = 96;

    // Over everything, the ad cover too.
    private const int Order = 1000;
    private const float PosterSize = 820;

    /// <summary>For every scene in which an ad can be asked for.</summary>
    public static SceneObject Build() => new SceneObject("house ads").With(
        new Canvas { Order = Order },
        Banner().Hidden().As(out var banner),
        Card().Hidden().As(out var card),
        new HouseAdSwitch { Banner = banner.Owner, Card = card });

    private static Image Banner() => Ui.Wash(Palette.DeepLeaf).Across(Anchor.Bottom, BannerHeight).Blocking().With(
        Ui.Wash(Palette.Outline).Across(Anchor.Top, Theme.OutlineWidth),
        Ui.Row(20, Sprout(), Ui.Text().Says("HouseAd.Banner"), Sprout().Scaled(-1, 1, 1)).Centred(Anchor.Centre, y: -2));

    private static Image Sprout() => Ui.Icon("HouseAds/sprout", 68);

    private static SceneObject Card()
    {
        SceneObject[] posters =
        [
            Poster("orchard", "HouseAd.Orchard", Palette.DeepLeaf, Tone.Green),
            Poster("ferry", "HouseAd.Ferry", Palette.Sea.Darker(0.2f), Tone.Blue),
            Poster("bakery", "HouseAd.Bakery", Palette.RoyalRed.Darker(0.1f), Tone.Gold),
        ];
        return Ui.Layer("house card").Blocking().With(posters).With(
            Ui.CloseButton().Pinned(Anchor.TopRight, -44, -44).As(out var close),
            Ui.Column(
                24,
                Ui.Text(size: Theme.LargeText).Within(940, 80).As(out var countdown),
                Ui.Bar(Tone.Gold, 760, 52).As(out var progress),
                Ui.Text().Within(940, 60).Says("HouseAd.StayForReward").Owner.As(out var hint)).Centred(Anchor.Bottom, y: 190),
            new HouseAdCard { Posters = posters, Close = close, Countdown = countdown, Progress = progress, RewardHint = hint });
    }

    private static SceneObject Poster(string picture, string textKey, Color backdrop, Tone tone) => Ui.Wash(backdrop).With(
        Ui.Rays(2400, Color.White.WithAlpha(0.16f)).Centred(Anchor.Centre, y: 100),
        Ui.Window(
            tone,
            Ui.Text().Says($"{textKey}.Title"),
            close: null,
            Ui.Icon($"HouseAds/{picture}", PosterSize),
            Ui.Prose(size: Theme.LargeText).Within(640, 140).Says($"{textKey}.Slogan")).Centred(Anchor.Centre, y: 70)).Owner;
}
