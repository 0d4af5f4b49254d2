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
}
