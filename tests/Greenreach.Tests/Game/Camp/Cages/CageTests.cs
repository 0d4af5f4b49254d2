/*
 * Frees villagers from cages and from the sea, and checks where they go and that nobody is counted
 * twice. Some tests act like a player, walking up and tapping a label, while others call Release
 * directly to get past the label. The freed join the idle population pool, or the keep as long as
 * villagers cannot be assigned.
 */
using Greenreach.Content;
using Greenreach.Content.Models.Afloat;
using Greenreach.Content.Scenes.Home;
using Greenreach.Content.Templates.Village;
using Greenreach.Game.Camp.Cages;
using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Hud.WorldLabels;
using Greenreach.Playtest.Driving;

namespace Greenreach.Tests.Game.Camp.Cages;

public sealed class CageTests : IDisposable
{
    private readonly TestGame game = new();

    private static int Idle => InventoryController.Instance.PopulationPool;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Cages_in_the_healed_land_open_for_gems_or_a_video_and_stay_open()
    {
        game.StartWithKeep(4, 4, (Items.Gems, 12));
        var cages = GameDriver.CagesInReach();
        // The first cage asks for gems and the second for a video, so the next step goes through
        // both ways of opening.
        Assert.Equal([false, true], cages.Select(cage => cage.IsRV));

        game.Free(cages[0]).Free(cages[1]).Restart().Settle();

        // One villager comes from each cage, and the gems fall by the price of the first alone.
        Assert.Equal((2, 12 - cages[0].GetHCPrice()), (Idle, game.Count(Items.Gems)));
        Assert.Empty(GameDriver.CagesInReach());
    }

    [Fact]
    public void A_cage_stays_shut_out_in_the_blight_and_for_too_few_gems()
    {
        game.StartWithKeep(3, 3, (Items.Gems, 1));
        var cages = Scene.FindAll<CageWorkerController>();
        // Release is called directly on the last cage, which skips the label, and still must not
        // open a cage out in the blight.
        cages[^1].Release();

        // The first cage is within reach, but the single gem does not cover its price.
        game.WalkTo(cages[0]).Tap("free for gems");

        Assert.All(cages, cage => Assert.True(cage.Exists()));
        Assert.Equal((0, 1), (Idle, game.Count(Items.Gems)));
    }

    [Fact]
    public void Before_villagers_can_be_assigned_the_freed_go_straight_to_the_keep_and_only_once()
    {
        game.StartInCamp().Settle();
        var cage = CageTemplates.InCamp(CampPlan.KingSpawn + Vector3.UnitX * 5, 999_999, villagers: 3, gemsEach: 20).Spawn();
        var label = cage.Require<ContextUIAttacher>().GetAttachedContextUI<CageContextUI>()!;
        // Three villagers at 20 gems each make the price of 60.
        Assert.Equal(("+3", "60"), (label.WorkerCount.Text, label.HCPrice.Text));

        var lockedIn = cage.Require<CageWorkerController>();
        lockedIn.Release();
        // The second call must do nothing, or the keep would get six workers instead of three.
        lockedIn.Release();
        game.Settle();

        Assert.Equal((3, 0), (game.Workplace(CampPlan.Keep.Id).workerControllers.Count, Idle));
        Assert.True(Database.Instance.GetData(SaveKeys.WorkerCage(999_999), false));
    }

    [Fact]
    public void Castaways_show_as_two_at_most_and_are_rescued_once()
    {
        game.StartInCamp().Settle();
        var first = Flotsam.Castaway(0);
        var castaways = new CageDrowningWorkerController { WorkerCount = 3, Worker = first, Companion = () => Flotsam.Castaway(1) };
        new SceneObject("castaways").With(first, castaways).Spawn();
        game.Wait(0.1f);
        // Three castaways are represented by two figures, the worker and one companion.
        Assert.Equal((true, 2), (castaways.IsUnlocked, castaways.Owner.Children.Length));

        castaways.Release();
        castaways.Release();
        // The rescued arrive as a reward that has to be collected before the pool counts them.
        // Three, not six, shows that the second release had no effect.
        game.CollectRewards();

        Assert.Equal(3, Idle);
    }
}
