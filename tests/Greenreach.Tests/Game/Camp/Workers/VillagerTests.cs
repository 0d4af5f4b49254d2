/*
 * Checks the villagers who harvest for the workplaces: how they share out nodes, fill the box, go
 * idle, are dismissed and are rescued from the land. The tests start a village or a bare camp, let
 * the simulated game run until a condition holds, and then read the workers of a building.
 * LumberCamp is the workplace most tests look at, fetched again at each use because a restart
 * replaces the scene. NoNodeIsShared compares the targets of the active workers across buildings.
 */
using Greenreach.Content;
using Greenreach.Content.Scenes.Home;
using Greenreach.Game.Camp.Boosters;
using Greenreach.Game.Camp.Harvest;
using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Camp.Land;
using Greenreach.Game.Camp.Workers;

namespace Greenreach.Tests.Game.Camp.Workers;

public sealed class VillagerTests : IDisposable
{
    private readonly TestGame game = new();

    private BuildingHarvestController LumberCamp => game.Workplace(CampPlan.LumberCamp.Id);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_workplace_fills_its_box_and_then_its_villagers_wait_until_the_king_empties_it()
    {
        game.StartWithVillage(CampPlan.CrystalMine.Level, buildingLevel: 1, villagersEach: 3);
        var workplaces = Scene.FindAll<BuildingHarvestController>().FindAll(building => building.Id != CampPlan.Keep.Id);

        // The node check runs at each poll until the boxes are full, so two workers on one node
        // fail the test at that moment and not just at the end.
        game.Until(
            () => NoNodeIsShared() && workplaces.TrueForAll(building => building.StackBox!.IsMax()), "full boxes", maxSeconds: 120);
        // Workers may still be carrying or walking when the last box fills; this gives them time
        // to reach their idle places.
        game.Wait(20);

        Assert.All(workplaces.SelectMany(building => building.workerControllers), worker =>
            Assert.True(worker.Position.FlatDistance(worker.GetIdlePosition()) < 1));
        Assert.Equal(0, game.Count(Items.Wood));
        game.CollectPile(LumberCamp);
        // More than the capacity is accepted, since the villagers set to work again as soon as
        // there is room.
        Assert.True(game.Count(Items.Wood) >= LumberCamp.StackBox!.MaxSize);
        Assert.All(LumberCamp.workerControllers, worker => Assert.NotEqual(NPCWorkerController.State.Idle, worker.CurrentState));
    }

    [Fact]
    public void A_dismissed_villager_frees_his_node()
    {
        game.StartWithVillage(3, buildingLevel: 1, villagersEach: 2);
        // The node is fetched before the dismissal, as the worker cannot be relied on to lead to
        // it afterwards.
        var node = LumberCamp.workerControllers[0].HarvestableController!;
        Assert.True(node.IsWorkerTarget);

        LumberCamp.DecreaseActiveWorkerCount();
        game.Host.Step();

        // The dismissed villager is not lost: he returns to the population pool, which therefore
        // holds 1.
        Assert.Equal((false, 1), (node.IsWorkerTarget, InventoryController.Instance.PopulationPool));
        Assert.Equal(SceneCacheController.GetActivePopulation(), NPCWorkerController.ActiveWorkers.Count);
        Assert.True(NoNodeIsShared());
    }

    [Fact]
    public void A_villager_whose_booster_ends_in_the_middle_of_a_load_still_brings_it_home()
    {
        game.StartWithVillage(2, buildingLevel: 1, villagersEach: 1);
        var worker = LumberCamp.workerControllers[0];
        // Writing to the shared list directly, without a timed activation, lets the test end the
        // booster at the exact moment when the load is larger than a plain one.
        GameBoostersController.Activetype.Add(BoosterType.WorkerDoubleHarvestCarry);
        game.Until(() => worker.Require<HarvesterController>().Has(Items.Wood, 4), "more than a plain load");

        GameBoostersController.Activetype.Clear();

        game.Until(() => LumberCamp.StackBox!.CurrentStack >= 4, "the load to arrive");
    }

    [Fact]
    public void The_land_rescues_a_stranded_villager_once_and_rebuilding_brings_one_more_for_nothing()
    {
        game.StartAtLevel(1).Settle();
        // The lumber camp's villager is out of reach at level 1, and the level gained here brings
        // the land to him.
        game.GainLevel().UntilReading(() => LumberCamp.activeUnitCount == 1, "the rescue").Settle();
        Assert.Contains(CampPlan.LumberCamp.Id, game.DialogsRead);

        game.Restart().Settle();
        Assert.Single(LumberCamp.workerControllers);
        // Two upgrades in a row add one villager between them, so the count ends at 2 and not 3,
        // and the population pool is not left with a spare.
        LumberCamp.ForceCompleteUpgrade();
        game.Settle();
        LumberCamp.ForceCompleteUpgrade();

        Assert.Equal((2, 2), (LumberCamp.activeUnitCount, LumberCamp.workerControllers.Count));
        Assert.Equal(0, InventoryController.Instance.PopulationPool);
    }

    [Fact]
    public void A_villager_whom_the_land_reached_while_the_camp_was_not_shown_is_rescued_on_the_next_visit()
    {
        // The save already holds the level that frees the villager, so no level is gained in view
        // and the rescue has to come from loading the camp.
        game.StartInCamp(save => save.SetData(SaveKeys.PlayerLevel, CampPlan.LumberCamp.Level, save: true));

        game.UntilReading(() => LumberCamp.activeUnitCount == 1, "the rescue");
    }

    [Fact]
    public void Each_stranded_villager_is_reached_at_the_level_at_which_his_workplace_opens()
    {
        game.StartInCamp();

        Assert.All(Scene.FindAll<WorkerCircleInclusionHighlightController>(), stranded =>
        {
            var level = stranded.AssignToBuilding.GetBuildingUnlockLevel();
            var distance = stranded.Position.FlatDistance(CircleLandController.Instance!.Position);
            // The villager must lie outside the healed land one level before his workplace opens,
            // and inside it at that level.
            Assert.InRange(distance, CampPlan.HealedRadius(level - 1), CampPlan.HealedRadius(level));
        });
    }

    /// <summary>
    /// Workers without a node are dropped by OfType. A shared node does not return false but throws
    /// through Assert.Distinct; false means that a targeted node is not marked as taken. With no
    /// targets the result is true.
    /// </summary>
    private static bool NoNodeIsShared()
    {
        var targets = NPCWorkerController.ActiveWorkers.Select(worker => worker.HarvestableController)
            .OfType<HarvestableController>().ToList();
        Assert.Distinct(targets);
        return targets.TrueForAll(node => node.IsWorkerTarget);
    }
}
