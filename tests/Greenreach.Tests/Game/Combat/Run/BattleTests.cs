/*
 * Checks how a campaign battle runs and ends: its clock, the win by the last kill once time is up,
 * the loss by the king's death, pauses, the ways out, and the cap on damage numbers. Tests start a
 * level, usually through BattleRig, and drive it frame by frame with Wait and Until. Endings are
 * gathered by a listener that has to be attached before the battle ends. What the camp will pay is
 * read from HandBack's static members, where a later result replaces an earlier one.
 */
using Greenreach.Game.Combat.Run;
using Greenreach.Tests.Game.Monetization;
using HandBack = Greenreach.Game.Combat.Campaign.RoguelikeCombatCampRewardHandlerController;

namespace Greenreach.Tests.Game.Combat.Run;

public sealed class BattleTests
{
    [Fact]
    public void After_the_clock_nobody_new_comes_and_the_last_kill_wins_once()
    {
        using var game = BattleRig.Level(0);
        var endings = BattleRig.Endings();
        // The count is taken the moment time runs out, as the baseline for the next check.
        var left = game.Until(game.Battle.IsLevelTimerOut, "the clock", maxSeconds: 120).Battle.GetRemainingEnemyCount();
        game.Battle.Enemies[0].Slay();

        // Two seconds on, the count is lower by exactly the one kill, so no replacement has come,
        // and the foes still standing hold back the win.
        Assert.Equal(left - 1, game.Wait(2).Battle.GetRemainingEnemyCount());
        Assert.Empty(endings);

        game.SlayAll();
        game.Wait(1);

        Assert.Equal([true], endings);
        Assert.Equal((true, false, true), (HandBack.RewardLevelWin, HandBack.RewardLevelLose, HandBack.IsSagaCombat));
        Assert.Equal(DataLoader.Instance.CombatLevelData[0].winRewards, HandBack.Rewards);
        Assert.Empty(game.Battle.Orbs);
        Assert.Contains(Journal.Events(), entry => entry.Contains("game_mode_result") && entry.Contains("win"));
    }

    // Nothing of the battle's own destroys a foe that is still in play; this holds for anything else that does.
    [Fact]
    public void A_foe_whose_object_is_destroyed_leaves_the_count_and_the_last_kill_still_wins()
    {
        using var game = BattleRig.Level(0);
        var endings = BattleRig.Endings();
        game.Until(game.Battle.IsLevelTimerOut, "the clock", maxSeconds: 120);
        var gone = game.Battle.Enemies[0];

        // Destroying the object skips the death that a kill would report, so the battle has to
        // drop the foe from its list by itself; otherwise the count could not reach zero.
        gone.Owner.Destroy();
        game.Host.Step();
        Assert.DoesNotContain(gone, game.Battle.Enemies);

        game.SlayAll();
        game.Wait(1);
        Assert.Equal([true], endings);
    }

    [Fact]
    public void A_clock_that_runs_out_on_an_empty_field_wins()
    {
        using var game = BattleRig.Level(0);
        var (battle, endings) = (game.Battle, BattleRig.Endings());
        game.Until(() => battle.GetLevelTimer() > battle.GetLevelTotalTimer() - 0.1f, "the last moment", maxSeconds: 120);

        // In frames this short, nobody comes in the very last one.
        game.Host.FrameSeconds = 0.001f;
        // The field is cleared before each step, so it is empty when the clock runs out. No kill
        // follows that could bring the win, so the clock itself has to.
        while (!battle.IsLevelTimerOut())
        {
            battle.DestroyAllEnemies(includeElites: true);
            game.Host.Step();
        }

        Assert.Empty(battle.Enemies);
        Assert.Equal([true], endings);
    }

