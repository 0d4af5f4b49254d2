/*
 * Plays the merge board by taps and by the clock, and checks pulls, merges, orders, crates,
 * workers and what a restart brings back. The constructor opens the board and sets an order, which
 * a test replaces through Want when deliveries matter to it. A tap starts a pull that takes time
 * to arrive, so the pause after a tap decides whether a test sees the flight or its result.
 * Restart quits and reopens the board, so managers and items fetched before it must be looked up
 * again.
 */
using Greenreach.Game.MergeGrid;
using Greenreach.Playtest.Merge;
using static Greenreach.Playtest.Driving.GameDriver;

namespace Greenreach.Tests.Game.MergeGrid;

public sealed class MergeBoardTests : IDisposable
{
    private readonly TestGame game = new();

    public MergeBoardTests()
    {
        game.StartMergeBoard();
        // Few tests can make a crown, so this order leaves their items on the board instead of
        // carrying them off.
        Want("crown");
    }

    private static OrderPlatformManager Orders => OrderPlatformManager.Required;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_crate_drops_a_piece_a_tap_and_waits_while_the_board_is_full()
    {
        Want("tulip");
        // The grid has 25 ordinary cells and five more for crates. 23 trees leave two ordinary
        // cells free, and the crate takes neither.
        var clutter = LayOut(Enumerable.Repeat("golden_tree", 23));
        game.Tap("spawn crate");
        var crate = Assert.Single(OnBoard(MergeCatalogue.Crate));
        Assert.Equal((4, 0), (crate.cellInstance!.x, crate.cellInstance.y));

        // The first two taps fill the two free cells; the third finds no space.
        game.TapItem(crate, times: 3, pause: 0.2f);
        Assert.Equal(2, OnBoard("seedling").Count);
        Assert.Contains("No Space", Texts());

        clutter.ForEach(ItemSpawnerManager.Required.DestroyItem);
        game.TapItem(crate, times: 4);
        // Two pieces from before and four from now make six, so the refused tap cost the crate
        // nothing. Having dropped its last piece, the crate is gone.
        Assert.Equal((3, 3, false), (OnBoard("seedling").Count, OnBoard("nugget").Count, crate.Exists()));
    }

    [Fact]
    public void An_item_pulls_the_furthest_of_its_like_and_evolves_in_place_leaving_the_surplus()
    {
        var items = LayOut("seedling", "seedling", "goblet", "seedling");
        var cell = items[0].cellInstance!;
        // Gives the nearer seedling two stacks, so that the second pull brings more than the merge
        // needs.
        items[1].Stacks = 2;

        // The tap draws in the last seedling, being further away than its neighbour: 1 + 1 = 2 of
        // 3.
        game.TapItem(items[0]);
        Assert.Equal((2, true, false), (items[0].Stacks, items[1].Exists(), items[3].Exists()));
        Assert.Contains("2/3", Texts());

        // The second pull adds two: 2 + 2 = 4. Three become the tulip in the tapped cell and one
        // is left over as a seedling.
        game.TapItem(items[0]);
        Assert.Equal("tulip", cell.item!.Item.id);
        Assert.Equal(1, Assert.Single(OnBoard("seedling")).Stacks);
        Assert.Contains("New Item", Texts());
        Assert.Equal(2, Database.Instance.GetData(SaveKeys.HighestItem("garden"), 0));
    }

