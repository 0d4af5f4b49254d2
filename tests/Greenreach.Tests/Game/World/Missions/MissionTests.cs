/*
 * Drives the mission card through a whole test game, from task rows swapped into the MAIN_TASKS
 * sheet to what the player sees and gets paid. Most tests call Start, which replaces the sheet
 * before the camp loads and then settles the game, so the rows must be complete by then. Progress
 * comes either from Report, which raises the notification directly, or from acting on inventory
 * and buildings. Results are read from the game's current mission, the static task index, the card
 * and the iron count, iron serving as the reward that tells rows apart.
 */
using Greenreach.Game.Camp.Buildings;
using Greenreach.Game.Camp.Guidance;
using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Camp.Tours;
using Greenreach.Game.Hud.Widgets;
using Greenreach.Game.World.Missions;
using static Greenreach.Game.Foundation.Sheets.MainTaskType;

namespace Greenreach.Tests.Game.World.Missions;

public sealed class MissionTests : IDisposable
{
    private readonly TestGame game = new();

    private static MainTaskHUD Hud => MainTaskHUD.Instance!;

    private static InventoryController Inventory => InventoryController.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Two reports of 4 and 3 are sent. A harvest row adds them to 7, and an empty target in the
    /// row accepts whatever was harvested, while another target or type leaves 0. A building level
    /// is a state and not a sum, so the last report replaces the earlier one and leaves 3.
    /// </summary>
    [Theory]
    [InlineData("HARVEST,wood", HARVEST, "wood", 7)]
    [InlineData("HARVEST,", HARVEST, "stone", 7)]
    [InlineData("HARVEST,wood", HARVEST, "stone", 0)]
    [InlineData("KILL_ENEMIES,", HARVEST, "wood", 0)]
    [InlineData("BUILD_LEVEL,elsewhere", BUILD_LEVEL, "elsewhere", 3)]
    public void Reports_that_match_are_counted_and_survive_a_restart(string task, MainTaskType type, string target, int expected)
    {
        Start(Row("a", task, 10));
        Report(type, target, 4);
        Report(type, target, 3);

        // The restart makes the value come from the save and not from memory.
        game.Restart();

        Assert.Equal(expected, game.Mission!.CurrentValue);
    }

    /// <summary>
    /// Each way of leaving falls between the completion and the payout, so a reward could be lost
    /// or paid twice there.
    /// </summary>
    [Theory]
    [InlineData("waits")]
    [InlineData("leaves the scene")]
    [InlineData("quits")]
    [InlineData("is killed after a save")]
    public void A_chain_of_completions_pays_each_task_its_own_reward_once(string player)
    {
        // Rewards of 1, 10 and 100 make any sum of iron show which rows were paid: 11 means the
        // two rows of group a and not the one of group b.
        Start(
            Row("a", "HARVEST,wood", 5, "iron,1"), Row("a", "HARVEST,stone", 5, "iron,10"), Row("b", "HARVEST,stone", 5, "iron,100"));
        // This fills the second row while the first is still active, so the index must stay at 0.
        Report(HARVEST, "stone", 5);
        Assert.Equal(0, MainTaskHUD.TaskIndex);

        Report(HARVEST, "wood", 8);
        // Finishing the first row also passes the second, which was already full, so the index
        // jumps from 0 to 2. Row b asks for stone too but starts at 0, because the earlier 5 were
        // reported before its group began. No iron has been paid yet.
        Assert.Equal((2, 0, 0), (MainTaskHUD.TaskIndex, game.Mission!.CurrentValue, Inventory.GetCount("iron")));
        switch (player)
        {
            case "leaves the scene":
                Scene.Load(SceneNames.Intro);
                break;
            case "quits":
                game.Restart();
                break;
            case "is killed after a save":
                game.KillAfterASave();
                break;
        }

        game.Wait(1);
        Assert.Equal(11, Inventory.GetCount("iron"));
        // A second restart would show a reward that is still noted as owed and gets paid again.
        game.Restart().Wait(1);
        Assert.Equal((2, 11), (MainTaskHUD.TaskIndex, Inventory.GetCount("iron")));
    }

    // The card reads "17/80" while the king carries 33: the 16 that he brought along are not counted.
    [Fact]
    public void A_gather_task_counts_what_the_king_gathers_once_its_group_has_begun_and_not_what_he_carries()
    {
        const int carried = 16;
        // The wood is written to the save before the camp starts, so the task begins with 16
        // already in the inventory.
        Start(save => save.SetData(SaveKeys.Inventory, new Dictionary<string, int> { ["wood"] = carried }, save: true),
            Row("a", "HARVEST,wood", 80));

        game.Gather("wood", carried + 17);

        // The expected value is taken from the real count, so the test still holds if gathering
        // brings in more than was asked.
        Assert.Equal(game.Count("wood") - carried, game.Mission!.CurrentValue);
        Assert.Equal($"{game.Mission.CurrentValue}/80", Hud.Amount.Text);
    }