    [Fact]
    public void A_death_is_a_loss_that_halts_the_battle_until_a_revival_and_a_later_win_replaces_it()
    {
        using var game = BattleRig.Level(0);
        var endings = BattleRig.Endings();
        game.Wait(3).King.Slay();
        var clock = game.Battle.GetLevelTimer();

        // Five seconds of frames leave the clock where the death stopped it, while the loss and
        // its rewards are already handed over.
        Assert.Equal(clock, game.Wait(5).Battle.GetLevelTimer());
        Assert.True(HandBack.RewardLevelLose);
        Assert.Equal(DataLoader.Instance.CombatLevelData[0].loseRewards, HandBack.Rewards);

        game.King.Revive();
        Assert.True(game.Wait(1).Battle.GetLevelTimer() > clock);
        game.Battle.ForceWinCombatLevel();
        game.Wait(0.2f);

        // Both endings are reported in order, but the hand-back keeps just the later one, so the
        // loss flag is cleared.
        Assert.Equal([false, true], endings);
        Assert.False(HandBack.RewardLevelLose);
    }

    [Fact]
    public void An_open_panel_holds_the_clock_and_the_horde()
    {
        using var game = BattleRig.Level(0);
        var foe = game.Spawn();
        game.Wait(1);
        new AnyPanel().Display();
        // Clock and place are first read three seconds into the pause, then compared after three
        // more.
        var (clock, place) = (game.Wait(3).Battle.GetLevelTimer(), foe.Position);

        game.Wait(3);

        Assert.Equal(clock, game.Battle.GetLevelTimer());
        Assert.True(foe.Position.FlatDistance(place) < 0.01f);
    }

    [Fact]
    public void The_clock_waits_for_the_loading_screen_to_clear()
    {
        using var game = new TestGame();

        game.StartInBattle(0);

        // Time spent on loading would show here as a clock well above 0.1.
        Assert.InRange(game.Battle.GetLevelTimer(), 0, 0.1f);
    }

    [Fact]
    public void Leaving_with_no_camp_named_goes_home_with_nothing_to_pay()
    {
        using var game = BattleRig.Level(0);

        game.Battle.Leave();
        game.UntilScene(SceneNames.HomeCamp);

        Assert.Equal(SceneType.Harvest, SceneCacheController.ActiveSceneType);
        Assert.False(HandBack.RewardLevelWin || HandBack.RewardLevelLose);
    }

    [Fact]
    public void Leaving_again_on_the_way_out_starts_the_way_home_over()
    {
        using var game = BattleRig.Level(0);
        var battle = game.Battle;

        battle.Leave();
        game.Wait(1);
        battle.Leave();
        game.Wait(0.5f);
        // The way home takes no more than 1.5 seconds, as the last check shows. The first
        // departure is now 1.5 seconds old, so had it kept running the scene would have changed
        // already; the second is just 0.5 seconds old.
        Assert.Equal(SceneNames.Campaign, Scene.Name);

        game.Wait(1);
        Assert.Equal(SceneNames.HomeCamp, Scene.Name);
    }

    [Fact]
    public void The_scene_loaded_with_no_battle_chosen_fights_the_level_noted_for_the_campaign()
    {
        using var game = TestGame.InCamp();
        // The scene is loaded directly, without a jump that would choose a battle, so this index
        // is all that names the level.
        SceneCacheController.RogueliteCombatLevelIndex = 7;

        Scene.Load(SceneNames.Campaign);
        game.UntilScene(SceneNames.Campaign);

        Assert.Equal((7, "saga_combat"), (RoguelikeCombatController.CombatLevelData?.level, RoguelikeCombatController.ModeId));
        Assert.Equal([false, true, false], game.Battle.CombatEnvironment.Select(arena => arena.Active[0].IsActive));
    }

    [Fact]
    public void Damage_numbers_stop_at_their_cap_and_come_again_when_some_have_gone()
    {
        using var game = BattleRig.Level(0);
        // Counts every matching text on show, including those left from earlier calls, right after
        // the hits and without a frame between.
        int ShownAfter(int hits, Vector3 place)
        {
            for (var hit = 0; hit < hits; hit++)
                game.Battle.SpawnDamageFloatingText(777, place);
            return TestGame.Texts().Count(text => text == "777");
        }

        // A place out of view gets no number. At the centre, 51 hits show 50, and a second later
        // exactly 3 appear, so the earlier fifty have all gone.
        Assert.Equal(0, ShownAfter(1, new Vector3(40, 0, 0)));
        Assert.Equal(50, ShownAfter(51, Vector3.Zero));
        game.Wait(1);
        Assert.Equal(3, ShownAfter(3, Vector3.Zero));
    }
}