    [Fact]
    public void An_item_with_a_pull_in_flight_is_neither_pulled_nor_delivered()
    {
        var items = LayOut("seedling", "seedling", "goblet", "seedling");
        // Without a pause the last seedling is still flying towards the first when the second is
        // tapped. Neither of them may be pulled, so the second tap finds nothing to draw.
        game.TapItem(items[0], pause: 0).TapItem(items[1], pause: 0);
        Want("seedling");
        Orders.SearchForOrdersToFill();

        // The first seedling keeps its cell because a stack is on its way to it, and the order
        // takes the second, which gives up its cell.
        Assert.NotNull(items[0].cellInstance);
        Assert.True(items[0].CanSelect());
        Assert.Null(items[1].cellInstance);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Random_taps_among_workers_and_restarts_never_lose_a_stack(int seed)
    {
        // Seedlings and nuggets never merge into a crate, so no delivery can carry off part of the
        // worth being compared.
        Want(MergeCatalogue.Crate);
        // Seeded, so that a failing run picks the same taps again.
        var chance = new Rng(seed);
        // Fills all 25 ordinary cells: seven nuggets, at 0, 4 and so on up to 24, and 18
        // seedlings.
        LayOut(Enumerable.Range(0, 25).Select(i => i % 4 == 0 ? "nugget" : "seedling"));
        var worth = Worth();

        for (var round = 0; round < 4; round++)
        {
            WorkerRVPanel.Instance!.OnRVReward();
            for (var tap = 0; tap < 8; tap++)
                game.TapItem(chance.Pick(OnBoard()), pause: chance.Range(0, 0.1f));

            // The last pause is at most a tenth of a second and the workers are still busy, so
            // this may well interrupt pulls in flight.
            Restart();
            Assert.Equal(worth, Worth());
        }

        // Fewer than the 25 items laid out, which shows that merging really took place and the
        // worth was not kept by standing still.
        Assert.InRange(OnBoard().Count, 1, 15);

        // Counts in items of level 1. Three of them make one of level 2 and from there two make
        // the next, so levels 2, 3 and 4 are worth 3, 6 and 12.
        static int Worth() => OnBoard().Sum(item => item.Stacks * (item.Item.level == 1 ? 1 : 3 << (item.Item.level - 2)));
    }

    [Fact]
    public void Quitting_with_two_pulls_in_flight_loses_neither()
    {
        var items = LayOut("seedling", "seedling", "goblet", "seedling");
        items[1].Stacks = 2;
        game.TapItem(items[0], times: 2, pause: 0);
        // internalStacks counts a pull as soon as it starts, 1 + 1 + 2 = 4, while Stacks waits for
        // the arrival and still reads 1.
        Assert.Equal((1, 4), (items[0].Stacks, items[0].internalStacks));

        Restart();

        // The four stacks counted before quitting come back as one tulip, worth three, and one
        // seedling.
        Assert.Single(OnBoard("tulip"));
        Assert.Equal(1, Assert.Single(OnBoard("seedling")).Stacks);
    }

    [Fact]
    public void A_restart_finds_the_board_and_the_half_filled_order_as_they_were()
    {
        Want("crown", "tulip", "tulip");
        var items = LayOut("nugget", "nugget", "tulip", "goblet", "nugget");
        // The tap draws one of the two other nuggets, leaving counts of 2 and 1. The second of
        // waiting lets the tulip reach its platform before the board is recorded.
        game.TapItem(items[0]).Wait(1);
        var board = GridManager.Required.GetGridData();

        Restart();

        Assert.Equal(board, GridManager.Required.GetGridData());
        // One tulip fills only the first of the two tulip entries, so equal ids must be tracked
        // one by one.
        Assert.Equal([new("crown", false), new("tulip", true), new("tulip", false)], Orders.GetPlatformOrder());
        Assert.Equal([1, 2], OnBoard("nugget").Select(item => item.internalStacks).Order());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_filled_order_is_followed_by_the_next_even_across_a_restart(bool restarts)
    {
        Want("purse");
        // Two coins merge into the purse that the order wants, and it is delivered without another
        // tap.
        game.TapItem(LayOut("coins", "coins")[0]).Until(() => Orders.currentOrderFilled, "the delivery");
        // Stops the game between the filled order and its successor, so the reopened board has to
        // carry on to the next order by itself.
        if (restarts)
            Restart();

        game.Until(() => !Orders.currentOrderFilled, "the next order", maxSeconds: 2.5f);

        Assert.Equal("purse", Orders.currentTargetItemId);
        Assert.Empty(OnBoard());
        // The board is empty, so the items still registered are one for each platform; a delivered
        // purse left behind would make the sum too high.
        Assert.Equal(Orders.orderPlatforms.Count, ItemSpawnerManager.Required.items.Values.Sum(alike => alike.Count));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_completion_of_an_order_ends_with_its_manager(bool whileDelivering)
    {
        // Held in a local, since the manager is destroyed below and could not be looked up then.
        var (orders, completed) = (Orders, false);
        orders.onOrderComplete.Listen(() => completed = true);
        if (whileDelivering)
        {
            Want("tulip");
            LayOut("tulip");
            orders.SearchForOrdersToFill();
        }
        else
        {
            // An order whose only entry is already filled goes straight to its completion, and
            // half a second puts the destruction in the middle of it.
            orders.OverrideOrders("tulip", [new("tulip", true)]);
            game.Wait(0.5f);
        }

        orders.Owner.Destroy();
        // Longer than the 2.5 seconds within which the next order must follow elsewhere, so a
        // completion still pending would have been heard.
        game.Wait(4);

        Assert.False(completed);
        Assert.Empty(OnBoard());
    }

    [Fact]
    public void An_item_without_loot_is_given_none_for_the_open_order()
    {
        // A seedling has no loot list, and the open order for a crown must not cause one to be
        // made.
        var seedling = LayOut("seedling")[0];

        seedling.AddDynamicItemsToLoot();

        Assert.Null(seedling.loot);
    }

    [Fact]
    public void An_item_that_does_not_stack_pulls_nothing_whatever_its_count()
    {
        var items = LayOut("seedling", "seedling");
        items[0].Initialise(items[0].Item with { stacks = 0 });
        // A count of -1 is below the limit of 0, so comparing the two alone would find room for a
        // pull.
        items[0].Stacks = -1;

        game.TapItem(items[0]);

        Assert.Equal(items, OnBoard("seedling"));
        Assert.True(items[1].CanSelect());
    }

    // The label counts down as the timer written to a tenth, without making a text in every frame. At 20 frames a second
    // the timer passes 14.95 a little below it, which is 14.9.
    [Fact]
    public void A_rewarded_crates_countdown_reads_as_its_timer_to_a_tenth()
    {
        game.Host.FrameSeconds = 0.05f;
        var crate = (RVCrateItemInstance)LayOut(MergeCatalogue.RewardedCrate)[0];
        game.Host.Step();
        var label = Assert.Single(Scene.FindAll<RVCrateContextUI>());

        while (crate.Exists())
        {
            // Called by hand so that label and assertion read the same timer value, whatever order
            // the frame updates them in.
            label.UpdateContextUI();
            Assert.Equal(ConversionUtils.ToSecondsTimer(crate.currentTimer), label.TimerText.Text);
            game.Host.Step();
        }
    }

    // Frames of a sixteenth of a second bring the label's timer to exactly zero.
    [Fact]
    public void An_items_full_count_gives_way_to_its_hint_when_the_labels_time_is_up()
    {
        // A sixteenth is a power of two, which a float holds exactly, so repeated subtraction
        // gathers no rounding error.
        game.Host.FrameSeconds = 1f / 16;
        var items = LayOut("seedling");
        items[0].Stacks = 2;

        game.TapItem(items[0], pause: 0.1f);
        var label = Scene.FindAll<ItemStackContextUI>().Single(label => label.SelectState.IsActiveSelf);
        game.Wait(label.UnselectTimer + 0.2f);

        Assert.Equal((false, true), (label.SelectState.IsActiveSelf, label.UnselectState.IsActiveSelf));
    }

    [Fact]
    public void Rewarded_crates_come_once_ads_are_enabled_and_expire_unless_their_video_is_under_way()
    {
        PlayerData.AddToAdFreeGameTime(61);
        // One tap for each of the five crate cells, and exactly one of the crates turns out to be
        // rewarded.
        game.Tap("spawn crate", "spawn crate", "spawn crate", "spawn crate", "spawn crate");
        var crate = (RVCrateItemInstance)Assert.Single(OnBoard(MergeCatalogue.RewardedCrate));
        // Frees a crate cell for the second rewarded crate, which nobody taps and which therefore
        // has to expire.
        ItemSpawnerManager.Required.DestroyItem(OnBoard(MergeCatalogue.Crate)[0]);
        var ignored = LayOut(MergeCatalogue.RewardedCrate)[0];

        // Tapped with under a tenth of a second left, the crate outlives its timer because its
        // video is running, and it stays once the reward has unlocked it.
        game.Until(() => crate.currentTimer < 0.1f, "its last moment").TapItem(crate).Until(() => !crate.Locked, "the reward").Wait(2);
        Assert.False(ignored.Exists());

        Want("golden_tree");
        game.TapItem(crate, times: 6);
        Assert.False(crate.Exists());
        Assert.Equal(6, OnBoard().Count(item => item.Item.familyId == "treasure"));
    }

    [Fact]
    public void Hired_workers_walk_round_the_platforms_merge_what_they_can_and_go_home()
    {
        Want("crown", "crown", "crown");
        // Copies the positions now; a lazy query would read them after the workers had moved.
        var homes = WorkerController.Instances.ConvertAll(worker => worker.Position);
        LayOut("tulip", "tulip", "tulip", "tulip");
        game.Wait(1);
        Assert.Equal(homes, WorkerController.Instances.Select(worker => worker.Position));

        game.HireMergeWorkers().Until(
            () =>
            {
                // Runs on every check until the merge is done, so a worker that cuts through a
                // platform on the way fails the test.
                foreach (var worker in WorkerController.Instances)
                    Assert.All(Orders.orderPlatforms, platform => Assert.True(platform.Position.FlatDistance(worker.Position) > 2));
                // Four tulips make two rose tubs, and those make one apple tree, so the workers
                // must also merge what they have made.
                return OnBoard("apple_tree").Count == 1;
            },
            "the workers to merge");

        game.Until(() => WorkerRVPanel.activeTimer == 0, "the minute to end", maxSeconds: 60);
        Assert.All(WorkerController.Instances.Zip(homes), pair => Assert.True(pair.First.Position.FlatDistance(pair.Second) < 0.1f));
        Assert.DoesNotContain(WorkerController.Instances, worker => worker.active);
    }

    [Fact]
    public void The_board_the_crate_button_and_the_hired_workers_hide_and_come_back_each_on_their_own()
    {
        var grid = GridManager.Required;
        var items = LayOut("seedling", "goblet", MergeCatalogue.Crate);
        // Passing true first asks for occupied cells only, and the second argument chooses crate
        // cells over ordinary ones. The seedling and the goblet are the 2, the crate is the 1.
        Assert.Equal(
            (25, 2, 5, 1),
            (grid.GetCellInstances(false, false).Count, grid.GetCellInstances(true, false).Count,
                grid.GetCellInstances(false, true).Count, grid.GetCellInstances(true, true).Count));

        grid.SetVisible(false);
        Scene.Find<ButtonItemSpawner>()!.SetVisible(false);
        game.Wait(0.1f);
        Assert.DoesNotContain(items, item => item.Owner.IsActive);
        Assert.Null(Tappable("spawn crate"));
        grid.SetVisible(true);
        Assert.All(items, item => Assert.True(item.Owner.IsActive));

        game.HireMergeWorkers();
        var panel = WorkerRVPanel.Required;
        panel.SetVisible(false);
        var left = WorkerRVPanel.activeTimer;
        game.Wait(2);
        // While the panel is hidden the hired time stands still, so the two seconds are not lost.
        Assert.Equal(left, WorkerRVPanel.activeTimer);
        Assert.DoesNotContain(WorkerController.Instances, worker => worker.active);
        Assert.Null(Tappable("workers"));

        panel.SetVisible(true);
        game.Wait(2);
        // Two seconds off the value from before the hiding, with a tenth either way for the length
        // of frames.
        Assert.InRange(WorkerRVPanel.activeTimer, left - 2.1f, left - 1.9f);
        Assert.All(WorkerController.Instances, worker => Assert.True(worker.active));
    }

    [Theory]
    [InlineData(false, "tulip", "rose_tub")]
    [InlineData(true, MergeCatalogue.Crate, "seedling")]
    public void A_tutorial_locks_the_items_or_the_crates_until_it_lets_go(bool crates, string tapped, string made)
    {
        Want("tulip");
        var tutorial = Scene.Find<TutorialCustomActionManager>()!;
        Action<bool> setLocked = crates ? tutorial.DisableAllGridCrateObjects : tutorial.DisableAllGridNonCrateObjects;
        // Locks before the items exist, so the lock must also reach those that are laid out later.
        setLocked(true);
        var items = LayOut(tapped, tapped);

        game.Wait(0.1f).TapItem(items[0]);
        Assert.Empty(OnBoard(made));

        // The same items are tapped again, which shows that the lock alone had stopped them: two
        // tulips now make a rose tub, or the crate drops a seedling.
        setLocked(false);
        game.TapItem(items[0]);
        Assert.Single(OnBoard(made));
    }

    /// <summary>
    /// Replaces the open order with one unfilled entry for each id, in the order given; repeated
    /// ids stay separate entries.
    /// </summary>
    private static void Want(params string[] ids) => Orders.RefreshOrder("tulip", [.. ids.Select(id => new OrderSave(id, false))]);

    /// <summary>
    /// Quits properly, which gives the game its chance to save, then opens the board again from
    /// that save.
    /// </summary>
    private void Restart()
    {
        game.Host.App.Quit();
        game.StartMergeBoard();
    }
}
