/*
 * Activates the even-numbered booster types for staggered times, 10 plus 4 times the number, so 18
 * for type 2, and pictures the camp after waits of 2.5 and 9.
 */
using Greenreach.Game.Camp.Boosters;

namespace Greenreach.Playtest.Shots;

/// <summary>A boosted king, the icons running down, and both announcements.</summary>
public sealed class BoostersShots : IShotSet
{
    public void Take(IShotCamera camera)
    {
        var game = camera.NewGame().StartAtLevel(4).Settle();
        foreach (var type in Enum.GetValues<BoosterType>().Where(type => (int)type % 2 == 0))
            GameBoostersController.Instance!.Activate(type, 10 + 4 * (int)type);
        game.Wait(2.5f);
        camera.Snap("granted");
        game.Wait(9);
        camera.Snap("over");
    }
}
