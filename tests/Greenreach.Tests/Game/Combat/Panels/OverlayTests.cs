/*
 * Follows what covers the battle screen: the panels before a fight, news overlays, the level-up
 * banner, defeat and revival, pause and the orb hint. Tests start through PanelRig.InBattle, move
 * simulated time with Wait or Until, and read the state through OpenPanel and ShownOverlay. Those
 * that care how overlays end take a list from EndedOverlays first, since it holds just what ends
 * afterwards. Many waits are set slightly before and after a limit, so a change to a duration in
 * the game can shift what they prove.
 */
using Greenreach.Content;
using Greenreach.Content.Story;
using Greenreach.Game.Combat.Panels;
using Greenreach.Game.Combat.Run;
using Greenreach.Tests.Game.Monetization;
using static Greenreach.Playtest.Driving.GameDriver;
using static Greenreach.Tests.Game.Combat.Panels.PanelRig;
using Overlay = Greenreach.Game.Combat.Panels.CombatPanelsController.Type;

namespace Greenreach.Tests.Game.Combat.Panels;

public sealed class OverlayTests
{
    /// <summary>
    /// At this level the offer is a panel of its own; at the other it is a component found in the
    /// scene.
    /// </summary>
    private const int LevelWithNewWeapon = 2;
    private const int LevelWithHeadStart = 4;

    /// <summary>
    /// Null when no panel is open. It throws when two are, so each use also checks that panels do
    /// not stack.
    /// </summary>
    private static IGamePanelController? OpenPanel => SceneCacheController.ActivePanels.SingleOrDefault();

    [Fact]
    public void A_first_battle_opens_with_the_dialog_the_info_and_one_offer_and_a_second_only_with_the_offer()
    {
        // Both marks are cleared in the save, so the battle opens as for a player who has seen
        // neither the info nor the dialog.
        using var game = InBattle(LevelWithNewWeapon, arrange: save =>
        {
            save.SetData(SaveKeys.CombatInfoShow, false, save: true);
            save.SetData(SaveKeys.DialogCompleted(BattleStory.FirstBattle), false, save: true);
        });
        Assert.Equal((BattleStory.FirstBattle, null), (game.OpenDialog, OpenPanel));

        game.Settle().Wait(0.1f);
        Assert.IsType<CombatInfoController>(OpenPanel);
        game.Tap("close");
        Assert.IsType<CombatNewAbilityPanelController>(OpenPanel);
        // The start is not announced while the offer is open; it comes once that is closed.
        Assert.Null(ShownOverlay());
        game.Tap("close");
        Assert.Equal((Overlay.Start, null, 0), (ShownOverlay(), OpenPanel, game.CardsTaken()));
        game.Wait(Overlays.OverlayTime);
        Assert.Null(ShownOverlay());

        // The same save goes on, now with dialog and info seen, so the offer comes first.
        game.JumpToBattle(LevelWithNewWeapon);
        Assert.IsType<CombatNewAbilityPanelController>(OpenPanel);
    }

    [Theory]
    [InlineData(LevelWithNewWeapon, "combat_new_ability_offer")]
    [InlineData(LevelWithHeadStart, "combat_start_offer")]
    public void The_video_before_a_battle_gives_one_weapon_at_the_level_shown(int level, string placement)
    {
        using var game = InBattle(level);
        // The component is missing at the level with the new weapon, so the level text is then
        // taken from the panel.
        var shown = Scene.Find<CombatStartOfferAbilityComponent>()?.Level ?? CombatNewAbilityPanelController.Instance!.Level;
        Assert.Contains(Journal.Events(), line => line.Contains("rewarded_ad_offered") && line.Contains(placement));
        game.Tap("take weapon").UntilFighting();

        // Levels count from 0 in the data and from 1 on the screen, hence the added one.
        Assert.Equal(shown.Text, $"{game.Battle.GetActiveCombatWeaponControllers().Single().CombatWeaponData.level + 1}");
        Assert.Contains(Journal.Events(), line => line.StartsWith("analytics rv_view") && line.Contains(placement));
    }

