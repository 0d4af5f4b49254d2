using Greenreach.Playtest.Driving;

namespace Greenreach.Playtest.Shots;

/// <summary>The moves with which many sets arrange their pictures.</summary>
internal static class Staging
{
    public static GameDriver NewGame(this IShotCamera camera, IDataFolder? files = null) => new(camera.NewHost(files));

    /// <summary>Shows a scene of its own in place of the game.</summary>
    public static void SnapScene(this IShotCamera camera, string name, Template scene, float after = 0.05f)
    {
        var host = camera.NewHost();
        host.Start(new AppSetup([new(name, scene)]));
        host.Wait(after);
        camera.Snap(name);
    }

    /// <summary>Holds the drag, so that the next picture shows the king in motion.</summary>
    public static GameDriver Running(this GameDriver game, Vector3 direction, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
            game.Steer(direction);
        return game;
    }
}
