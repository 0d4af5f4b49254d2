/*
 * Covers harvest nodes and those who work them: hits and stacks, regrowth, the healed land,
 * boosters, perks and the way produce travels to its collector. Most tests plant a node on the
 * plaza and strike it by hand through TryHarvest with a villager who does not harvest by himself,
 * so the number of hits is exact. Others place the king beside it and let him work. As nodes,
 * produce and animations change in game time, a test waits before it reads the result.
 */
using Greenreach.Content;
using Greenreach.Content.Scenes.Home;
using Greenreach.Content.Templates.Harvest;
using Greenreach.Content.Tunables;
using Greenreach.Game.Camp.Boosters;
using Greenreach.Game.Camp.Harvest;
using Greenreach.Game.Camp.Land;
using Greenreach.Game.World.Missions;

namespace Greenreach.Tests.Game.Camp.Harvest;

public sealed class HarvestTests
{
    // Open ground, out of the king's reach.
    private static readonly Vector3 Plaza = new(0, 0, -3);

    [Fact]
    public void A_felled_tree_pays_every_log_to_the_king_and_grows_back()
    {
        using var game = TestGame.InCamp();
        var reported = CountHarvestReports();
        var tree = Plant(game, Resource.Pine);

        // The king harvests by himself once he is near. Two more seconds let the logs still in the
        // air reach him.
        game.PlaceKing(Plaza + new Vector3(0, 0, 2)).Until(() => !tree.CanHarvest(), "the tree to fall").Wait(2);

        Assert.Equal((6, 6), (game.Count(Items.Wood), reported()));
        // The stump takes the place of the tree, and the collider is off, so the spent tree is no
        // obstacle.
        Assert.Equal((false, true, false), (tree.ReadyRender.IsActive, tree.DepletedRender.IsActive, tree.Collider.Enabled));
        // No log is left lying about, so the six counted are the complete yield.
        Assert.Empty(Scene.FindAll<HarvestableProduceController>());

        // The king leaves, or he would fell the tree again as soon as it is back. After these 12
        // seconds it must still be down, and within 12 more it must stand.
        game.PlaceKing(CampPlan.KingSpawn).Wait(12);
        Assert.False(tree.CanHarvest());
        game.Until(tree.CanHarvest, "regrowth", maxSeconds: 12).Wait(1);
        // The extra second lets the growing animation end, so the tree has its full size again.
        Assert.Equal((1f, Vector3.One), (tree.GetStackPerc(), tree.ReadyRender.LocalScale));
    }

    [Fact]
    public void A_fallen_king_chops_nothing()
    {
        using var game = TestGame.InCamp();
        var tree = Plant(game, Resource.Pine);
        // A hit as strong as his current health brings the king down.
        game.King.HPController.Hit(game.King.HPController.GetCurrentHP(), source: null);

        game.PlaceKing(Plaza + new Vector3(0, 0, 2)).Wait(2);

        Assert.Equal(1, tree.GetStackPerc());
    }

    [Fact]
    public void Wood_gathered_in_the_camp_survives_a_restart()
    {
        using var game = TestGame.InCamp();
        var gathered = game.Gather(Items.Wood, 20).Count(Items.Wood);

        game.Restart();

        Assert.Equal(gathered, game.Count(Items.Wood));
    }

    [Fact]
    public void The_first_hit_pays_and_each_later_stack_takes_its_full_count()
    {
        using var game = TestGame.InCamp();
        var (rock, villager) = (OneTimeRock(stacks: 2, hits: 3).Spawn().Require<HarvestableController>(), Villager());
        game.Wait(0.1f);

        // The rock has two stacks of three hits. The first stack pays on the very first hit, the
        // second needs three more and pays on the fourth. The fifth finds the rock empty.
        Assert.Equal([true, false, false, true, false], Enumerable.Range(0, 5).Select(_ => rock.TryHarvest(villager, false, 1)));
    }

    [Fact]
    public void A_one_time_node_is_gone_for_good_only_once_it_has_been_emptied()
    {
        using var game = TestGame.InCamp();
        var draft = OneTimeRock(stacks: 2, hits: 1);
        var rock = draft.Require<HarvestableController>();
        // Setting the rock to not ready before it spawns is not the same as emptying it, so it
        // must appear ready and stay.
        rock.SetReady(false, animate: true);
        draft.Spawn();
        game.Wait(0.1f);
        Assert.True(rock.Exists() && rock.CanHarvest());

        // Five are asked for but only two stacks are there. They give four pieces, two to a stack.
        rock.TryHarvest(Villager(), animateSpawn: false, count: 5);
        Assert.Equal(4, Scene.FindAll<HarvestableProduceController>().Count);
        game.Restart();

        // The second rock has the same unique ID, by which the save knows that it was emptied, so
        // it is gone on spawning.
        Assert.False(OneTimeRock(stacks: 2, hits: 1).Spawn().Exists());
    }