    [Fact]
    public void A_task_that_was_done_before_it_was_asked_waits_for_a_tap_and_the_card_goes_with_the_last_row()
    {
        // A target of 0 is met from the start, so no report ever completes this task.
        Start(Row("a", "REACH_LEVEL,", 0, "iron,2"));
        game.Wait(1);
        Assert.True(Hud.CompleteState.IsActive);

        // The only row is then used up, which is why the card disappears instead of showing
        // another task.
        game.TapMission().Wait(2);

        Assert.Equal(2, Inventory.GetCount("iron"));
        Assert.False(Hud.Container.IsActive);
    }

    [Fact]
    public void The_reward_and_then_the_card_come_in_the_frames_that_pass_their_delays()
    {
        // The second row is needed so that there is a next card to show after the reward.
        Start(Row("a", "HARVEST,wood", 5, "iron,1"), Row("a", "HARVEST,wood", 50));
        game.Host.FrameSeconds = Hud.MinimiseDelay / 8;
        // Dividing by 8 and multiplying by 16 are exact in binary floating point, so the two
        // delays can be compared without a tolerance.
        Assert.Equal(16 * game.Host.FrameSeconds, Hud.DisplayDelay);

        Report(HARVEST, "wood", 5);
        var (paidAt, shownAt) = (0, 0);
        // The limit of 100 frames turns a card that never comes back into a failed assertion
        // instead of an endless loop.
        for (var frame = 1; shownAt == 0 && frame < 100; frame++)
        {
            game.Host.Step();
            paidAt = paidAt == 0 && Inventory.GetCount("iron") == 1 ? frame : paidAt;
            shownAt = Hud.Container.IsActive ? frame : 0;
        }

        // A delay has to be passed, not just reached. Eight frames equal the first delay, so the
        // reward comes in frame 9; sixteen more would reach frame 25, so the card comes in frame
        // 26.
        Assert.Equal((9, 26), (paidAt, shownAt));
    }

    [Theory]
    [InlineData("BUILD_LEVEL,keep", 9, true)]
    [InlineData("BUILD_LEVEL,keep", 0, true)]
    [InlineData("HARVEST,wood", 9, false)]
    public void The_first_start_shows_the_way_to_the_task_s_place_even_when_it_is_already_done(string task, int value, bool tours)
    {
        // The Start helper is avoided because it settles the game, and the camera has to be looked
        // at while the tour may still be holding it.
        game.ReplaceSheet("MAIN_TASKS", [Row("a", task, value)]);
        game.StartInCamp();

        Assert.Equal(tours, CameraHighlightController.HoldsStill);
    }

    [Fact]
    public void A_save_that_first_meets_the_missions_above_level_zero_does_without_them()
    {
        game.StartAtLevel(1).Settle().Wait(1);

        Assert.Null(game.Mission);
        Assert.False(Hud.Container.IsActive);
    }

    /// <summary>
    /// The task's battle is number 3, and it counts as won only once the saved index has moved
    /// beyond it. An index of 3 therefore still gives -1, and 4 gives 3.
    /// </summary>
    [Theory]
    [InlineData(0, -1)]
    [InlineData(3, -1)]
    [InlineData(4, 3)]
    public void A_campaign_task_knows_whether_its_battle_has_been_won(int battlesWon, int expected)
    {
        Start(save => save.SetData(SaveKeys.CombatLevelIndex, battlesWon, save: true), Row("a", "SAGA_COMBAT,", 3));

        Assert.Equal(expected, game.Mission!.CurrentValue);
    }

    [Fact]
    public void A_trade_task_tops_up_only_what_its_recipe_lacks()
    {
        // The chest row keeps the trade task inactive until one piece of the first component is in
        // the inventory. A top-up that ignored it would end one above the recipe.
        Start(Row("a", "OPEN_CHEST,", 1), Row("a", "TRADE,bread", 1));
        var recipe = DataLoader.Instance.GetTraderItemData("bread")!;
        Inventory.AddStacks(recipe.components[0], 1);

        Report(OPEN_CHEST, "", 1);

        Assert.Equal(recipe.amounts, recipe.components.Select(Inventory.GetCount));
    }

