/*
 * Plays the opening of the game as a new player would, following only the mission card and the
 * ground arrow. NewPlayer starts a game whose intro is already marked as seen, and the tests then
 * walk, gather, fight and fill orders through TestGame. In the long run an ArrowWatch component
 * looks at the arrow in each late frame and collects mismatches, which the loop checks after
 * acting on each task.
 */
using Greenreach.Content.Screens.Missions;
using Greenreach.Content.Story;
using Greenreach.Game.Camp.Guidance;
using Greenreach.Game.Camp.Levels;
using Greenreach.Game.World.Missions;

namespace Greenreach.Tests.Game.World.Missions;

public sealed class OpeningTests
{
    private static SceneObject? ArrowTarget => TutorialObjectIndicatorController.Instance!.GetLookAtObject();

    [Fact]
    public void A_new_player_is_welcomed_shown_how_to_walk_and_led_to_a_tree_only_once()
    {
        using var game = NewPlayer();
        Assert.True(Finger.IsFingerActive(DragHint.FingerId));
        Assert.Contains("Gather more wood", MainTaskHUD.Instance!.Description.Text);

        game.TryWalkTo(ArrowTarget!.Position, within: 2.5f);
        game.Until(() => game.Count("wood") > 0, "the first wood", maxSeconds: 5);
        // The restart shows that the welcome and the drag hint do not come back once the first
        // wood is in.
        game.Restart().Settle().Wait(1);

        Assert.Equal(["first_wood"], game.DialogsRead);
        Assert.False(Finger.IsFingerActive(DragHint.FingerId));
        Assert.Equal(OpeningStory.FirstRockFinger, ArrowTarget.Name);
    }

    // A level row that brings the witch's first circle while the card asks for a building takes the arrow to her ring.
    [Fact]
    public void Doing_just_what_the_card_and_the_arrow_say_leads_to_level_five_and_the_arrow_never_leads_elsewhere()
    {
        using var game = NewPlayer();
        // The watch has to outlive scene changes, or mismatches after a load would go unseen.
        var watch = new SceneObject("arrow watch").KeepAcrossScenes().Spawn().Add(new ArrowWatch());
        // Levels count from 0, so level 4 is the fifth.
        while (PlayerLevelXPController.Instance.level < 4)
        {
            var task = game.Mission!;
            switch (task.Data.taskType)
            {
                case MainTaskType.HARVEST:
                    // Gather takes the total to hold, not the amount to add. With 3 in hand and 4
                    // of 10 counted, the call asks for 3 + 10 - 4 = 9.
                    game.Gather(task.Data.targetId, game.Count(task.Data.targetId) + task.Data.targetValue - task.CurrentValue);
                    break;
                case MainTaskType.OPEN_CHEST:
                    game.OpenChest(game.ClosedChests().First());
                    break;
                case MainTaskType.KILL_ENEMIES:
                    game.Until(game.Circle.IsActive, "the witch's foes", maxSeconds: 10).Settle().FightCircle();
                    break;
                // A population task that is already met waits for a tap; one that is not goes to
                // the default case and fills an order.
                case MainTaskType.ADD_POPULATION when task.IsComplete():
                    game.TapMission();
                    break;
                default:
                    FillOrder(game);
                    break;
            }

            Assert.Empty(watch.Astray);
            // Waiting for a different mission object keeps the next round from acting on the same
            // task twice.
            game.Until(() => game.Mission != task, $"the task {MainTaskHUD.TaskIndex} to be done").Settle();
        }

        // Intersect keeps the order in which the dialogs were read and drops those outside the
        // opening, so this checks their sequence as well.
        Assert.Equal(["first_wood", "first_keep", "stone", "third_keep"], game.DialogsRead.Intersect(OpeningIds));
    }

    private static IEnumerable<string> OpeningIds => OpeningStory.Dialogs.Select(dialog => dialog.Id);

    /// <summary>
    /// Gathers only what each order line still lacks, then walks to wherever the arrow points, so a
    /// wrong arrow would leave the order unfilled.
    /// </summary>
    private static void FillOrder(TestGame game)
    {
        foreach (var line in MainTaskHUD.Instance!.GetTargetBuilding()!.CachedCurrentOrder)
            game.Gather(line.itemId, line.targetAmount - line.currentAmount);
        game.WalkTo(ArrowTarget!);
    }

    private static TestGame NewPlayer()
    {
        var game = new TestGame();
        game.Start(save => save.SetData(SaveKeys.IntroStoryLoaded, true, save: true)).Settle();
        return game;
    }

    /// <summary>Notes each task that has a place of its own while the ground arrow shows the way somewhere else.</summary>
    private sealed class ArrowWatch : Component
    {
        /// <summary>
        /// As a set it notes a mismatch once, however many frames it lasts.
        /// </summary>
        public HashSet<string> Astray { get; } = [];

        protected override void OnLateFrame()
        {
            // A frame is judged only if the active row wants the arrow, its target has a place and
            // the arrow is showing; otherwise there is nothing to compare.
            if (MainTaskHUD.Instance?.GetActiveTask() is not { Data: { tutorialArrowToTarget: true } row }
                || MainTaskHUD.GetFollowArrowObject(row.taskType, row.targetId) is not { } place
                || TutorialObjectIndicatorController.Instance is not { ArrowDirectionController.Owner.IsActiveSelf: true } guide)
                return;

            if (guide.GetLookAtObject() != place)
                Astray.Add($"{row.groupId} led to {guide.GetLookAtObject()?.Name}");
        }
    }
}
