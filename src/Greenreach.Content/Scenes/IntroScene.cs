/*
 * Builds the intro screen: tilted pictures on one layer, a text box below them and a panel that is
 * given both. The story table sets the order of the slides and pairs each picture with its text
 * key.
 */
using Greenreach.Content.Sounds;
using Greenreach.Game.Hud.Intro;

namespace Greenreach.Content.Scenes;

/// <summary>The story, as four pictures that land on a pile.</summary>
public static class IntroScene
{
    private static readonly (string Picture, string Text, float Tilt)[] Story =
    [
        ("intro_1", "Intro.Slide1", 2),
        ("intro_2", "Intro.Slide2", -2.5f),
        ("intro_3", "Intro.Slide3", 1.2f),
        ("intro_4", "Intro.Slide4", -1),
    ];

    public static SceneObject Build() =>
        GameScene.Build(SceneNames.HomeCamp, [new BackgroundAudio { SFX = Sfx.CampTune }], [Slides()], hasBanner: false);

    private static SceneObject Slides()
    {
        // Made into a list because the slides are read twice, by the pictures layer and by the
        // panel. A lazy query would build the pictures anew for the panel, which would then move
        // ones that are not on screen.
        var slides = Story
            .Select(page => new IntroSlidesPanel.Slide(page.Text, Picture(page.Picture).Turned(roll: page.Tilt).Owner))
            .ToList();
        // Kept in a variable because the same text object sits in the box and is handed to the
        // panel.
        var text = Ui.Prose(size: Theme.LargeText).Within(860, 250);
        return Ui.Layer("intro").With(
            Ui.Wash(Theme.Night),
            Ui.Rays(2300, Color.White.WithAlpha(0.06f)).Centred(Anchor.Centre, y: 200),
            Ui.Text("Greenreach", Theme.BannerText).Tinted(Palette.Gold).Centred(Anchor.Top, y: -130),
            Ui.Layer("pictures").With(slides.Select(slide => slide.Container)),
            Ui.Box(Theme.Panel, 960, 340).Pinned(Anchor.Bottom, y: 170).With(text.Centred(Anchor.Centre, y: 6)),
            Ui.Text().Says("Intro.Tap").Centred(Anchor.Bottom, y: 90).With(new Pulse { Amount = 0.04f }),
            new IntroSlidesPanel
            {
                Slides = slides,
                Description = text,
                NextSceneLoad = SceneNames.HomeCamp,
                CharacterDisplayDelay = 0.015f,
                DialogSkipSFX = Sfx.ButtonClick,
                DialogTypeSFX = Sfx.DialogBlip,
                NextSlideSFX = Sfx.PageTurn,
            });
    }

    /// <summary>
    /// The card leaves a border of 28 at the sides. Raising the picture by 4 turns the 32 above and
    /// below into 28 and 36.
    /// </summary>
    private static Image Picture(string name) =>
        Ui.Box(Theme.Card, 956, 1064).Centred(Anchor.Centre, y: 160)
            .With(Ui.Box(Theme.Icon(name), 900, 1000).Centred(Anchor.Centre, y: 4));
}
