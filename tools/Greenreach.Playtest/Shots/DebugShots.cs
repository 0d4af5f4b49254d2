/*
 * Starts a game with debug on, pictures its console, then taps through to the end game and
 * pictures that.
 */
using Greenreach.Playtest.Driving;

namespace Greenreach.Playtest.Shots;

public sealed class DebugShots : IShotSet
{
    public void Take(IShotCamera camera)
    {
        var game = new GameDriver(camera.NewHost(), debug: true).StartInCamp().Settle().Tap("debug");
        camera.Snap("console");
        game.Tap("Go to end game").Wait(2).Settle().Wait(3);
        camera.Snap("end-game");
    }
}
