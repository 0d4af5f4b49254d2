/*
 * Checks that settings, languages and the deletion of progress take effect in a running camp and
 * last as long as they should. The tests mostly tap through the settings panel by the names of its
 * buttons, then restart or reopen the game to tell what was saved from what was only shown. Each
 * test builds its own TestGame, because the saves they begin from differ, and disposes of it at
 * its end.
 */
using Greenreach.Content;
using Greenreach.Content.Scenes.Home;
using Greenreach.Game.Camp.Boosters;
using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Combat.Campaign;
using Greenreach.Game.Hud.Boosters;
using Greenreach.Game.Hud.Keep;
using Greenreach.Game.Hud.KingPanel;
using Greenreach.Game.Hud.Population;
using Greenreach.Game.Hud.Settings;

namespace Greenreach.Tests.Game.Hud;

public sealed class SettingsTests
{
    [Fact]
    public void Settings_apply_at_once_and_survive_a_restart()
    {
        using var game = TestGame.InCamp();

        // Music and vibration are tapped once and sound effects not at all, so after the restart
        // only sound effects may still be on: volumes of 1 and 0.
        game.Tap("settings", "music", "vibration", "language", "Español");
        Assert.Contains("Ajustes", TestGame.Texts());
        game.Restart().Settle().Tap("settings");

        var panel = SettingsPanel.Instance!;
        Assert.Contains("Ajustes", TestGame.Texts());
        Assert.Equal(new Vector2(1, 0), AudioController.Instance.GetAudioVolumes());
        Assert.Equal((true, false, false), (panel.SoundEffectsToggle.IsOn, panel.MusicToggle.IsOn, Haptics.Enabled));
        Assert.Equal(1, panel.LanguageDropdown.Value);
        Assert.Null(TestGame.Tappable("privacy"));
    }

    [Fact]
    public void A_change_of_language_leaves_no_text_of_the_camp_or_its_panels_in_the_old_one()
    {
        using var game = TestGame.InCamp(save => save.SetData(SaveKeys.PlayerLevel, 20, save: true));
        // Copied before the change, so that the list keeps the English texts whatever happens to
        // the table.
        var english = DataLoader.Instance.LocalizationData.Values.ToList();
        IGamePanelController[] panels =
        [
            KingUpgradePanel.Instance!, KeepPanelController.Instance!,
            PopulationPanelController.Instance!, SagaMapPanelController.Instance!,
        ];
        game.Wait(2).Settle();
        // Shows each panel once in English, so that its labels already exist when the language
        // changes and have to be rewritten. ToList is needed because SelectMany alone would run
        // nothing.
        _ = panels.SelectMany(TextsWith).ToList();

        game.Tap("settings", "language", "Español", "close");

        // Except first drops the texts that read the same in both languages, since those may
        // rightly remain on screen. Any English text still found with a panel open fails the test.
        Assert.Empty(english.Except(DataLoader.Instance.LocalizationData.Values).Intersect(panels.SelectMany(TextsWith)));

        // The texts are copied while the panel is open, and they take in the camp around it.
        // Closing and settling afterwards keeps one panel from overlapping the next.
        List<string> TextsWith(IGamePanelController panel)
        {
            panel.Display();
            game.Wait(1);
            List<string> texts = [.. TestGame.Texts()];
            panel.Close();
            game.Settle();
            return texts;
        }
    }

    [Fact]
    public void A_booster_notice_and_a_waiting_trade_change_language_while_they_show()
    {
        using var game = TestGame.AtLevel(CampPlan.Trader.Level);
        var planks = DataLoader.Instance.TraderItemData[Items.Planks];
        game.Trader.UnlockItem(Items.Planks);
        // Pairs each component with its amount and grants just what one trade consumes.
        foreach (var (good, amount) in planks.components.Zip(planks.amounts))
            InventoryController.Instance.AddStacks(good, amount);
        game.StartTrade(Items.Planks).Until(() => game.Trader.IsTradeComplete(Items.Planks), "the planks", planks.tradingTime + 1);
        GameBoostersController.Instance!.Activate(BoosterType.ArmyDoubleHP, 60);
        game.Wait(1.3f);

        // Set directly, because opening the settings panel would disturb the notice and the trade
        // row that must change while they are visible.
        LocalizationService.CurrentLanguage = "es";

        Assert.Equal("Las tropas resisten más", Scene.Find<ActiveBoosterOverlay>()!.Description.Text);
        Assert.Equal(Localized.Text("UI.Label.Trader.Collect", 1), game.TradeRow(Items.Planks)!.CollectAmountText.Text);
    }

    [Fact]
    public void Progress_is_deleted_only_after_the_second_yes_and_the_game_then_closes()
    {
        using var game = TestGame.InCamp(save => save.SetData("note", 7, save: true));

        game.Tap("settings", "reset", "yes", "no").Restart();
        Assert.Equal(7, Database.Instance.GetData("note", 0));

        // Writes a value while the game is closing, so the test fails if a late save can bring
        // progress back after the deletion.
        game.Host.App.Quitting.Listen(() =>
        {
            Database.Instance.SetData("note", 8, save: true);
            Database.Instance.ForceWriteSave();
        });
        game.Settle().Tap("settings", "reset", "yes", "yes");
        Assert.True(game.Host.App.HasQuit);
        // The game has already quit by itself, so it is only started here. Reading the default of
        // 0 then means that neither 7 nor 8 was kept.
        game.Start();
        Assert.Equal((0, SceneNames.Intro), (Database.Instance.GetData("note", 0), Scene.Name));
    }
}
