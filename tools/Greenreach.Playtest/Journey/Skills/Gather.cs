/*
 * Walks to the nearest harvestable node of the wanted items and waits there until it is felled.
 * Missions to harvest come through WorkOn, other needs straight through Fetch.
 */
using Greenreach.Game.Camp.Harvest;
using Greenreach.Game.World.Missions;

namespace Greenreach.Playtest.Journey.Skills;

/// <summary>Fells the nearest node of anything that is wanted.</summary>
internal sealed class Gather(Bot bot) : Skill(bot)
{
    private const float FellingSeconds = 5;

    // He steps this far into his reach, so that a swing also hits the nodes behind.
    private const float ShareOfReach = 0.6f;

    private readonly Snags snags = new(bot.Diary, seconds: 30);

    public override bool WorkOn(MainTaskInstance task) => task.Data.taskType == MainTaskType.HARVEST && FetchRestOf(task);

    public override bool Fetch(IReadOnlyList<Want> wants)
    {
        // An item with no listed nodes adds nothing, and nodes that recently failed are skipped.
        var node = wants
            .SelectMany(want => HarvestableController.InCircleHarvestableControllers.GetValueOrDefault(want.Item) ?? [])
            .Where(node => node.Exists() && node.CanHarvest() && !snags.Holds(node))
            .MinBy(DistanceTo);
        if (node is null)
            return false;

        bool IsFelled() => !node.Exists() || !node.CanHarvest();
        var reach = Game.King.Require<HarvesterController>().HarvestRadius;
        // With a reach of 5 he first tries to come within 3, and settles for 5 if that fails.
        var isNear = Game.TryWalkTo(node.Position, reach * ShareOfReach, IsFelled) || Game.TryWalkTo(node.Position, reach, IsFelled);
        // A node he can't get near or fell within five seconds is left alone for 30.
        if (!isNear || !Game.Host.WaitUntil(IsFelled, FellingSeconds))
            snags.Add(node);
        // True even after a failure, since the attempt took up the turn.
        return true;
    }
}
