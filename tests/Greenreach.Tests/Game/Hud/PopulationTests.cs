/*
 * Runs a whole game through TestGame and checks the villager counter, its notification badge and
 * the rows of the population panel against the villagers placed in the save. Each test starts a
 * village with set buildings and villagers, acts on the buildings, then reads the HUD. xUnit
 * creates the class anew for each test, so no test sees another's game. The HUD is looked up on
 * each read because a restart in the middle of a test may replace the instance.
 */
using Greenreach.Content.Scenes.Home;
using Greenreach.Content.Templates.Troops;
using Greenreach.Game.Camp.Buildings;
using Greenreach.Game.Hud.Population;
using Greenreach.Playtest.Driving;

namespace Greenreach.Tests.Game.Hud;

public sealed class PopulationTests : IDisposable
{
    private readonly TestGame game = new();

    private static PopulationHUD Hud => PopulationHUD.Instance!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Villagers_move_between_workplaces_through_the_pool_and_stay_there()
    {
        // At level 1 a workplace here holds three, so two in each leave the quarry one place for
        // the villager that the lumber camp gives up: 2 and 2 become 1/3 and 3/3.
        game.StartWithVillage(4, buildingLevel: 1, villagersEach: 2);
        var (lumberCamp, quarry) = (game.Workplace(CampPlan.LumberCamp.Id), game.Workplace(CampPlan.Quarry.Id));
        var total = Hud.PopulationText.Text;
        Assert.False(Hud.Notification.IsActive);

        game.DismissVillager(lumberCamp);
        Assert.True(Hud.Notification.IsActive);
        game.AssignVillager(quarry).Restart().Settle().OpenPopulationPanel();

        // A move leaves the total alone, and the badge goes out because nobody is left idle. Both
        // are read after the restart, so they come from the save.
        Assert.Equal((total, false), (Hud.PopulationText.Text, Hud.Notification.IsActive));
        var rows = Scene.FindAll<PopulationBuildingLabel>();
        // Distinct folds the repeated names of locked workplaces into a single entry, so this
        // checks the order of names, and the next line the number of rows.
        Assert.Equal(["Keep", "Lumber Camp", "Quarry", "???"], rows.Select(row => row.Name.Text).Distinct());
        Assert.Equal(1 + HomeVillage.Workplaces.Count, rows.Count);
        // Row 0 is the keep, so rows 1 to 3 are the lumber camp, the quarry and the first locked
        // workplace.
        Assert.Equal(["1/3", "3/3", "--"], rows[1..4].Select(row => row.WorkerCount.Text));
        Assert.Equal(game.Workplace(CampPlan.Quarry.Id).OrderBox!.OrderLevel.Text, rows[2].Level.Text);
        // The lumber camp has room for two more, yet the pool is empty, and a plus button needs
        // somebody to assign.
        Assert.DoesNotContain(rows, row => row.PlusButton.Interactable);
    }

    [Fact]
    public void A_full_workplace_takes_nobody_and_a_ruin_is_listed_last_as_locked()
    {
        game.StartWithVillage(4, buildingLevel: 1, villagersEach: 3, save =>
        {
            // With two villagers idle, an empty pool cannot be what disables the quarry's plus
            // button; only its three out of three can.
            save.SetData(SaveKeys.UnitPool, 2, save: true);
            save.SetData(SaveKeys.BuildingLevel(HomeVillage.LumberCampId), 0, save: true);
        }).OpenPopulationPanel();

        var ruin = GameDriver.RowOf(game.Workplace(CampPlan.LumberCamp.Id));
        var quarry = GameDriver.RowOf(game.Workplace(CampPlan.Quarry.Id));
        Assert.Equal((false, true), (quarry.PlusButton.Interactable, quarry.MinusButton.Interactable));
        // The lumber camp precedes the quarry while both stand, so an index one higher than the
        // quarry's shows that the ruin was moved down.
        Assert.Equal(("???", quarry.Owner.SiblingIndex + 1), (ruin.Name.Text, ruin.Owner.SiblingIndex));
    }

    [Fact]
    public void A_barracks_with_room_for_another_soldier_does_not_light_the_badge_for_an_idle_villager()
    {
        StartWithOneIdleVillager(save => save.SetData(SaveKeys.BuildingLevel(Garrisons.BarracksId), 1, save: true));

        Upgrade(game.Garrison(CampPlan.Barracks.Id));

        Assert.False(Hud.Notification.IsActive);
    }

    [Fact]
    public void An_upgrade_that_makes_room_for_an_idle_villager_lights_the_badge()
    {
        StartWithOneIdleVillager();
        Assert.False(Hud.Notification.IsActive);

        // The keep goes from level 6 to 7, and the place it gains is what the idle villager was
        // waiting for.
        Upgrade(game.Building(CampPlan.Keep.Id));

        Assert.True(Hud.Notification.IsActive);
    }

    // Every workplace is full, and so is the keep, whose next level has room for one more.
    private void StartWithOneIdleVillager(Action<Database>? arrange = null) =>
        game.StartWithVillage(7, buildingLevel: 1, villagersEach: 3, save =>
        {
            save.SetData(SaveKeys.UnitPool, 1, save: true);
            save.SetData(SaveKeys.BuildingLevel(HomeKeep.Id), 6, save: true);
            save.SetData(SaveKeys.BuildingActiveUnits(HomeKeep.Id), 2, save: true);
            // Runs last, so a test can override the values set above.
            arrange?.Invoke(save);
        });

    // As a skip for gems does it.
    private void Upgrade(BuildingController building)
    {
        // The order completes at once but the building goes on animating, so callers must not read
        // the badge until the animation has ended.
        building.ForceCompleteOrder();
        game.Until(() => !building.isAnimating, $"the upgrade of {building.Id}").Wait(0.1f);
    }

    [Fact]
    public void The_counter_opens_nothing_before_its_level()
    {
        game.StartWithVillage(2, buildingLevel: 1, villagersEach: 1).Tap("villagers");

        Assert.False(SceneCacheController.IsAnyPanelOpen);
    }
}
