/*
 * Exercises the reward panel from the moment a list is handed to it until its contents are in the
 * inventory. Lists wait their turn while the panel is busy, and each is dealt widget by widget
 * with the input held, then granted when collected. The tests interrupt that path with videos,
 * restarts, scene loads and early closing, and check that each reward still arrives exactly once.
 */
using Greenreach.Content;
using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Camp.Levels;
using Greenreach.Game.World.Rewards;
using Greenreach.Playtest.Driving;

namespace Greenreach.Tests.Game.World.Rewards;

public sealed class RewardPanelTests : IDisposable
{
    private readonly TestGame game = TestGame.InCamp();

    private static RewardPanelController Panel => GameDriver.RewardPanel;

    private static InventoryController Inventory => InventoryController.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_video_doubles_everything_but_XP_and_draws_nothing_again()
    {
        Panel.Reward([new(Items.Wood, 10), new("xp", 3), new("worker", 2), new("Epic", 100)], canDouble: true);

        game.UntilRewardsDealt().Tap("double").Until(() => GameDriver.Texts().Contains("Your reward in 3"), "the video");
        game.UntilRewardsDealt();
        Assert.False(Panel.DoubleRVButton.Owner.IsActive);
        game.CollectRewards();

        // Wood goes from 10 to 20 and workers from 2 to 4, while XP stays at 3.
        Assert.Equal((20, 3, 4), (game.Count(Items.Wood), PlayerLevelXPController.Instance.currentXP, Inventory.PopulationPool));
        var gear = Inventory.GetAllGears();
        // The doubled gear repeats the piece already drawn, with the same id and rarity, but each
        // copy has a unique id of its own.
        Assert.Equal([(gear[0].id, Rarity.Epic), (gear[0].id, Rarity.Epic)], gear.Select(piece => (piece.id, piece.rarity)));
        Assert.NotEqual(gear[0].uniqueId, gear[1].uniqueId);
    }

    [Fact]
    public void A_video_that_ends_after_its_list_was_collected_doubles_nothing_of_the_next()
    {
        Panel.Reward([new(Items.Wood, 10)], canDouble: true);
        Panel.Reward([new(Items.Stone, 5)], canDouble: false);
        game.UntilRewardsDealt().Tap("double").Until(() => GameDriver.Texts().Contains("Your reward in 3"), "the video");

        // The click is raised directly to collect the first list while its video is still running.
        // The video then ends with the stone list open, which must stay at 5.
        Panel.ContinueButton.Clicked.Raise();
        game.Wait(4).CollectRewards();

        Assert.Equal((10, 5), (game.Count(Items.Wood), game.Count(Items.Stone)));
    }

    [Fact]
    public void Lists_that_come_while_the_panel_is_busy_are_each_dealt_and_granted_in_turn()
    {
        List<int> woodAtCallback = [];
        void Reward(int wood) =>
            Panel.Reward([new(Items.Wood, wood)], canDouble: false, () => woodAtCallback.Add(game.Count(Items.Wood)));

        Reward(1);
        Reward(10);
        game.UntilRewardsDealt();
        // The third list comes after the first has been dealt but before it is collected, so it
        // has to join the queue too.
        Reward(100);
        game.CollectRewards();

        // Running totals of 1, 11 and 111 show that each callback comes after its own grant and
        // before the next one.
        Assert.Equal([1, 11, 111], woodAtCallback);
        Assert.False(SceneCacheController.IsAnyPanelOpen);
        Assert.True(UiInput.Enabled);
    }

    [Theory]
    [InlineData("quits")]
    [InlineData("leaves the scene")]
    [InlineData("is killed after a save")]
    [InlineData("collects and is killed")]
    public void Open_and_waiting_rewards_are_granted_once_however_the_panel_is_left(string player)
    {
        Panel.Reward([new(Items.Wood, 10)], canDouble: true);
        Panel.Reward([new("Rare", 100), new(Items.Gems, 5)], canDouble: false);
        // By now the first list is open and the second is still waiting, so both states are put to
        // the test.
        game.Wait(1.5f);

        switch (player)
        {
            case "leaves the scene":
                Scene.Load(Scene.Name);
                game.Wait(1).Settle();
                break;
            case "is killed after a save":
                game.KillAfterASave();
                break;
            case "collects and is killed":
                game.UntilRewardsDealt().Tap(Panel.ContinueButton).Start();
                break;
        }

        // The second restart would reveal rewards that were granted on loading but not struck from
        // the save.
        game.Restart().Restart();

        Assert.Equal((10, 5), (game.Count(Items.Wood), game.Count(Items.Gems)));
        Assert.Equal(Rarity.Rare, Assert.Single(Inventory.GetAllGears()).rarity);
    }

    [Theory]
    [InlineData(80, 1)]
    [InlineData(81, 0.1f)]
    [InlineData(1200, 0.1f)]
    public void The_deal_holds_the_input_for_two_steps_a_widget_and_more_than_80_go_ten_times_faster(int pieces, float pace)
    {
        // Two steps a widget: 80 pieces take 160 steps at full length, while 81 take 162 at a
        // tenth of it, so the larger deal is the shorter one.
        var seconds = 2 * pieces * pace * Panel.DropFromSpawnAnimationTime;
        Panel.Reward([new("unicorn", pieces)], canDouble: false);

        // The input is checked 0.1 s before the expected end and has to return within the next 0.2
        // s, which bounds the length from both sides.
        game.Until(() => !UiInput.Enabled, "the deal").Wait(seconds - 0.1f);
        Assert.False(UiInput.Enabled);
        game.Until(() => UiInput.Enabled, "its end", maxSeconds: 0.2f);
    }

    [Fact]
    public void A_panel_closed_in_the_middle_of_its_deal_gives_the_input_back()
    {
        Panel.Reward([new("unicorn", 20)], canDouble: false);
        // Twenty widgets need forty steps, and the panel is closed while the input is still held.
        game.Until(() => !UiInput.Enabled, "the deal").Wait(1);

        Panel.Close();

        Assert.True(UiInput.Enabled);
    }

    /// <summary>
    /// An empty list must still offer the button, and the lengths of 80 and 200 lie on both sides
    /// of the limit for the faster deal.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(80)]
    [InlineData(200)]
    public void A_list_of_any_length_ends_on_the_screen_with_a_button_to_go_on(int pieces)
    {
        Panel.Reward([new("unicorn", pieces)], canDouble: false, chest3DId: "none of ours");

        game.UntilRewardsDealt().Wait(8);

        var cells = Panel.RewardComponentContainer.Children.Where(cell => cell.IsActive).ToList();
        Assert.Equal(pieces, cells.Count);
        // The centre of each cell has to lie on the screen, so a long list must be scaled or
        // scrolled to fit.
        Assert.All(cells, cell => Assert.True(Screen.Area.Contains(cell.Position.XY())));
        game.CollectRewards();
        Assert.Equal(pieces, Inventory.GetAllGears().Count);
    }
}
