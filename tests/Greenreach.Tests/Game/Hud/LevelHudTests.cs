/*
 * Covers the level bar and its banner, the hit frame, the troop counter, the zoom button and the
 * review popup. Many checks turn on time: a test changes the state, waits part of an animation,
 * looks, and waits again for the end. Levels count from zero in code and from one on the HUD, so
 * level 30 reads "31".
 */
using System.Text;
using Greenreach.Game.Camp.King;
using Greenreach.Game.Camp.Levels;
using Greenreach.Game.Hud.Level;
using Greenreach.Playtest.Driving;

namespace Greenreach.Tests.Game.Hud;

public sealed class LevelHudTests
{
    private static PlayerLevelHUD Hud => PlayerLevelHUD.Instance!;

    [Fact]
    public void Two_levels_at_once_leave_a_whole_banner_and_the_bar_catches_up()
    {
        using var game = TestGame.InCamp();
        // Enough for two levels with 3 XP over, which is why the bar must settle at level "3" with
        // 3 on it.
        PlayerLevelXPController.Instance.AddXP(Threshold(0) + Threshold(1) + 3);

        game.Wait(0.6f);
        // After 0.6 seconds the bar still tells the old level, while the banner already stands at
        // full size.
        Assert.Equal(("1", true, Vector3.One), (Hud.LevelText.Text, Hud.LevelUpContainer.IsActive, Hud.LevelUpContainer.LocalScale));

        game.Wait(3);
        Assert.Equal(("3", $"3/{Threshold(2)}", false), (Hud.LevelText.Text, Hud.XPText.Text, Hud.LevelUpContainer.IsActive));
        Assert.Equal(3f / Threshold(2), Hud.Slider.Value);
    }

    [Fact]
    public void A_level_gained_while_the_banner_shows_holds_it_for_a_whole_showing_of_its_own()
    {
        using var game = TestGame.InCamp();
        var banner = Hud.LevelUpContainer;
        game.GainLevel().Wait(1);

        // This look comes 2.2 seconds after the first gain and 1.2 after the second. The banner is
        // gone 1.7 seconds after a gain, as the end of the test shows, so only a showing started
        // anew can still be at full strength here.
        game.GainLevel().Wait(1.2f);

        Assert.Equal((true, 1f), (banner.IsActive, banner.Require<AlphaGroup>().Alpha));
        game.Wait(0.5f);
        Assert.False(banner.IsActive);
    }

    [Fact]
    public void The_last_level_leaves_the_bar_empty_after_its_fill_and_shows_it_full_after_a_restart()
    {
        using var game = new TestGame();
        game.StartAtLevel(29).Settle();
        game.GainLevel();

        game.Wait(4);
        // The bar ends empty when the last level is reached in play, but is drawn full when the
        // HUD starts out at that level.
        Assert.Equal(("31", "MAX", 0), (Hud.LevelText.Text, Hud.XPText.Text, Hud.Slider.Value));

        game.Restart();
        Assert.Equal(("31", "MAX", 1), (Hud.LevelText.Text, Hud.XPText.Text, Hud.Slider.Value));
    }

    [Fact]
    public void The_frame_flashes_when_the_king_is_hit_and_fades_again()
    {
        using var game = TestGame.InCamp();
        var frame = Scene.Find<PlayerHitFrameController>()!.Require<AlphaGroup>();
        Assert.Equal(0, frame.Alpha);

        game.King.HPController.Hit(1, null);
        // No wait comes before this check, so the hit itself must set the flash.
        Assert.Equal(1, frame.Alpha);
        game.Wait(1);
        Assert.Equal(0, frame.Alpha);
    }

    [Fact]
    public void The_troop_counter_shows_only_while_there_are_troops()
    {
        using var game = TestGame.InCamp();
        // The closing zero shows that the counter hides again after having been shown; its text is
        // kept up to date even while hidden.
        foreach (var count in (int[])[0, 3, 0])
        {
            SceneCacheController.SetAllyTroopData("soldier", count, 1);
            game.Wait(0.1f);
            Assert.Equal(($"{count}", count > 0), (TroopCountHUD.Instance!.TroopText.Text, TroopCountHUD.Instance.Container.IsActive));
        }
    }

    [Fact]
    public void The_zoom_button_comes_with_its_level_and_a_new_king_keeps_the_zoom()
    {
        using var game = TestGame.AtLevel(3);
        Assert.Null(GameDriver.Tappable("zoom"));

        game.GainLevel().Settle().Tap("zoom");
        // The king is looked up again after this call, so the zoom has to outlast the change of
        // mount.
        PlayerSpawnerController.Instance!.ForceSetMountInLevel();

        Assert.True(game.King.ZoomOut);
    }

    [Theory]
    [InlineData("")]
    [InlineData("https://example.org/review")]
    public void The_review_popup_keeps_asking_until_the_player_agrees(string link)
    {
        using var game = new TestGame();
        // The settings must be in place before the game starts. The doubled dollar sign keeps
        // single braces as plain JSON and fills in only the doubled ones.
        game.Files.Replace(ServiceSettings.FileName, Encoding.UTF8.GetBytes($$"""{ "reviewUrl": "{{link}}" }"""));
        game.StartInCamp().Settle();
        foreach (var answer in (string[])["close", "review"])
        {
            // Each unforced try must open the popup, or the tap that follows finds no button;
            // closing it therefore must not count as an answer.
            ReviewPopup.Instance!.TryReview(forced: false);
            game.Tap(answer);
        }

        // Joining the opened links shows that closing opened none and that agreeing opened the
        // link just once.
        Assert.Equal(link, string.Concat(game.Host.Device.OpenedLinks));
        game.Restart().Settle();
        ReviewPopup.Instance!.TryReview(forced: false);
        Assert.False(SceneCacheController.IsAnyPanelOpen);
        ReviewPopup.Instance.TryReview(forced: true);
        Assert.True(SceneCacheController.IsAnyPanelOpen);
    }

    /// <summary>
    /// Takes the level as counted from zero, and throws for a level that the sheet does not have.
    /// </summary>
    private static int Threshold(int level) => DataLoader.Instance.GetLevelXPData(level)!.xpThreshold;
}
