namespace Greenreach.Game.World.Doors;

/// <summary>Lays out the scene's keys, each at one of its places by chance.</summary>
public sealed class KeySpawnController : Component
{
    public required string KeyTemplateId { get; init; }

    public required IReadOnlyList<KeySpawn> KeySpawns { get; init; }

    protected override void OnCreated()
    {
        foreach (var spawn in KeySpawns)
        {
            TemplateMap.Instance.GetTemplate(KeyTemplateId)
                .Spawn(Chance.Gameplay.Pick(spawn.SpawnPoints).Position, Quaternion.Identity);
        }
    }

    public sealed record KeySpawn(IReadOnlyList<SceneObject> SpawnPoints);
}
