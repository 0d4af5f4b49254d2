/*
 * Plays the story slide by slide with three taps each: one lost, one that completes the typing
 * text and one that turns the page. The last slide's third tap has to bring up the camp.
 */
using Greenreach.Game.Hud.Intro;

namespace Greenreach.Tests.Game.Hud;

public sealed class IntroTests
{
    [Fact]
    public void A_tap_finishes_the_text_the_next_turns_the_page_and_the_last_leads_to_the_camp()
    {
        using var game = new TestGame();
        game.Start().Until(() => Scene.Name == SceneNames.Intro, "the story");
        var intro = Scene.Find<IntroSlidesPanel>()!;
        var text = intro.Description;
        void Tap() => game.Host.Tap(Screen.Area.Centre);

        foreach (var slide in intro.Slides)
        {
            // The picture is still swinging in, so this one is lost.
            Tap();
            // This wait must end while the text is still typing; had the first tap counted, the
            // text would be complete and the range check below would fail.
            game.Wait(0.7f);
            Assert.Equal(Localized.Text(slide.Description), text.Text);
            Assert.InRange(text.VisibleCharacters, 1, text.CharacterCount - 1);

            Tap();
            Assert.Equal(text.CharacterCount, text.VisibleCharacters);
            // Five idle seconds show that a finished page waits for a tap.
            game.Wait(5);
            Assert.Same(slide, intro.GetCurrentSlide());
            Tap();
        }

        game.UntilScene(SceneNames.HomeCamp);
    }
}
