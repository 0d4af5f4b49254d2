using Greenreach.Game.Camp.King;
using Greenreach.Playtest.Driving;
using Greenreach.Playtest.Journey.Skills;

namespace Greenreach.Playtest.Journey;

/// <summary>Plays as a sensible person would. It may read any state; a <see cref="Twin"/> holds it to the pointer.</summary>
internal sealed class Bot
{
    private const float IdleSeconds = 1;

    private readonly Skill[] skills;

    public Bot(GameDriver game, Diary diary)
    {
        (Game, Diary) = (game, diary);

        // The most pressing first.
        skills =
        [
            new WatchIntro(this),
            new ReadDialogs(this),
            new FightBattles(this),
            new CollectRewards(this),
            new ClosePanels(this),
            new ClaimMissions(this),
            new FightCircles(this),
            new UnlockDoors(this),
            new OpenChests(this),
            new MountHorse(this),
            new EmployVillagers(this),
            new BuyPerks(this),
            new SpendKeys(this),
            new TrainKing(this),
            new TendGear(this),
            new FightGroups(this),
            new EnterHunts(this),
            new EnterCampaign(this),
            new Build(this),
            new Trade(this),
            new CollectPiles(this),
            new Gather(this),
            new Sail(this),
        ];
    }

    public GameDriver Game { get; }

    public Diary Diary { get; }

    /// <inheritdoc cref="Playthrough.BattleSaves"/>
    public IDataFolder? BattleSaves { get; init; }

    private static bool IsInCamp => SceneCacheController.ActiveSceneType == SceneType.Harvest && PlayerController.Instance is not null;

    /// <summary>Does the most pressing thing that there is to do, or else waits a moment.</summary>
    public void Step()
    {
        var before = Diary.Seconds;
        try
        {
            if (!Try(skill => skill.Attend()) && !(IsInCamp && Work()))
                Game.Wait(IdleSeconds);
        }
        catch (PlayException setback)
        {
            // A tour or a foe can cut across anything. What fails for good shows as a stall.
            Diary.NoteSetback(setback.Message);
            Game.LetGo().Wait(IdleSeconds);
        }

        // Time must pass, or a step that achieves nothing would be taken for ever.
        if (Diary.Seconds == before)
            Game.Host.Step();
    }

    /// <summary>Takes a step towards holding all of these. False if the player has them, or can only wait for them.</summary>
    public bool Fetch(params IEnumerable<Want> wants)
    {
        List<Want> missing = [.. wants.Where(want => !Has(want))];
        return missing.Count > 0 && Array.Exists(skills, skill => skill.Fetch(missing));
    }

    public bool Has(Want want) => Game.Count(want.Item) >= want.Amount;

    private bool Work() =>
        Try(skill => skill.DoChore())
        || (Game.Mission is { } task && Try(skill => skill.WorkOn(task)))
        || Try(skill => skill.EarnXP());

    private bool Try(Predicate<Skill> step)
    {
        if (Array.Find(skills, step) is not { } taken)
            return false;

        Diary.NoteStep(taken.GetType().Name);
        return true;
    }
}
