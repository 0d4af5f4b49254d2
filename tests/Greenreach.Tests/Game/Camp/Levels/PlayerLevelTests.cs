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

        Player.AddXP(Threshold(0) + Threshold(1) - Player.currentXP + surplus);

        Assert.Equal(announced, string.Join(", ", heard));
        Assert.Equal((2, surplus), (Player.level, Player.currentXP));
    }

    [Fact]
    public void A_level_is_on_disk_even_if_the_game_is_killed_at_once()
    {
        using var game = TestGame.InCamp();
        Player.AddXP(Threshold(0) - Player.currentXP);

        game.Start();

        Assert.Equal(1, Player.level);
    }

    [Fact]
    public void XP_beyond_the_last_level_is_dropped()
    {
        using var game = TestGame.InCamp();
        var last = DataLoader.Instance.LevelXPData[^1].level;
        Player.Override(last - 1, xp: 0);

        Player.AddXP(1_000_000);
        Player.AddXP(5);

        Assert.Equal((last, 0, true), (Player.level, Player.currentXP, Player.isMax));
    }

    private static int Threshold(int level) => DataLoader.Instance.GetLevelXPData(level)!.xpThreshold;
}
