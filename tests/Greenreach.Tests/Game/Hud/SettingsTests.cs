using Greenreach.Game.Hud.Settings;

namespace Greenreach.Tests.Game.Hud;

public sealed class SettingsTests
{
    [Fact]
    public void Settings_apply_at_once_and_survive_a_restart()
    {
        using var game = TestGame.InCamp();

        game.Tap("settings", "music", "vibration", "language", "Español");
        Assert.Contains("Ajustes", TestGame.Texts());
        game.Restart().Settle().Tap("settings");

        var panel = SettingsPanel.Instance!;
        Assert.Contains("Ajustes", TestGame.Texts());
        Assert.Equal(new Vector2(1, 0), AudioController.Instance.GetAudioVolumes());
        Assert.Equal((true, false, false, 1), (panel.SoundEffectsToggle.IsOn, panel.MusicToggle.IsOn, Haptics.Enabled, panel.LanguageDropdown.Value));
        Assert.Null(TestGame.Tappable("privacy"));
    }

    [Fact]
    public void Progress_is_deleted_only_after_the_second_yes_and_the_game_then_closes()
    {
        using var game = TestGame.InCamp(save => save.SetData("note", 7, save: true));

        game.Tap("settings", "reset", "yes", "no").Restart();
        Assert.Equal(7, Database.Instance.GetData("note", 0));

        game.Host.App.Quitting.Listen(() =>
        {
            Database.Instance.SetData("note", 8, save: true);
            Database.Instance.ForceWriteSave();
        });
        game.Settle().Tap("settings", "reset", "yes", "yes");
        Assert.True(game.Host.App.HasQuit);
        game.Start();
        Assert.Equal((0, SceneNames.Intro), (Database.Instance.GetData("note", 0), Scene.Name));
    }
}
