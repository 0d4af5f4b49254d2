using Greenreach.Game.Camp.Levels;

namespace Greenreach.Tests;

public sealed partial class TestGame
{
    /// <summary>In the home camp at a player level, with its land healed and the tours of the start over.</summary>
    public static TestGame AtLevel(int level, Action<Database>? arrange = null)
    {
        var game = new TestGame();
        game.StartAtLevel(level, arrange).Settle();
        return game;
    }

    /// <summary>Grants just the XP that completes the player's level.</summary>
    public TestGame GainLevel()
    {
        var player = PlayerLevelXPController.Instance;
        player.AddXP(player.LevelXPData.xpThreshold - player.currentXP);
        return this;
    }
}
