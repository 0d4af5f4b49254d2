using System.Globalization;
using System.Text;
using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Camp.King;
using Greenreach.Game.Camp.Levels;
using Greenreach.Game.World.Missions;
using Greenreach.Playtest.Driving;

namespace Greenreach.Playtest.Journey;

/// <summary>Lets the bot play up to a level: from the intro, or from where the save in its folder stands.</summary>
public sealed class Playthrough(int seed, IDataFolder? files = null)
{
    private const double StallLimitSeconds = 10 * 60;

    // The longest frame that the game takes whole, which makes hours of play quick.
    private const float FrameSeconds = 0.04f;

    // Lets a later journey carry on by the same clock, so that no time seems to run backwards.
    private const string SecondsPlayedFile = "journey_seconds.txt";

    private readonly HeadlessHost host = new(files) { FrameSeconds = FrameSeconds };

    /// <summary>Is told of each level reached.</summary>
    public Action<string> Tell { get; init; } = _ => { };

    /// <summary>The language and the number format of the player's device.</summary>
    public CultureInfo Culture { init => host.Device.Culture = value; }

    /// <inheritdoc cref="Diary.IsVerbose"/>
    public bool IsVerbose { get; init; }

    /// <summary>Keeps there the save with which the bot first went into each level of the campaign, as battle-N.sav.</summary>
    public IDataFolder? BattleSaves { get; init; }

    private static PlayerLevelXPController Player => PlayerLevelXPController.Instance;

    // A mission is over once its reward has been paid.
    private static bool AreMissionsLeft =>
        DataLoader.Instance.GetMainTask(MainTaskHUD.TaskIndex) is not null
        || Database.Instance.GetData(SaveKeys.MainTaskUnpaid, 0) > 0;

    /// <summary>Plays until the level is reached and, if it is the last, until no mission is left. Then closes the game.</summary>
    public Outcome PlayTo(int level)
    {
        var secondsBefore = host.Files.Read(SecondsPlayedFile) is { } text ? double.Parse(text, CultureInfo.InvariantCulture) : 0;
        host.Device.Pass(secondsBefore);

        var twin = new Twin(host);
        var game = new GameDriver(host, seed).Start();
        var diary = new Diary(host.Device, Tell) { IsVerbose = IsVerbose };
        var bot = new Bot(game, diary) { BattleSaves = BattleSaves };
        var referee = Referee.Appoint();
        diary.Open();

        bool HasArrived() => Player.level >= level && !(Player.isMax && AreMissionsLeft);
        string? Fault() =>
            host.Errors.Count > 0 ? $"An error was logged: {host.Errors[0]}"
            : referee.GiftsTaken.Count > 0 ? $"A gift was taken: {referee.GiftsTaken[0]}"
            : twin.HasParted ? "The pointer alone does not give this game: the bot has reached past it."
            : diary.LongestStallSeconds > StallLimitSeconds ? $"No mission, upgrade or battle in {StallLimitSeconds / 60} minutes."
            : null;
        while (!HasArrived() && Fault() is null)
            bot.Step();

        var situation = Situation(game, diary);
        twin.QuitBoth();
        host.Files.Replace(SecondsPlayedFile, Encoding.UTF8.GetBytes(diary.Seconds.ToString(CultureInfo.InvariantCulture)));
        return new Outcome
        {
            Level = Player.level,
            GameMinutes = Diary.Minutes(diary.Seconds),
            LongestStallMinutes = Diary.Minutes(diary.LongestStallSeconds),
            MissionsDone = MainTaskHUD.TaskIndex,
            Errors = host.Errors.Count,
            GiftsTaken = referee.GiftsTaken.Count,
            IsFromTheIntro = secondsBefore == 0,
            Setbacks = diary.Setbacks,
            Deeds = diary.Deeds,
            LevelMinutes = diary.LevelMinutes,
            StateHash = Twin.Fingerprint(host),
            Failure = Fault() is { } fault ? $"{fault}\n{situation}" : null,
        };
    }

    private static string Situation(GameDriver game, Diary diary)
    {
        var mission = game.Mission is { Data: var row } task
            ? $"{row.taskType} {row.targetId} {task.CurrentValue}/{row.targetValue} of \"{row.groupId}\""
            : "none";
        var order = MainTaskHUD.Instance?.GetTargetBuilding()?.CachedCurrentOrder ?? [];
        return $"""
            In {Scene.Name} at level {Player.level} with {Player.currentXP}/{Player.LevelXPData.xpThreshold} XP.
            Mission {MainTaskHUD.TaskIndex}: {mission}.
            Its order: {string.Join(", ", order.Select(line => $"{line.itemId} {line.currentAmount}/{line.targetAmount}"))}.
            The king is at {PlayerController.Instance?.Position} and holds {InventoryController.Instance.ResourcesToJson()}.
            Input is {(UiInput.Enabled ? "on" : "off")}. Open panels: {string.Join(", ", SceneCacheController.ActivePanels)}.
            Last steps:
            {string.Join('\n', diary.LastSteps)}
            """;
    }
}