    [Fact]
    public void Fast_hits_and_a_hit_while_it_pops_in_leave_a_node_at_its_full_size()
    {
        using var game = TestGame.InCamp();
        var (rock, villager) = (Plant(game, Resource.Stone), Villager());

        // The hits come 0.05 seconds apart while the rock is still popping in, so their animations
        // overlap. One that took the size of the moment as its resting size would leave the rock
        // too small.
        rock.SetReady(true, animate: true);
        for (var hit = 0; hit < 3; hit++)
        {
            game.Wait(0.05f);
            rock.TryHarvest(villager, animateSpawn: true, count: 1);
        }

        game.Wait(1);
        Assert.Equal(Vector3.One, rock.ReadyRender.LocalScale);
    }

    [Fact]
    public void The_land_wakes_the_nodes_it_reaches_but_not_those_of_a_beacon()
    {
        using var game = TestGame.InCamp();
        var nodes = Scene.FindAll<HarvestableController>();
        var stone = nodes.First(node => node is { Id: Items.Stone, IsLockedByHealingBeacon: false });
        var locked = nodes.First(node => node.IsLockedByHealingBeacon);
        Assert.True(stone.OutOfCircleRender.IsActive);
        // Nodes outside the healed circle show their waiting look and are not offered as the
        // nearest.
        Assert.Null(game.NearestNode(Items.Stone));

        CircleLandController.Instance!.IncreaseRadius(180, animate: false);
        game.Until(CircleLandController.Instance.IsMaxCircle, "the whole island to heal", maxSeconds: 90).Wait(0.1f);

        // The equality works both ways: free nodes can be harvested and have their collider on,
        // and locked ones do not, though the land has reached them too.
        Assert.All(nodes, node => Assert.Equal(!node.IsLockedByHealingBeacon, node.CanHarvest() && node.Collider.Enabled));
        Assert.DoesNotContain(locked.Owner.Children, look => look.IsActive);
        // A locked node is also missing from the list of nodes in the circle, which is where the
        // search for the closest would find it.
        Assert.DoesNotContain(locked, HarvestableController.InCircleHarvestableControllers[locked.Id]);

        locked.IsLockedByHealingBeacon = false;
        // Clearing the lock alone does not update the node. SetReady applies the new state, after
        // which the search finds it.
        locked.SetReady(locked.CanHarvest(), animate: true);
        Assert.Same(locked, HarvestableController.GetClosestHarvestable(locked.Position, locked.Id, inCircle: true));
        locked.IsWorkerTarget = true;
        // A node already claimed by a worker is passed over, so two workers do not head for the
        // same one.
        Assert.NotSame(locked, HarvestableController.GetClosestHarvestable(locked.Position, locked.Id, inCircle: true));
    }

    [Fact]
    public void The_growth_booster_cuts_a_long_wait_to_a_quarter_of_a_minute()
    {
        using var game = TestGame.InCamp();
        var crystal = Plant(game, Resource.Crystal);
        // The booster is put straight into the active set, without a grant, so no timer can end it
        // during the test.
        GameBoostersController.Activetype.Add(BoosterType.ResourceInstantGrow);

        // All stacks go in one call, so the wait starts at a single known moment.
        crystal.TryHarvest(Villager(), animateSpawn: false, crystal.HarvestStacks);

        // The crystal must still be gone up to 9.5 seconds, which shows that the wait is shortened
        // and not skipped. It then has to be back within 11 more.
        Assert.False(game.Wait(9).Host.WaitUntil(crystal.CanHarvest, maxSeconds: 0.5f));
        game.Until(crystal.CanHarvest, "regrowth", maxSeconds: 11);
    }

    [Fact]
    public void Keep_perks_and_boosters_multiply_the_kings_swing()
    {
        using var game = TestGame.InCamp(save => save.SetData(
            SaveKeys.KeepUpgradeStats,
            new Dictionary<KeepUpgradeType, float>
            {
                [KeepUpgradeType.King_Harvest_Speed] = 0.8f,
                [KeepUpgradeType.King_Harvest_Radius] = 2,
                [KeepUpgradeType.King_Change_Instant_Harvest] = 2,
            },
            save: true));
        var (king, villager) = (game.King.Require<HarvesterController>(), Villager());
        // The king must not strike by himself, or the rock could be empty before the one swing
        // that is tested.
        king.DisableAutoHarvest = true;
        var rock = Plant(game, Resource.Stone);
        GameBoostersController.Activetype.UnionWith([BoosterType.PlayerDoubleHarvestSpeed, BoosterType.PlayerDoubleHarvestRadius]);

        // The perk's delay of 0.8 is halved by the booster to 0.4, and its radius of 2 grows by
        // half to 3.
        Assert.Equal((0.4f, 3f), (king.GetHarvestDelayMult(), king.GetRadiusMult()));
        // The same perks and boosters leave a villager untouched, with multipliers of 1.
        Assert.Equal((1f, 1f, false), (villager.GetHarvestDelayMult(), villager.GetRadiusMult(), villager.CanHarvestAll()));
        Assert.True(king.Harvest(Plaza + new Vector3(0, 0, 8)));
        // A single swing takes all stacks of the rock at once, not just one.
        Assert.Equal(0, rock.GetCurrentStacks());
    }

