using Greenreach.Playtest.Driving;
using Greenreach.Tests.Game.Foundation;

namespace Greenreach.Tests;

/// <summary>The real game, headless. Disposing of it fails the test if an error was logged and not taken.</summary>
public sealed class TestGame(int seed = 1, bool debug = false) : GameDriver(new HeadlessHost(), seed, debug), IDisposable
{
    public MemoryFolder Files => (MemoryFolder)Host.Files;

    /// <summary>In the home camp, with the player free to act.</summary>
    public static TestGame InCamp(Action<Database>? arrange = null)
    {
        var game = new TestGame();
        game.StartInCamp(arrange).Settle();
        return game;
    }

    /// <summary>In the home camp at a player level, with its land healed and the tours of the start over.</summary>
    public static TestGame AtLevel(int level, Action<Database>? arrange = null)
    {
        var game = new TestGame();
        game.StartAtLevel(level, arrange).Settle();
        return game;
    }

    /// <summary>From the next start on, the sheet has only these rows.</summary>
    public TestGame ReplaceSheet(string name, params IEnumerable<string> rows)
    {
        var path = DataRig.PathOf(name);
        var header = AssetFolder.Shipped.ReadText(path)!.Split('\n')[0];
        Host.Resources = new ResourceOverlay(new() { [path] = string.Join('\n', [header, .. rows]) });
        return this;
    }

    /// <summary>Starts again without the good order of a quit, from a save that is written now.</summary>
    public GameDriver KillAfterASave()
    {
        Database.Instance.ForceWriteSave();
        return Start();
    }

    public void Dispose() => Host.AssertNoErrors();
}
