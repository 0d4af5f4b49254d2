using Greenreach.Content;
using Greenreach.Game.Camp.Beacons;
using Greenreach.Game.Camp.Buildings;
using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Camp.Levels;
using Greenreach.Game.World.Missions;
using Greenreach.Game.World.Walls;

namespace Greenreach.Playtest.Journey;

/// <summary>What has happened on a journey, and when.</summary>
public sealed class Diary(SimulatedDevice clock, Action<string> tell)
{
    private const int StepsRemembered = 12;

    private readonly Queue<string> lastSteps = [];
    private double progressAt;
    private double levelAt;
    private double longestPastStall;
    private string lastStep = "";

    public double Seconds => clock.Uptime;

    /// <summary>Without a mission, an upgrade or a victory. Skirmishes come by themselves, and would hide a stall.</summary>
    public double LongestStallSeconds => Math.Max(longestPastStall, Seconds - progressAt);

    /// <summary>How often each thing worth counting was done.</summary>
    public SortedDictionary<string, int> Deeds { get; } = new(StringComparer.Ordinal);

    /// <summary>The minute at which each level was reached.</summary>
    public SortedDictionary<int, double> LevelMinutes { get; } = [];

    /// <summary>How often the bot had to break something off.</summary>
    public int Setbacks { get; private set; }

    public IEnumerable<string> LastSteps => lastSteps;

    /// <summary>Also tells of every mission, upgrade and step.</summary>
    public bool IsVerbose { get; init; }

    public static double Minutes(double seconds) => Math.Round(seconds / 60, 1);

    /// <summary>Starts to follow the running game.</summary>
    public void Open()
    {
        progressAt = levelAt = Seconds;
        PlayerLevelXPController.Instance.onLevelUp.Listen(NoteLevel);
        MainTaskHUD.NotifyUpdate.Listen(NoteUpgrade);
        InventoryController.Instance.onStackAdded.Listen((item, gain) => Count("gemsEarned", item == Items.Gems ? gain : 0));
    }

    public void Count(string deed, int times = 1) => Deeds[deed] = Deeds.GetValueOrDefault(deed) + times;

    /// <summary>A mission, an upgrade or a battle is done, which ends a stall.</summary>
    public void NoteProgress(string what)
    {
        (longestPastStall, progressAt) = (LongestStallSeconds, Seconds);
        Remember(what);
    }

    public void NoteSetback(string what)
    {
        Setbacks++;
        Remember($"setback: {what}");
    }

    public void NoteStep(string skill)
    {
        if (skill != lastStep)
            Remember(lastStep = skill);
    }

    private void NoteUpgrade(MainTaskType report, string building, int level)
    {
        if (report != MainTaskType.BUILD_LEVEL)
            return;

        NoteProgress($"{building} is at level {level}");
        Count(SceneCacheController.GetBuilding(building) switch
        {
            HealingBeaconController => "beaconsRestored",
            WallBuildingController => "wallsBuilt",
            _ => "buildingsUpgraded",
        });
    }

    private void NoteLevel()
    {
        var level = PlayerLevelXPController.Instance.level;
        LevelMinutes[level] = Minutes(Seconds);
        var took = Minutes(Seconds - levelAt);
        tell($"level {level,2} at {Minutes(Seconds),5:0.0} min (+{took:0.0}), {MainTaskHUD.TaskIndex} missions done");
        levelAt = Seconds;
        Remember($"holding {InventoryController.Instance.ResourcesToJson()}");
    }

    private void Remember(string what)
    {
        var line = $"  {TimeSpan.FromSeconds(Seconds):h\\:mm\\:ss} {what}";
        lastSteps.Enqueue(line);
        if (lastSteps.Count > StepsRemembered)
            lastSteps.Dequeue();
        if (IsVerbose)
            tell(line);
    }
}
