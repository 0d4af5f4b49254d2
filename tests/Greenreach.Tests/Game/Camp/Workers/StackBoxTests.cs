/*
 * Checks the pile that villagers build up in the lumber camp's stack box: what absence earns,
 * where the pile stops, and how the king collects it. Start saves a storage perk and opens a
 * village, after which the tests move the simulated device clock, pause the app or restart the
 * game. Box is looked up at each use, so after a restart it gives the box of the new scene. Counts
 * taken before an absence are compared with those after it.
 */
using Greenreach.Content;
using Greenreach.Content.Scenes.Home;
using Greenreach.Content.Templates.Village;
using Greenreach.Game.Camp.Harvest;
using Greenreach.Game.World.Missions;

namespace Greenreach.Tests.Game.Camp.Workers;

public sealed class StackBoxTests : IDisposable
{
    private const uint BoxId = HomeVillage.LumberCampId + HarvestBuilding.StackBoxIdOffset;

    private readonly TestGame game = new();

    private StackBox Box => game.Workplace(CampPlan.LumberCamp.Id).StackBox!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Pay is villagers * seconds / 5, rounded up: 3 * 12 / 5 = 7.2 gives 8, and 1 * 1 / 5 = 0.2
    /// gives 1. Without villagers, or with a clock set back, nothing is earned.
    /// </summary>
    [Theory]
    [InlineData(3, 12, 8)]
    [InlineData(1, 1, 1)]
    [InlineData(0, 3600, 0)]
    [InlineData(3, -3600, 0)]
    public void A_pause_pays_each_villager_one_item_in_five_seconds(int villagers, int seconds, int earned)
    {
        Start(villagers);
        var before = Box.CurrentStack;

        game.Host.App.SetPaused(true);
        game.Host.Device.UtcNow += TimeSpan.FromSeconds(seconds);
        game.Host.App.SetPaused(false);
        // The clock stands still during this second pause, so it must add nothing to what the
        // first one paid.
        game.Host.App.SetPaused(true);
        game.Host.App.SetPaused(false);

        Assert.Equal(before + earned, Box.CurrentStack);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_hour_away_is_paid_exactly_and_once_and_time_played_is_not_paid_again(bool minimised)
    {
        const int villagers = 2, period = 5;
        // The large storage perk keeps the capacity from cutting the hour's pay short. The 40
        // seconds of play build a pile whose time must not be paid again.
        Start(villagers, storagePerk: 5000).Wait(40);
        var (closedAt, before) = (Clock.UtcNow, Box.CurrentStack);
        if (minimised)
        {
            game.Host.App.SetPaused(true);
            game.Host.Device.Pass(3600);
        }

        // When minimised, the hour has already passed on the device, so the restart adds none.
        game.Restart(away: TimeSpan.FromHours(minimised ? 0 : 1));

        // Time played since the scene loaded is taken off, which leaves the time to be paid; up to
        // five seconds are allowed for the restart.
        var secondsAway = (Clock.UtcNow - closedAt).TotalSeconds - Clock.SinceSceneLoad;
        var afterAnHour = Box.CurrentStack;
        Assert.InRange(secondsAway, 3600, 3605);
        // Exactly 3600 seconds give 3600 * 2 / 5 = 1440 items, and 3601 seconds give 1441, as a
        // part of an item counts as a whole one.
        Assert.Equal(before + Math.Ceiling(secondsAway * villagers / period), afterAnHour);

        game.Restart();
        Assert.InRange(Box.CurrentStack - afterAnHour, 0, 2);
    }

    [Fact]
    public void A_pile_stops_at_its_capacity_comes_back_whole_and_is_collected_once()
    {
        // 400 days overfill the box, and the second restart checks that the full pile is loaded
        // again. The perk of 40.7 adds 40 places, as the fraction is dropped.
        Start(villagers: 3, storagePerk: 40.7f).Restart(away: TimeSpan.FromDays(400)).Restart().Settle();
        var capacity = game.Building(CampPlan.LumberCamp.Id).CurrentBuildingUpgradeData!.stackMaxSize + 40;
        Assert.Equal((capacity, capacity), (Box.MaxSize, Box.CurrentStack));
        // The number of models follows the grid of rows, columns and floors, not the number of
        // items.
        Assert.Equal(Box.MaxRows * Box.MaxColumns * Box.MaxFloor, Box.StackStartPivot!.Children.Length);

        // The box is emptied once every item has been counted in.
        List<(int Amount, int StillInBox)> reported = [];
        MainTaskHUD.NotifyUpdate.Listen((_, _, amount) => reported.Add((amount, Box.CurrentStack)));
        game.PlaceKing(Box.Position).Wait(0.1f);

        Assert.Equal([(capacity, capacity)], reported);
        Assert.Equal((capacity, 0), (game.Count(Items.Wood), Box.StackStartPivot.Children.Length));
        // The wood must survive the restart while the collected pile must not return; up to three
        // items may have been added since.
        game.Restart();
        Assert.Equal(capacity, game.Count(Items.Wood));
        Assert.InRange(Box.CurrentStack, 0, 3);
    }

    [Fact]
    public void A_pile_whose_box_is_gone_stays_where_it_is_and_vanishes_without_a_sound()
    {
        Start(villagers: 3).Restart(away: TimeSpan.FromHours(1)).Settle();
        List<SceneObject> pile = [.. Box.StackStartPivot!.Children];
        Assert.NotEmpty(pile);
        game.King.Require<HarvesterController>().DisableAutoHarvest = true;
        var pulses = Haptics.PulseCount(HapticStrength.Light);

        // The count drops to 0 when the collection begins, while the models are still there, so
        // the box can be destroyed in the middle of it.
        game.PlaceKing(Box.Position).Until(() => Box.CurrentStack == 0, "the pile to take off", maxSeconds: 1);
        Box.Owner.Destroy();
        var places = pile.ConvertAll(model => model.Position);
        game.Wait(0.2f);
        Assert.Equal(places, pile.ConvertAll(model => model.Position));

        game.Wait(2);
        Assert.All(pile, model => Assert.False(model.Exists()));
        Assert.Equal(pulses, Haptics.PulseCount(HapticStrength.Light));
    }

    [Fact]
    public void A_building_that_is_still_locked_has_no_box_and_keeps_no_time()
    {
        game.StartInCamp().Settle().Restart(away: TimeSpan.FromHours(1));

        Assert.False(Box.Owner.IsActive);
        // The fallback value comes back, so no time to be paid for is on record for the locked
        // building.
        Assert.Equal(default, Database.Instance.GetData<DateTime>(SaveKeys.StackedTime(BoxId), default));
    }

    private TestGame Start(int villagers, float storagePerk = 0)
    {
        var perks = new Dictionary<KeepUpgradeType, float> { [KeepUpgradeType.Building_Storage] = storagePerk };
        game.StartWithVillage(2, buildingLevel: 1, villagers, save => save.SetData(SaveKeys.KeepUpgradeStats, perks, save: true));
        return game;
    }
}
