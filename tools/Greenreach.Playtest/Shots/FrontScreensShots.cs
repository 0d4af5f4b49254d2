/*
 * Goes through a first start, from the intro over the loading screen to the camp, then opens the
 * settings and calls up popups directly through their singletons. Each popup is dismissed before
 * the next one, because taps find buttons by name and several panels share "no" and "confirm". The
 * refusal to start comes last, on a host of its own, since it is started in place of the game.
 */
using Greenreach.Content;
using Greenreach.Desktop.Hosting;

namespace Greenreach.Playtest.Shots;

/// <summary>The intro, the covers, the settings and the popups.</summary>
public sealed class FrontScreensShots : IShotSet
{
    public void Take(IShotCamera camera)
    {
        var game = camera.NewGame().Start();
        for (var slide = 1; slide <= 4; slide++)
        {
            game.Wait(4);
            camera.Snap($"intro-{slide}");
            game.TapAnywhere();
        }

        game.Wait(0.6f);
        camera.Snap("loading");

        game.UntilScene(SceneNames.HomeCamp).Settle().Wait(1).Tap("settings");
        camera.Snap("settings");
        game.Tap("language");
        camera.Snap("languages");
        // Picks the language already in use, found by its code, so the texts in later pictures
        // stay in the same language. First throws if no configured language has that code.
        game.Tap(GameConfig.Instance.Languages.First(language => language.Code == LocalizationService.CurrentLanguage).Name);
        game.Tap("music", "reset");
        camera.Snap("reset");
        game.Tap("yes");
        camera.Snap("reset-last-chance");
        // Turns the reset down at its second question, so the game goes on with its save, then
        // closes the settings.
        game.Tap("no", "close");

        RVConfirmationPanel.Instance!.Show(null, null);
        game.Wait(0.4f);
        camera.Snap("video-question");
        game.Tap("no");
        ConfirmationPanel.Instance!.Show("广告失败", "广告未能显示", null);
        game.Wait(0.4f);
        camera.Snap("message");
        game.Tap("confirm");
        ConfirmationPanel.Instance.Show(Localized.Text("UI.Trouble.SaveTitle"), Localized.Text("UI.Trouble.Save"), null);
        game.Wait(0.4f);
        camera.Snap("save-trouble");
        game.Tap("confirm");
        LoadingScreen.Instance!.FadeAd(fadeIn: true, null, 0.1f, 0);
        game.Wait(0.4f);
        camera.Snap("ad-cover");

        // The longer of the two refusals, over a player's own folder.
        var refusal = camera.NewHost();
        refusal.Start(GreenreachGame.Refusal(DiskFolder.UnwritableText, "/home/ana/.local/share/greenreach", ""));
        refusal.Wait(0.4f);
        camera.Snap("start-refusal");
    }
}
