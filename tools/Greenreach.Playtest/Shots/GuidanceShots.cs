/*
 * Walks through the guidance of the first minutes in one game, pushing it on by hand where play
 * would take long: items, task progress and dialogs are set directly. Later pictures depend on the
 * state left by earlier ones, until a second game at level 6 shows the review popup.
 */
using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Hud.Level;
using Greenreach.Game.World.Dialogs;
using Greenreach.Game.World.Missions;

namespace Greenreach.Playtest.Shots;

/// <summary>The steward, the first finger, the ground arrow, the mission card and the small pieces of the HUD.</summary>
public sealed class GuidanceShots : IShotSet
{
    public void Take(IShotCamera camera)
    {
        // Marks the intro as seen before the start, so the game skips the slides.
        var game = camera.NewGame().Start(save => save.SetData(SaveKeys.IntroStoryLoaded, true, save: true)).Wait(3);
        camera.Snap("welcome");
        game.Settle().Wait(1.5f);
        camera.Snap("first-steps");

        game.WalkTo(game.King.Position + new Vector3(0, 0, 3));
        InventoryController.Instance.AddStacks("wood", 10);
        // Adding stacks alone is not relied on to move the task: the harvest is announced too,
        // with the same item and amount.
        MainTaskHUD.NotifyUpdate.Raise(MainTaskType.HARVEST, "wood", 10);
        game.Settle().Wait(2.5f);
        camera.Snap("building-task");

        MainTaskHUD.Instance!.ForceCompleteTask();
        game.GainLevel().Wait(0.6f);
        camera.Snap("level-up");
        game.Wait(2.8f);
        camera.Snap("healing");
        game.Until(() => game.OpenDialog is not null, "the steward to speak of stone").Wait(3);
        camera.Snap("uncovered");

        SceneCacheController.SetAllyTroopData("soldier", 12, 1);
        // A single point of damage with no attacker, just to show the hit beside the claim.
        game.Settle().Wait(1.5f).King.HPController.Hit(1, null);
        game.Wait(0.1f);
        camera.Snap("claim-and-hit");
        DialogPanelController.Instance!.PlayDialog("third_keep");
        game.Wait(3);
        camera.Snap("witch");

        game = camera.NewGame().StartAtLevel(6).Settle();
        ReviewPopup.Instance!.TryReview(forced: false);
        game.Wait(0.6f);
        camera.Snap("review");
    }
}
