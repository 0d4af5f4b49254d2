namespace Greenreach.Game.Foundation.Objects;

/// <summary>The visual effects, by id. One that ends by switching itself off is used again.</summary>
public sealed class VFXConfig : ConfigAsset
{
    private const int SpawnsBetweenPurges = 100;

    private readonly Dictionary<string, List<SceneObject>> pool = [];
    private int count;

    public static VFXConfig Instance => AssetSingleton<VFXConfig>.Required;

    public required IReadOnlyList<VFXMap> map { get; init; }

    public SceneObject Spawn(string id, Vector3 position)
    {
        if (pool.Count == 0)
            Scene.Unloaded.Listen(ForgetEffects);
        if (!pool.TryGetValue(id, out var spawned))
            pool[id] = spawned = [];

        if (++count > SpawnsBetweenPurges)
        {
            spawned.RemoveAll(static item => item.IsDestroyed);
            count = 0;
        }

        var effect = spawned.Find(static item => item is { IsDestroyed: false, IsActive: false });
        if (effect is null)
            spawned.Add(effect = PickTemplate(id).Spawn(position, Quaternion.Identity));
        else
            effect.Position = position;

        effect.SetActive(true);
        return effect;
    }

    /// <summary>An effect of unit size, scaled up, that follows an actor at a height above it.</summary>
    public void SpawnAround(string id, SceneObject actor, float height, float scale) =>
        Spawn(id, actor.Position + Vector3.UnitY * height).Scaled(scale).GetOrAdd<AnchorObject>()
            .AnchorTo(actor, Vector3.UnitY * height, localOffset: false, autoDestroyIfAttached: false);

    // The asset outlives scenes, and one spent effect would keep the whole of its scene in memory.
    private void ForgetEffects(string scene)
    {
        pool.Clear();
        Scene.Unloaded.Remove(ForgetEffects);
    }

    private Template PickTemplate(string id) => Chance.Cosmetic.Pick(
        map.FirstOrDefault(entry => entry.id == id)?.templates ?? throw new KeyNotFoundException($"There is no effect \"{id}\"."));
}

public sealed record VFXMap(string id, params Template[] templates);
