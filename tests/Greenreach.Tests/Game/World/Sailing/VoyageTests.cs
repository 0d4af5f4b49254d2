/*
 * Plays voyages between the home camp, the sea and the outposts, mostly through the game driver's
 * chained calls. The tests cover the sailing button, where the ship starts, what each land keeps
 * for itself, locked docks, missions that span a change of scene, and the orders of each hall.
 * Several restart the game midway, so what they check afterwards has come through the save.
 * LevelUp and StartMission bring about progress that would take long to play for.
 */
using Greenreach.Content;
using Greenreach.Content.Scenes.Home;
using Greenreach.Content.Scenes.Outposts;
using Greenreach.Content.Scenes.Sea;
using Greenreach.Content.Story;
using Greenreach.Game.Camp.Land;
using Greenreach.Game.World.Missions;
using Greenreach.Game.World.Sailing;
using Greenreach.Playtest.Driving;

namespace Greenreach.Tests.Game.World.Sailing;

public sealed class VoyageTests : IDisposable
{
    private static readonly Outpost Cove = Outpost.All[0];

    private readonly TestGame game = new();

    /// <summary>
    /// Indexes are passed instead of outposts, so that each is a simple value the test runner can
    /// list as its own case.
    /// </summary>
    public static TheoryData<int> Outposts => [.. Enumerable.Range(0, Outpost.All.Count)];

    /// <summary>
    /// Measures the land of whichever scene is active, so the same property gives the camp's
    /// diameter at home and the outpost's when docked there.
    /// </summary>
    private static float Land => CircleLandController.Instance!.GetDiameter();

    private static (bool Button, bool Dot) SailingButton =>
        (SailingButtonHUD.Instance!.Container.IsActive, SailingButtonHUD.Instance.Notification.IsActive);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_harbour_brings_the_sailing_button_whose_dot_lasts_until_the_new_island_has_been_shown_once()
    {
        game.StartAtLevel(CampPlan.Harbour.Level - 1).Settle();
        LevelUp();
        Assert.Equal((false, false), SailingButton);

        // The level alone does not bring the button; it appears once the level's message has been
        // dismissed.
        game.Tap("continue").Wait(2);
        Assert.Equal((true, true), SailingButton);

        game.SetSail();
        Assert.Equal([SeaStory.FirstVoyage, Cove.Id], game.DialogsRead.TakeLast(2));
        game.DockAt(MainTaskTexts.HomeCampId);
        Assert.Equal((true, false), SailingButton);

        // The island was shown on the first voyage, so on the second the player has control as
        // soon as the sea is reached.
        game.Tap("sail").UntilScene(SceneNames.Sea);
        Assert.True(game.IsFree);
    }

    [Fact]
    public void The_dot_of_an_island_not_yet_seen_stays_through_a_level_that_opens_none()
    {
        const int SecondIslandOpens = 18;
        game.StartAtLevel(SecondIslandOpens).Settle();
        // Guards the constant above: if the data moves the island to another level, the test fails
        // here and does not go on to check a different case.
        Assert.Equal(SecondIslandOpens, DataLoader.Instance.GetOutpostData(Outpost.All[1].Id)!.unlockLevel);
        Assert.Equal((true, true), SailingButton);

        LevelUp();

        Assert.Equal((true, true), SailingButton);
    }

    [Fact]
    public void A_voyage_goes_on_from_where_the_game_was_closed_and_keeps_each_land_apart()
    {
        game.StartAtLevel(13).Settle();
        var homeLand = Land;

        game.SetSail().Restart().Settle();
        Assert.Equal((SceneNames.Sea, SceneType.Sail), (Scene.Name, SceneCacheController.ActiveSceneType));

        var hall = game.DockAt(Cove.Id).Building(Cove.HallId);
        // Gathers exactly what the hall's current order asks for, so the payment can complete its
        // first level.
        foreach (var line in hall.CachedCurrentOrder)
            game.Gather(line.itemId, line.targetAmount);
        game.Pay(hall).Settle();
        Assert.Equal((1, 54), (hall.level, Land));

        game.Restart().SetSail();
        // After a restart at the cove the ship must set out from the cove's berth. The last
        // argument below is a number of decimal places, not a tolerance of 1, so the distance has
        // to round to 0.0.
        var berth = SceneCacheController.GetOutpostController(Cove.Id)!.SpawnPoint;
        Assert.Equal(0, game.King.Position.FlatDistance(berth.Position), 1);
        game.DockAt(Cove.Id).Restart().Settle();
        Assert.Equal((Cove.SceneName, 1, 54), (Scene.Name, game.Building(Cove.HallId).level, Land));

        // The level is gained at the cove, whose land stays at 54. The growth shows only back
        // home, as 6 more than the diameter noted at the start.
        LevelUp();
        Assert.Equal(54, Land);

        game.SetSail().DockAt(MainTaskTexts.HomeCampId);
        Assert.Equal((homeLand + 6, 0), (Land, game.Building("keep").level));
        // Coming from home, the ship starts at the chart's own starting point and no longer at the
        // cove's berth.
        Assert.Equal(0, game.SetSail().King.Position.FlatDistance(SeaChart.ShipStart), 1);
    }