    [Fact]
    public void A_building_task_shows_the_order_and_leads_to_its_box_until_it_is_done()
    {
        Start(Row("a", "BUILD_LEVEL,keep", 1));
        var keep = SceneCacheController.GetBuilding("keep")!;
        var (line, guide) = (keep.CachedCurrentOrder[0], TutorialObjectIndicatorController.Instance!);
        var widget = Hud.OrderComponentContainer.Children[0].Require<OrderComponent>();
        Assert.True(keep.IsHighlight);
        // The last point of the ground line is its tip; both positions are flattened before they
        // are compared.
        Assert.Equal(keep.OrderBox!.Position.Flat(), guide.ArrowDirectionController!.LineRenderer.Points[^1].Flat());

        keep.AddToOrder(line.itemId, 1);
        // One piece put into the order lowers the number still needed, but the tick waits until
        // the inventory can cover the rest.
        Assert.Equal(($"{line.targetAmount - 1}", false), (widget.AmountText.Text, widget.CompletionTick.IsActiveSelf));
        Inventory.AddStacks(line.itemId, line.targetAmount - 1);
        Assert.True(widget.CompletionTick.IsActiveSelf);

        game.TapMission();
        Assert.True(CameraHighlightController.HoldsStill);
        Assert.False(guide.ArrowDirectionController.Owner.IsActive);

        // The tour started by the tap has to end before the order is completed.
        game.Settle();
        keep.ForceCompleteOrder();
        game.Until(() => game.Mission is null, "the keep to be built");
        Assert.False(keep.IsHighlight);
        Assert.False(guide.IgnoreHealing());
    }

    [Fact]
    public void A_task_for_a_later_level_shows_each_new_order_of_its_building()
    {
        // Level 9 lies beyond the next upgrade, so the task stays active and its card has to
        // replace the old order lines with the new ones.
        Start(Row("a", "BUILD_LEVEL,keep", 9));
        var keep = game.Building("keep");

        keep.ForceCompleteUpgrade();
        game.Settle();

        Assert.Equal(
            keep.CachedCurrentOrder.Select(line => line.itemId),
            Hud.OrderComponentContainer.Children.Select(line => line.Require<OrderComponent>().Order!.itemId));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_building_task_that_waits_to_be_claimed_does_not_lead_to_the_next_order(bool restarts)
    {
        Start(Row("a", "BUILD_LEVEL,keep", 1));
        // Without automatic collection the finished task stays on the card, the only state in
        // which a finished building task could still point at the next order.
        Hud.AutoCollect = false;
        game.Building("keep").ForceCompleteUpgrade();
        game.Settle();
        if (restarts)
            game.Restart().Settle();

        game.Wait(1);

        Assert.True(Hud.CompleteState.IsActive);
        Assert.Empty(Hud.OrderComponentContainer.Children.ToList());
        Assert.False(game.Building("keep").IsHighlight);
        Assert.False(TutorialObjectIndicatorController.Required.IgnoreHealing());
    }

    [Fact]
    public void Every_kind_of_task_has_its_words_and_can_be_tapped_in_a_camp_that_lacks_its_place()
    {
        var types = Enum.GetValues<MainTaskType>();
        // Each type gets a group of its own and a value of 50, so the rows come up one by one in
        // the order of the enum.
        Start([.. types.Select(type => Row($"{type}", $"{type},camp", 50))]);
        foreach (var type in types)
        {
            var task = game.Settle().Wait(1).Mission!;
            Assert.Equal(type, task.Data.taskType);
            if (!task.IsComplete())
                game.TapMission();

            // A text containing either fragment counts as a task without proper words.
            Assert.DoesNotContain(TestGame.Texts(), text => text.Contains("Mission.") || text.Contains("NOT-SUPPORTED"));
            // The list is copied first because closing a panel may change the collection being
            // walked.
            SceneCacheController.ActivePanels.ToList().ForEach(panel => panel.Close());
            Hud.ForceCompleteTask();
            Hud.OnTaskComplete();
        }
    }

    /// <summary>
    /// The type and target arrive as one string that already holds their comma, so Row("a",
    /// "HARVEST,wood", 5, "iron,1") gives "a,HARVEST,wood,5,scroll,true,true,iron,1". The default
    /// reward is an empty id with amount 0.
    /// </summary>
    private static string Row(string group, string typeAndTarget, int value, string reward = ",0") =>
        $"{group},{typeAndTarget},{value},scroll,true,true,{reward}";

    /// <summary>
    /// Raises the progress event without touching the inventory, so a reported harvest adds no wood
    /// to the player's stock.
    /// </summary>
    private static void Report(MainTaskType type, string target, int amount) => MainTaskHUD.NotifyUpdate.Raise(type, target, amount);

    private void Start(params string[] rows) => Start(arrange: null, rows);

    private void Start(Action<Database>? arrange, params string[] rows)
    {
        game.ReplaceSheet("MAIN_TASKS", rows);
        game.StartInCamp(arrange).Settle();
    }
}
