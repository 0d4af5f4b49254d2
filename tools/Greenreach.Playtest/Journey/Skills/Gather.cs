using Greenreach.Game.Camp.Harvest;
using Greenreach.Game.World.Missions;

namespace Greenreach.Playtest.Journey.Skills;

/// <summary>Fells the nearest node of anything that is wanted.</summary>
internal sealed class Gather(Bot bot) : Skill(bot)
{
    private const float FellingSeconds = 5;
    private const double ShunSeconds = 30;

    // He steps this far into his reach, so that a swing also hits the nodes behind.
    private const float ShareOfReach = 0.6f;

    private readonly Dictionary<HarvestableController, double> shunnedUntil = [];

    public override bool WorkOn(MainTaskInstance task) =>
        task.Data is { taskType: MainTaskType.HARVEST, targetId: var item }
        && Bot.Fetch(new Want(item, Game.Count(item) + task.Data.targetValue - task.CurrentValue));

    public override bool Fetch(IReadOnlyList<Want> wants)
    {
        var node = wants
            .SelectMany(want => HarvestableController.InCircleHarvestableControllers.GetValueOrDefault(want.Item) ?? [])
            .Where(node => node.Exists() && node.CanHarvest() && shunnedUntil.GetValueOrDefault(node) <= Bot.Diary.Seconds)
            .MinBy(node => node.Position.FlatDistance(Game.King.Position));
        if (node is null)
            return false;

        bool IsFelled() => !node.Exists() || !node.CanHarvest();
        var reach = Game.King.Require<HarvesterController>().HarvestRadius;
        var isNear = Game.TryWalkTo(node.Position, reach * ShareOfReach, IsFelled) || Game.TryWalkTo(node.Position, reach, IsFelled);
        if (!isNear || !Game.Host.WaitUntil(IsFelled, FellingSeconds))
            shunnedUntil[node] = Bot.Diary.Seconds + ShunSeconds;
        return true;
    }
}