    [Fact]
    public void A_villager_keeps_his_load_to_himself_and_loses_what_the_box_cannot_hold()
    {
        using var game = TestGame.InCamp();
        var reported = CountHarvestReports();
        var villager = Villager();
        Plant(game, Resource.Pine).TryHarvest(villager, animateSpawn: true, count: 3);
        game.Wait(3);

        // Three stacks of two logs make six. They stay with the villager, neither added to the
        // player's stock nor reported as harvested.
        Assert.Equal((6, 0, 0), (villager.CollectedHarvestProduces[Items.Wood], game.Count(Items.Wood), reported()));
        // With two columns, four logs fill the two lower rows, so the fifth and sixth lie side by
        // side at height 2.
        Assert.Equal([new(0, 2, 0), new Vector3(-1, 2, 0)], villager.Owner.Children.Skip(4).Select(log => log.LocalPosition));

        var box = new SceneObject("box").With(new UniqueID(999_999)).Spawn().Add(new StackBox { MaxSize = 2 });
        // The box takes two of the six logs. The other four are lost, and the villager is left
        // with nothing in his load or on his back.
        villager.DropHarvestsToBox(box);

        Assert.Equal(2, box.CurrentStack);
        Assert.Empty(villager.CollectedHarvestProduces);
        Assert.Empty(villager.Owner.Children);
    }

    /// <summary>
    /// One log has no delay at all and the other a very long way. Both must arrive within the same
    /// five seconds, so the flight time cannot simply grow with the distance.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(0.5f, 400)]
    public void Produce_always_arrives_however_short_its_delay_or_long_its_way(float delay, float distance)
    {
        using var game = TestGame.InCamp();
        var villager = Villager();
        var log = TemplateMap.Instance.GetTemplate("produce_wood").Spawn().Require<HarvestableProduceController>();
        // The delay is set before Spawn, which sends the log on its way.
        log.CollectionDelay = delay;

        log.Spawn(Items.Wood, Plaza + Vector3.UnitX * distance, villager, animateSpawn: false);

        game.Until(() => villager.Has(Items.Wood, 1), "the log to arrive", maxSeconds: 5);
    }

    /// <summary>
    /// Adds up the harvested amounts reported from now on and returns a function that reads the sum
    /// as it stands when called. It has to be called before the harvest, as earlier reports are
    /// missed.
    /// </summary>
    private static Func<int> CountHarvestReports()
    {
        var total = 0;
        MainTaskHUD.NotifyUpdate.Listen((type, _, amount) => total += type == MainTaskType.HARVEST ? amount : 0);
        return () => total;
    }

    private static HarvestableController Plant(TestGame game, Resource kind)
    {
        var node = HarvestTemplates.Node(kind).At(Plaza).Spawn().Require<HarvestableController>();
        game.Wait(0.1f);
        return node;
    }

    /// <summary>
    /// Harvests only when told to, and shows his load as a stack two columns wide.
    /// </summary>
    private static HarvesterController Villager() => new SceneObject("villager").At(Plaza).Spawn()
        .Add(new HarvesterController { DisableAutoHarvest = true, Display3dStack = true, stackColumn = 2 });

    /// <summary>
    /// Returns the rock not yet spawned, so a test can change it first. The fixed ID makes each
    /// rock built here the same node to the save, even after a restart.
    /// </summary>
    private static SceneObject OneTimeRock(int stacks, int hits)
    {
        var (look, foot, shake) = (new SceneObject("look"), new SphereCollider(1), new ObjectShake());
        var rock = new SceneObject("rock") { Layer = Layers.Node }.At(Plaza).With(new UniqueID(77), foot, look.With(shake));
        return rock.With(new HarvestableController
        {
            Id = Items.Stone,
            HarvestStacks = stacks,
            HitsToHarvest = hits,
            DestroyIfDepleted = true,
            Collider = foot,
            ReadyRender = look,
            DepletedRender = new SceneObject("spent"),
            OutOfCircleRender = new SceneObject("waiting"),
            objectShake = shake,
        });
    }
}
