/*
 * Checks how the player's XP turns into levels, through single grants, saves, the last level and
 * the camp's own XP resolver. The tests drive the shared PlayerLevelXPController directly or by
 * completing the keep's order, then compare level and remaining XP. Amounts are derived from the
 * level sheet through Threshold, so they follow the data when it changes.
 */
using Greenreach.Game.Camp.Buildings;
using Greenreach.Game.Camp.Levels;

namespace Greenreach.Tests.Game.Camp.Levels;

public sealed class PlayerLevelTests
{
    private static PlayerLevelXPController Player => PlayerLevelXPController.Instance;

    [Theory]
    [InlineData(0, "level 1, level 2")]
    [InlineData(5, "level 1, level 2, xp")]
    public void One_grant_completes_every_level_it_pays_for(int surplus, string announced)
    {
        using var game = TestGame.InCamp();
        List<string> heard = [];
        Player.onLevelUp.Listen(() => heard.Add($"level {Player.level}"));
        Player.onXPUp.Listen(() => heard.Add("xp"));

        // The grant is what the first level still lacks, all of the second, and the surplus. With
        // a surplus of 5 both levels complete and 5 XP remain, which is announced as XP; with 0
        // the level events stand alone.
        Player.AddXP(Threshold(0) + Threshold(1) - Player.currentXP + surplus);

        Assert.Equal(announced, string.Join(", ", heard));
        Assert.Equal((2, surplus), (Player.level, Player.currentXP));
    }

    [Fact]
    public void A_level_is_on_disk_even_if_the_game_is_killed_at_once()
    {
        using var game = TestGame.InCamp();
        game.GainLevel();

        // Starting without a Restart gives the game no orderly end, so the level must have been
        // saved when it was gained.
        game.Start();

        Assert.Equal(1, Player.level);
    }

    [Fact]
    public void XP_beyond_the_last_level_is_dropped()
    {
        using var game = TestGame.InCamp();
        var last = DataLoader.Instance.LevelXPData[^1].level;
        Player.Override(last - 1, xp: 0);

        // The first grant completes the last level and loses its remainder; the second arrives at
        // the maximum and must leave 0 too.
        Player.AddXP(1_000_000);
        Player.AddXP(5);

        Assert.Equal((last, 0, true), (Player.level, Player.currentXP, Player.isMax));
    }

    [Fact]
    public void A_save_with_a_full_bar_gets_its_level_when_the_camp_starts()
    {
        using var game = TestGame.InCamp(save => save.SetData(SaveKeys.PlayerCurrentXP, 1_000_000, save: true));

        // The saved million completes one level, and nothing of it is carried into the next.
        game.Until(() => Player.level == 1, "the level to be completed");

        Assert.Equal(0, Player.currentXP);
    }

    [Fact]
    public void Only_the_XP_that_no_open_order_can_bring_is_given_away()
    {
        using var game = TestGame.InCamp();
        var keep = SceneCacheController.GetBuilding("keep")!;
        const int shortfall = 7;
        // With a threshold of 100 and 40 XP in the keep's order, the player would start at 53. The
        // resolver should add 7, since the keep can still bring the other 40.
        Player.Override(0, Threshold(0) - keep.CurrentBuildingUpgradeData!.xp - shortfall);
        var before = Player.currentXP;

        new SceneObject("resolver").With(new CampXPResolverController()).Spawn();
        game.Wait(1);

        Assert.Equal((0, before + shortfall), (Player.level, Player.currentXP));
    }

    [Fact]
    public void An_upgrade_cut_short_by_quitting_brings_its_XP_once()
    {
        using var game = TestGame.InCamp();
        SceneCacheController.GetBuilding("keep")!.ForceCompleteOrder();

        game.Wait(0.5f).Restart().Wait(15);

        // XP paid twice would show here as a higher player level or as XP left over.
        Assert.Equal((1, 1, 0), (SceneCacheController.GetBuilding("keep")!.level, Player.level, Player.currentXP));
    }

    private static int Threshold(int level) => DataLoader.Instance.GetLevelXPData(level)!.xpThreshold;
}
