/*
 * Shows the king in the world rather than in panels: at the rim, hurt, behind scenery, mounting
 * and boosted, with the land healing at three stages of the campaign. New games are started
 * wherever a picture needs another level, and LevelUp takes the healing as a timed series.
 */
using Greenreach.Content.Scenes.Home;
using Greenreach.Playtest.Driving;
using Greenreach.Playtest.Saves;

namespace Greenreach.Playtest.Shots;

/// <summary>The king on foot and mounted, his effects, the land healing, and the king where scenery covers him.</summary>
public sealed class KingShots : IShotSet
{
    public void Take(IShotCamera camera)
    {
        var game = camera.NewGame().StartInCamp().Settle().Wait(1);
        camera.Snap("start");
        game.WalkTo(new Vector3(15, 0, -1)).Running(Vector3.UnitX, frames: 35);
        camera.Snap("rim");
        game.LetGo().King.HPController.Hit(1, null);
        game.Wait(0.08f);
        camera.Snap("hit");
        LevelUp(game, camera, "healing", 0.9f, 2.4f, 0.7f, 1, 1.2f);

        camera.NewGame().StartAtLevel(8).Settle().PlaceKing(new Vector3(-7.5f, 0, -7.5f)).Wait(1).Settle();
        camera.Snap("in-grove");
        // Plays on a copy in memory, so whatever the game saves does not touch the kept save.
        camera.NewGame(KeptSave.Middle.CopyTo(new MemoryFolder())).Start().Settle()
            .PlaceKing(CampPlan.Keep.Position + new Vector3(2, 0, 5.5f)).Wait(1).Settle();
        camera.Snap("behind-keep");

        game = camera.NewGame().StartAtLevel(CampPlan.Mount.Level).Settle();
        game.PlaceKing(CampPlan.Mount.Position - Vector3.UnitX * 6).Wait(1);
        camera.Snap("horse");
        // The walk stops when UI input is switched off, which is taken as the start of mounting;
        // the wait after it is timed from there.
        game.TryWalkTo(CampPlan.Mount.Position, until: () => !UiInput.Enabled);
        game.Wait(1.35f);
        camera.Snap("mounting");
        // The run of 30 frames has to fit into the boost's 5 seconds for its effect to be in the
        // picture.
        game.Settle().King.NPCController.BoostMovementSpeed(1.5f, duration: 5, showAnimation: true);
        game.Running(new Vector3(-1, 0, 0.6f), frames: 30);
        camera.Snap("boosted");

        LevelUp(camera.NewGame().StartAtLevel(14).Settle(), camera, "healing-later", 3.5f);
        // One below the last level, so the level gained is the last there is.
        LevelUp(camera.NewGame().StartAtLevel(CampPlan.LastLevel - 1).Settle(), camera, "healing-last", 3.5f, 4.2f);
    }

    /// <summary>
    /// Gains one level and takes a numbered picture after each pause. Pauses add up: 0.9, 2.4 and
    /// 0.7 give pictures about 0.9, 3.3 and 4 seconds after the level.
    /// </summary>
    private static void LevelUp(GameDriver game, IShotCamera camera, string name, params float[] secondsBetweenPictures)
    {
        game.GainLevel();
        foreach (var (index, seconds) in secondsBetweenPictures.Index())
        {
            game.Wait(seconds);
            camera.Snap($"{name}-{index + 1}");
        }
    }
}