    [Fact]
    public void News_waits_for_an_open_panel_and_then_has_its_full_time()
    {
        using var game = InBattle();
        var ended = EndedOverlays();
        game.Tap("pause");
        Overlays.Display(Overlay.BigHorde);
        // These five seconds pass under the pause and must not be taken from the overlay's time.
        game.Wait(5);
        Assert.NotEqual(Overlay.BigHorde, ShownOverlay());

        // Still shown 0.6 seconds before its full time, counted from the resume, and ended when
        // those have passed too.
        game.Tap("resume").Wait(Overlays.OverlayTime - 0.6f);
        Assert.Equal(Overlay.BigHorde, ShownOverlay());
        game.Wait(0.6f);
        Assert.Equal([Overlay.BigHorde], ended);
    }

    [Fact]
    public void The_latest_news_takes_the_overlay_and_an_older_timer_closes_nothing()
    {
        using var game = InBattle();
        // The start has had one second when the next news comes, so its timer runs out one second
        // before that of the newer one.
        game.DeclineOffers().Until(() => ShownOverlay() == Overlay.Start, "the start to be announced").Wait(1);
        var ended = EndedOverlays();
        Overlays.Display(Overlay.WaveComplete);
        game.Wait(0.1f);
        Assert.Equal(Overlay.WaveComplete, ShownOverlay());

        // Now OverlayTime - 0.2 after the newer news, which is 0.8 past the older timer, and
        // nothing has ended. The start never enters the list: being replaced does not count as an
        // end.
        game.Wait(Overlays.OverlayTime - 0.3f);
        Assert.Equal((Overlay.WaveComplete, 0), (ShownOverlay(), ended.Count));
        game.Wait(0.3f);
        Assert.Equal([Overlay.WaveComplete], ended);
    }

    [Fact]
    public void A_level_gained_under_news_shows_no_banner_but_empties_the_bar()
    {
        using var game = InBattle();
        var hud = Scene.Find<CombatLevelHUDController>()!;
        game.DeclineOffers().Until(() => ShownOverlay() == Overlay.Start, "the start to be announced").Wait(0.5f);
        game.GainBattleLevel();
        // The start overlay is still up, so the banner stays hidden while the bar is emptied all
        // the same.
        Assert.Equal((false, 0), (hud.LevelUpContainer.IsActive, hud.XPSlider.Value));

        game.PickCard().UntilFighting().Until(() => ShownOverlay() is null, "the news to end").GainBattleLevel();
        Assert.True(hud.LevelUpContainer.IsActive);
    }

    [Fact]
    public void A_second_level_soon_after_the_first_shows_its_banner_beside_the_first_which_still_hides_it_in_its_time()
    {
        using var game = InBattle();
        var hud = Scene.Find<CombatLevelHUDController>()!;
        game.DeclineOffers().Until(() => ShownOverlay() is null, "the news to end");

        // Raises the event itself, to set the gap between two levels exactly.
        RoguelikeCombatController.onLevelUp.Raise();
        game.Wait(0.15f);
        RoguelikeCombatController.onLevelUp.Raise();
        // This is 0.65 seconds after the first level and 0.5 after the second, with the banner at
        // full height. One second later it must be gone, so the second level does not leave it
        // hanging.
        game.Wait(0.5f);
        Assert.True(hud.LevelUpContainer.IsActive);
        Assert.Equal(1, hud.LevelUpContainer.LocalScale.Y, tolerance: 0.01f);

        game.Wait(1);
        Assert.False(hud.LevelUpContainer.IsActive);
    }

    /// <summary>
    /// A revival costs 50 gems: 60 leaves 10, while 49 is too few, so the video is used and all 49
    /// stay.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(49, 49)]
    [InlineData(60, 10)]
    public void Only_a_player_short_of_gems_is_revived_for_a_video_and_only_once(int gems, int gemsLeft)
    {
        using var game = InBattle(gems: gems);
        var ended = EndedOverlays();
        game.Wait(1).FellKing().Revive();
        Assert.Equal((gemsLeft, false), (game.Count(Items.Gems), game.King.DisableControl));
        // The revival reports one end, and as Empty, not as Lose.
        Assert.Equal([Overlay.Empty], ended);

        // In no case are 50 gems left by now, so the tap changes nothing and the king stays dead.
        game.FellKing().UntilDefeatShown().Tap("revive for gems");
        Assert.True(game.King.HPController.IsDead());
        Assert.Equal(("50", gemsLeft), (Overlays.ReviveButtonHCCost.Text, game.Count(Items.Gems)));
    }