    [Fact]
    public void A_locked_outpost_names_its_level_and_lets_no_ship_dock()
    {
        var grove = Outpost.All[1];
        game.StartAtSea(playerLevel: 17).SailTo(grove.Id);
        // The label reads 19 although this outpost's unlockLevel is 18, so the level shown is one
        // higher than the one in the data.
        Assert.Superset(new HashSet<string> { "Amber Grove", "19" }, GameDriver.Texts().ToHashSet());
        Assert.Null(GameDriver.Tappable("dock"));

        // Calls Dock directly, since a missing button would not prove that docking itself is
        // refused. Three seconds give a wrongly started change of scene time to show.
        SceneCacheController.GetOutpostController(grove.Id)!.Dock();
        game.Wait(3);
        Assert.Equal(SceneNames.Sea, Scene.Name);
    }

    [Fact]
    public void The_reef_keeps_the_ship_on_the_map()
    {
        game.StartAtSea(playerLevel: 13);
        // Dividing by the frame length steers for 15 seconds of game time whatever the frame rate.
        for (var frame = 0; frame < 15 / game.Host.FrameSeconds; frame++)
            game.Steer(new Vector3(1, 0, -0.6f));

        // The lower bound shows that the ship really sailed far out; the upper one shows that it
        // was held.
        Assert.InRange(game.King.Position.Length(), 80, 95);
    }

    [Fact]
    public void An_outpost_without_beacons_does_not_complete_a_mission_to_light_one()
    {
        game.StartAtOutpost(Cove, playerLevel: 13, hallLevel: 0);

        StartMission(DataLoader.Instance.MainTaskData.Index().First(row => row.Item.taskType == MainTaskType.HEAL_BEACON).Index);

        Assert.Equal((MainTaskType.HEAL_BEACON, false), (game.Mission!.Data.taskType, game.Mission.IsComplete()));
    }

    [Fact]
    public void A_mission_that_is_done_as_the_king_leaves_a_scene_still_pays_its_reward()
    {
        game.StartAtLevel(13);
        var (index, dock) = DataLoader.Instance.MainTaskData.Index().First(row => row.Item.taskType == MainTaskType.DOCK_OUTPOST);
        // Starts one mission before the docking one, so that setting sail completes the first and
        // docking the second, each as its scene is being left.
        StartMission(index - 1);
        var sail = game.Mission!.Data;

        game.SetSail().DockAt(Cove.Id);

        // One past the docking mission means that both were completed. The reward check below
        // relies on the two rewards being different items that the king had none of before.
        Assert.Equal(index + 1, MainTaskHUD.TaskIndex);
        Assert.Equal((sail.rewardItemAmount, dock.rewardItemAmount), (game.Count(sail.rewardItem), game.Count(dock.rewardItem)));
    }

    [Theory]
    [MemberData(nameof(Outposts))]
    public void Each_order_of_a_hall_can_be_gathered_on_its_land_and_each_level_uncovers_a_chest(int number)
    {
        var outpost = Outpost.All[number];
        game.StartAtOutpost(outpost, playerLevel: 28, hallLevel: 0);

        for (var hall = game.Building(outpost.HallId); !hall.isMaxLevel;)
        {
            Assert.All(hall.CachedCurrentOrder, line => Assert.NotNull(game.NearestNode(line.itemId)));
            // Single demands exactly one closed chest at each level. Opening it before the upgrade
            // means that the next one found must have been uncovered by that upgrade.
            game.OpenChest(Assert.Single(game.ClosedChests()));
            hall.ForceCompleteUpgrade();
            game.Settle();
        }

        Assert.True(game.Count(outpost.Item) > 0 && game.Count(Items.Gems) > 0);
    }

    /// <summary>
    /// Writes the mission into the save and restarts, because the game takes up its mission when it
    /// loads. The game must have been started before this is called.
    /// </summary>
    private void StartMission(int index)
    {
        Database.Instance.SetData(SaveKeys.MainTaskActive, true, save: true);
        Database.Instance.SetData(SaveKeys.MainTaskIndex, index, save: true);
        game.Restart();
    }

    /// <summary>
    /// Settles after the level and waits one more second, but leaves the "continue" button for the
    /// caller to tap.
    /// </summary>
    private void LevelUp() => game.GainLevel().Settle().Wait(1);
}
