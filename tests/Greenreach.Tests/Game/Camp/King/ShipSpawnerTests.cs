/*
 * Loads a small sea scene twice under one rig and checks where the player's ship starts and
 * whether the camera holds still to show it. Sea builds the objects anew for each load, so what
 * carries over is static state such as SceneCacheController.SpawnAtOutpostId. The first load
 * starts from the harbour with a highlight, the second from the outpost without one.
 */
using Greenreach.Game.Camp.King;
using Greenreach.Game.Camp.Tours;
using Greenreach.Tests.Engine;

namespace Greenreach.Tests.Game.Camp.King;

public sealed class ShipSpawnerTests
{
    private const uint OutpostId = 7;

    /// <summary>
    /// The harbour has to be listed before the spawner, because its out variable is read further
    /// down in the same argument list.
    /// </summary>
    private static SceneObject Sea() => new SceneObject("sea").With(
        new AssetRegistry
        {
            scriptableMap =
            [
                new GameConfig { PlayerSailTemplate = "ship" },
                new TemplateMap { templates = [new("ship", () => new SceneObject("ship").With(new HighlightableObject()))] },
            ],
        },
        new CameraHighlightController(),
        new SceneObject("harbour").At(1, 5, 2).As(out var harbour),
        new SceneObject("outpost").At(40, 0, 9).With(new OutpostSpawnPoint(OutpostId)),
        new PlayerSailSpawnerController
        {
            SpawnPosition = harbour,
            HighlightPlayerWhenSpawned = true,
            HighlightOneTime = true,
            AttachToPlayer = [() => new SceneObject("wake")],
        });

    [Fact]
    public void The_ship_is_toured_on_its_first_voyage_and_starts_once_from_the_outpost_that_it_left()
    {
        using var rig = new EngineRig(new SceneDefinition("sea", Sea));
        static (Vector3, bool) WakeAndTour() => (Scene.Find<AnchorObject>()!.Position, CameraHighlightController.HoldsStill);
        // The harbour stands at height 5 but the wake is expected at height 0, so the spawn point
        // gives X and Z alone.
        Assert.Equal((new Vector3(1, 0, 2), true), WakeAndTour());

        SceneCacheController.SpawnAtOutpostId = OutpostId;
        Scene.Load("sea");
        rig.Host.Step();

        Assert.Equal((new Vector3(40, 0, 9), false), WakeAndTour());
        // Spawning spends the id: back at 0, it cannot send a later load to the outpost.
        Assert.Equal(0u, SceneCacheController.SpawnAtOutpostId);
    }
}