    [Fact]
    public void The_defeat_outlasts_other_news_until_the_player_gives_up()
    {
        using var game = InBattle();
        game.FellKing();
        // News sent after the defeat must not replace it, even ten seconds later.
        Overlays.Display(Overlay.EliteSpawn);
        game.Wait(10);
        Assert.Equal(Overlay.Lose, ShownOverlay());

        game.LeaveAtTheEnd();
        Assert.Equal(SceneNames.HomeCamp, Scene.Name);
    }

    [Fact]
    public void A_revival_that_clears_the_last_foes_ends_in_one_victory_and_the_way_home()
    {
        using var game = InBattle(gems: 50);
        // The king has to outlast the level timer without cards, and larger frames shorten that
        // long wait.
        game.WithoutCards().MakeKingTireless().Host.FrameSeconds = 0.04f;
        game.Until(game.Battle.IsLevelTimerOut, "the time to run out", maxSeconds: 200).Wait(0.1f);
        var hud = Scene.Find<CombatLevelHUDController>()!;
        // With the time out, the timer gives way to the number of foes still to be felled.
        Assert.Equal((false, $"{game.Battle.GetRemainingEnemyCount()}"), (hud.TimerContainer.IsActive, hud.KillText.Text));

        var ended = EndedOverlays();
        game.FellKing().Revive().Wait(0.5f);
        // The victory follows from the revival alone, and the pause can no longer be tapped.
        Assert.Equal((Overlay.Win, null), (ShownOverlay(), Tappable("pause")));

        game.LeaveAtTheEnd();
        // A second victory would add another Win to this list.
        Assert.Equal([Overlay.Empty, Overlay.Win], ended);
    }

    [Fact]
    public void The_dungeon_makes_no_offer_counts_kills_and_is_not_left_by_its_victory()
    {
        using var game = InBattle(LevelWithHeadStart);
        game.JumpToDungeon().Wait(0.5f);
        var (hud, ended) = (Scene.Find<DungeonCombatLevelHUD>()!, EndedOverlays());
        Assert.Equal((null, false, true), (OpenPanel, hud.TimerContainer.IsActive, hud.RemainingKillCountContainer.IsActive));

        game.Battle.ForceWinCombatLevel();
        // Eight seconds are enough for the Win overlay to end, yet the scene must still be the
        // dungeon.
        game.Wait(8);
        Assert.Equal([Overlay.Win], ended);
        Assert.Equal(SceneNames.Dungeon, Scene.Name);
    }

    [Fact]
    public void The_pause_stops_the_clock_shows_what_is_held_and_counts_leaving_as_a_loss()
    {
        using var game = InBattle();
        game.GainBattleLevel().PickCard().Tap("pause");
        var time = game.Battle.GetLevelTimer();
        // The timer is read under the pause and again two seconds later, and must not have moved.
        Assert.Equal(time, game.Wait(2).Battle.GetLevelTimer());
        // One card was picked, so one ability is listed, beside five locked slots.
        Assert.Single(Scene.FindAll<ActiveAbilityComponent>());
        Assert.Equal(5, Scene.FindAll<EmptyAbilityComponent>().Count(slot => slot.LockedContainer.IsActive));

        game.Tap("resume").PauseAndLeave();
        Assert.Equal(SceneNames.HomeCamp, Scene.Name);
        // Leaving through the pause is written to the journal as a lost combat.
        Assert.Contains(Journal.Events(), line => line.Contains("mode_id=combat") && line.Contains("=lose"));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(LevelWithHeadStart, false)]
    public void The_hint_about_orbs_shows_after_ten_seconds_until_a_level_up_but_not_on_a_hard_level(int level, bool shows)
    {
        using var game = InBattle(level);
        var hint = Scene.Find<CombatLevelHUDController>()!.CollectGemsHintContainer;
        game.DeclineOffers().MakeKingTireless().Wait(8);
        Assert.False(hint.IsActive);
        // Eight seconds have passed without the hint, and three more reach past the tenth.
        // WaitUntil gives false when the time runs out, which is the result expected on the hard
        // level.
        Assert.Equal(shows, game.Host.WaitUntil(() => hint.IsActive, 3));

        game.GainBattleLevel();
        Assert.False(hint.IsActive);
    }
}
