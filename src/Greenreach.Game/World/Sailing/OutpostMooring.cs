namespace Greenreach.Game.World.Sailing;

/// <summary>Has the ship leave from this camp's island, also when the game was started here and no docking said so.</summary>
public sealed class OutpostMooring(uint outpostId) : Component
{
    protected override void OnCreated() => SceneCacheController.SpawnAtOutpostId = outpostId;
}
