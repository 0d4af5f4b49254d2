/*
 * Pays for healing beacons and checks what that brings: the nodes they locked become free, a light
 * shard reaches the inventory, the beacon vanishes and the steward speaks. Reach starts the game
 * at the beacon's level, hands out the goods it asks for and puts the king on its order box. The
 * payment then runs in game time, so a test waits for isAnimating before it goes on or breaks off.
 */
using Greenreach.Content;
using Greenreach.Content.Scenes.Home;
using Greenreach.Content.Story;
using Greenreach.Game.Camp.Beacons;
using Greenreach.Game.Camp.Buildings;
using Greenreach.Game.Camp.Harvest;
using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.World.Missions;

namespace Greenreach.Tests.Game.Camp.Beacons;

public sealed class BeaconTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    public void A_paid_beacon_frees_every_node_of_its_area_leaves_a_shard_and_goes(int index)
    {
        var beacon = Reach(CampPlan.Beacons[index]);
        // The nodes are taken now because the beacon no longer exists when they are checked.
        var nodes = beacon.HarvestableControllers;
        List<MainTaskType> reports = [];
        MainTaskHUD.NotifyUpdate.Listen((type, _, _) => reports.Add(type));
        Assert.NotEmpty(nodes);
        Assert.All(nodes, node => Assert.False(node!.CanHarvest()));
        // Beacon 7 is reached with eight active beacons, itself included. After the payment the
        // count has dropped to the index, seven.
        Assert.Equal(index + 1, SceneCacheController.GetActiveHealingBeaconCount());

        game.Until(() => beacon.isAnimating, "the payment").Settle();

        Assert.False(beacon.Exists());
        Assert.All(nodes, node => Assert.False(node!.IsLockedByHealingBeacon));
        Assert.Contains(nodes, node => node!.CanHarvest() && node.Collider.Enabled);
        Assert.Equal((1, index), (game.Count(Items.LightShard), SceneCacheController.GetActiveHealingBeaconCount()));
        // The order of the first two reports matters, and later ones are left out of the
        // comparison.
        Assert.Equal([MainTaskType.BUILD_LEVEL, MainTaskType.HEAL_BEACON], reports.Take(2));
        // The dialog may be open or already read by now, so either state will do.
        game.Until(
            () => game.OpenDialog == VillageStory.BeaconHealed || game.DialogsRead.Contains(VillageStory.BeaconHealed),
            "the steward",
            maxSeconds: 3);
    }

    [Fact]
    public void Losing_the_game_during_the_restoration_loses_neither_the_area_nor_the_shard()
    {
        var site = CampPlan.Beacons[0];
        var beacon = Reach(site);
        // Positions are kept instead of the nodes, since the new start builds its own nodes and
        // the old objects would match none of them.
        var places = beacon.HarvestableControllers.Select(node => node!.Position).ToHashSet();
        game.Until(() => beacon.isAnimating, "the payment");

        game.Start().Settle();

        Assert.Null(SceneCacheController.GetBuilding(site.Id));
        Assert.Equal(1, game.Count(Items.LightShard));
        Assert.DoesNotContain(
            Scene.FindAll<HarvestableController>(), node => places.Contains(node.Position) && node.IsLockedByHealingBeacon);
    }

    private HealingBeaconController Reach(Site site)
    {
        var beacon = (HealingBeaconController)game.StartAtLevel(site.Level).Settle().Building(site.Id);
        // The stock matches the order exactly, so a beacon that took too little or too much would
        // not complete as expected.
        foreach (var line in beacon.CachedCurrentOrder)
            InventoryController.Instance.AddStacks(line.itemId, line.targetAmount);
        game.PlaceKing(site.OrderBox);
        return beacon;
    }
}
