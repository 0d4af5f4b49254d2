/*
 * Runs the showcase scene in place of the game and pictures it while a drag is held, then with its
 * widgets in use.
 */
using Greenreach.Playtest.Showcase;

namespace Greenreach.Playtest.Shots;

public sealed class ShowcaseShots : IShotSet
{
    public void Take(IShotCamera camera)
    {
        var driver = camera.NewGame();
        driver.Host.Start(ShowcaseScene.Setup());
        // Two holds at different points make a drag, which lasts through the picture and is
        // released before the first tap.
        driver.Host.Hold(new Vector2(540, 500));
        driver.Host.Hold(new Vector2(640, 440));
        driver.Wait(0.35f);
        camera.Snap("walk");

        driver.Host.Release();
        driver.Tap("open", "dropdown");
        camera.Snap("dropdown");
        driver.Tap("Cloudy", "size", "switch");
        camera.Snap("widgets");
    }
}
