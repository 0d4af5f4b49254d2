using Greenreach.Content;
using Greenreach.Content.Scenes.Outposts;
using Greenreach.Game.World.Missions;

namespace Greenreach.Playtest.Journey.Skills;

/// <summary>Sails to wherever the card leads or an order's goods grow, picks up what drifts by, and comes home again.</summary>
internal sealed class Sail(Bot bot) : Skill(bot)
{
    private const string Home = MainTaskTexts.HomeCampId;

    /// <summary>How far he goes out of his way for a crate.</summary>
    private const float Detour = 30;

    private readonly HashSet<string> visited = [];

    /// <summary>What he has left home to fetch, if not for a mission.</summary>
    private Want? errand;

    private static Outpost? Here => Outpost.All.FirstOrDefault(outpost => outpost.SceneName == Scene.Name);

    private string Destination => errand is { } want ? SourceOf(want.Item)!.Id : PlaceOf(Game.Mission?.Data);

    public override bool Attend()
    {
        if (Scene.Name != SceneNames.Sea)
            return false;
        if (!Game.IsFree)
            Game.Settle();
        else if (!Salvage())
            Game.DockAt(Destination);
        Bot.Diary.Count(FullJourney.OutpostsVisited, Here is { } outpost && visited.Add(outpost.Id) ? 1 : 0);
        return true;
    }

    public override bool DoChore()
    {
        if (errand is { } fetched && Bot.Has(fetched))
            errand = null;

        var isAskedToSail = Game.Mission?.Data.taskType is MainTaskType.SAIL or MainTaskType.DOCK_OUTPOST;
        if (Destination != (Here?.Id ?? Home) || (errand is null && isAskedToSail))
        {
            Game.SetSail();
            return Did("voyages");
        }
        return errand is { } want && Bot.Fetch(want);
    }

    public override bool Fetch(IReadOnlyList<Want> wants)
    {
        if (Here is not null || !wants.Any(want => SourceOf(want.Item) is not null))
            return false;
        errand = wants.First(want => SourceOf(want.Item) is not null);
        return true;
    }

    /// <summary>The outpost that has an item which home has not.</summary>
    private static Outpost? SourceOf(string item) =>
        item is Items.Coral or Items.Amber ? Outpost.All.First(outpost => outpost.Item == item) : null;

    private static string PlaceOf(MainTaskData? task) => task?.taskType switch
    {
        MainTaskType.DOCK_OUTPOST => task.targetId,
        MainTaskType.HARVEST => SourceOf(task.targetId)?.Id,
        MainTaskType.BUILD_LEVEL => Outpost.All.FirstOrDefault(outpost => outpost.HallId == task.targetId)?.Id,
        _ => null,
    } ?? Home;

    private bool Salvage()
    {
        if (AffordableCage() is { } castaways)
        {
            Game.Free(castaways);
            return Did("castawaysRescued");
        }
        if (Game.NearestCrate() is not { } crate || DistanceTo(crate) > Detour)
            return false;
        Game.Claim(crate);
        return Did("cratesClaimed");
    }
}
