using Greenreach.Game.Camp.Tours;
using Greenreach.Game.World.Sailing;

namespace Greenreach.Game.Camp.King;

/// <summary>Brings the king's ship onto the sea.</summary>
public sealed class PlayerSailSpawnerController : SceneSingleton<PlayerSailSpawnerController>
{
    public bool HighlightPlayerWhenSpawned { get; init; }

    /// <summary>The ship's tour plays once in the life of the save.</summary>
    public bool HighlightOneTime { get; init; }

    /// <summary>Something else that a tour shows when the scene begins.</summary>
    public SceneObject? HighlightWhenSpawningPlayer { get; init; }

    /// <summary>Created to follow the ship.</summary>
    public IReadOnlyList<Template> AttachToPlayer { get; init; } = [];

    /// <summary>Where the ship starts unless it comes from an outpost.</summary>
    public required SceneObject SpawnPosition { get; init; }

    public SceneObject SpawnPlayer()
    {
        var place = SceneCacheController.GetOutpostController(SceneCacheController.SpawnAtOutpostId)?.SpawnPoint ?? SpawnPosition;
        SceneCacheController.SpawnAtOutpostId = 0;
        var ship = Arrival.Spawn(GameConfig.Instance.PlayerSailTemplate, place);
        foreach (var follower in AttachToPlayer)
            Arrival.Attach(follower.Spawn(), ship);
        return ship;
    }

    protected override void InitSingleton()
    {
        // A game that is started again at sea comes here by no switch that would have said so.
        SceneCacheController.ActiveSceneType = SceneType.Sail;
        var ship = SpawnPlayer();
        CameraController.Instance?.Position = ship.Position;
        if (HighlightPlayerWhenSpawned && (Arrival.IsFirst(SaveKeys.BoatHighlighted(Scene.Name)) || !HighlightOneTime))
            CameraHighlightController.Instance?.Highlight(ship);
        CameraHighlightController.Instance?.Highlight(HighlightWhenSpawningPlayer);
    }
}
