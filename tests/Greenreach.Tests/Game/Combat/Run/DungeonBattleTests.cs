/*
 * Checks battles that are won by a number of kills: what a death or a win pays, which records are
 * saved, and when spawning stops. Each test jumps to a dungeon or portal, brings the kill count to
 * a chosen value with Kill, ends the battle, and then reads HandBack and the database.
 */
using Greenreach.Game.Combat.Hunts;
using Greenreach.Game.Combat.Run;
using Greenreach.Tests.Game.Foundation;
using HandBack = Greenreach.Game.Combat.Campaign.RoguelikeCombatCampRewardHandlerController;

namespace Greenreach.Tests.Game.Combat.Run;

public sealed class DungeonBattleTests
{
    /// <summary>
    /// Filled in by the battle, so it may be read only after the jump.
    /// </summary>
    private static DungeonLevelData Hunt => DungeonRoguelikeCombatController.DungeonLevelData!;

    /// <summary>
    /// With no kills a death still pays the first reward; 40 percent of the target pays two and 75
    /// percent pays four.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.4f, 2)]
    [InlineData(0.75f, 4)]
    public void A_death_pays_the_first_rewards_by_the_share_of_kills_and_keeps_the_records(float share, int rewards)
    {
        using var game = BattleRig.Started(game => game.JumpToDungeon(), save =>
        {
            // Records are put in the save before the game starts. The total grows by the kills,
            // while the best stays at 25 unless this battle beats it.
            save.SetData("dungeon_total_kill_count", 1000, save: true);
            save.SetData("dungeon_best_kill_count", 25, save: true);
        });
        var kills = (int)(share * Hunt.targetKillCount);
        Kill(game, kills);

        game.King.Slay();

        Assert.Equal(Hunt.winRewards.Take(rewards), HandBack.Rewards);
        Assert.Equal((true, false), (HandBack.RewardLevelLose, HandBack.IsSagaCombat));
        Assert.Equal(1000 + kills, Database.Instance.GetData("dungeon_total_kill_count", 0));
        Assert.Equal(Math.Max(25, kills), Database.Instance.GetData("dungeon_best_kill_count", 0));
    }

    [Fact]
    public void Spawning_stops_near_the_target_and_the_win_waits_for_the_last_enemy()
    {
        using var game = BattleRig.Started(game => game.JumpToPortal());
        var endings = BattleRig.Endings();
        Kill(game, Hunt.targetKillCount - 1);

        // One kill short of the target, two enemies remain. Slaying one reaches the target without
        // a win; slaying the other wins, so the saved best is the target plus one.
        Assert.Equal(2, game.Wait(5).Battle.GetRemainingEnemyCount());
        game.Battle.Enemies[0].Slay();
        game.Wait(2);
        Assert.Empty(endings);
        game.SlayAll();

        Assert.Equal([true], endings);
        Assert.Equal(Hunt.winRewards, HandBack.Rewards);
        Assert.Equal(Hunt.targetKillCount + 1, Database.Instance.GetData("portal_best_kill_count", 0));
    }

    [Fact]
    public void A_hunt_that_promises_no_rewards_pays_none_for_a_death_or_a_win()
    {
        using var game = new TestGame();
        var rows = AssetFolder.Shipped.ReadText(DataRig.PathOf("DUNGEON_LEVELS"))!.Split('\n', StringSplitOptions.RemoveEmptyEntries)[1..];
        // Each row is cut just after its last comma, which empties the rewards cell but keeps the
        // number of columns. The sheet is replaced before the start, so the battle is built from
        // it.
        game.ReplaceSheet("DUNGEON_LEVELS", rows.Select(static row => row[..(row.LastIndexOf(',') + 1)]));
        game.StartInBattle(0).JumpToDungeon().WithoutCards();
        Kill(game, 3);

        game.King.Slay();
        Assert.Equal((true, 0), (HandBack.RewardLevelLose, HandBack.Rewards?.Count));
        DungeonCombatRatingPanel.Instance!.Display();
        Assert.DoesNotContain(DungeonCombatRatingPanel.Instance.Stars, star => star.IsActive);

        // The king must be alive again before the win, which then replaces the loss in the
        // hand-back.
        game.King.Revive();
        game.Battle.ForceWinCombatLevel();
        Assert.Equal((true, 0), (HandBack.RewardLevelWin, HandBack.Rewards?.Count));
    }

    private static void Kill(TestGame game, int count)
    {
        // The battle's own foes are cleared first, which counts as no kill. Each new foe is then
        // slain without a frame passing, so the count rises by exactly the number asked for.
        game.Battle.DestroyAllEnemies(includeElites: true);
        for (var kill = 0; kill < count; kill++)
            game.Spawn().Slay();
    }
}
