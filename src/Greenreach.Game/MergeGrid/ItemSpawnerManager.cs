namespace Greenreach.Game.MergeGrid;

/// <summary>Creates and destroys the items of the merge board, and knows all that are alive.</summary>
public sealed class ItemSpawnerManager : SceneSingleton<ItemSpawnerManager>
{
    /// <summary>By id, and all in the order in which they were spawned.</summary>
    public OrderedDictionary<string, List<ItemInstance>> items { get; } = [];

    /// <summary>A new item for the caller to place, or null for an unknown id.</summary>
    public ItemInstance? SpawnItem(string id)
    {
        if (MergeGameConfig.Instance.GetItem(id) is not { } configured)
            return null;

        var item = TemplateMap.Instance.GetTemplate(id).Spawn().Require<ItemInstance>();
        item.Initialise(configured);
        items.TryAdd(id, []);
        items[id].Add(item);
        return item;
    }

    /// <summary>For an id that the configuration itself names.</summary>
    public ItemInstance SpawnConfigured(string id) => SpawnItem(id) ?? throw new KeyNotFoundException($"There is no item \"{id}\".");

    public void DestroyItem(ItemInstance item)
    {
        items.GetValueOrDefault(item.Item.id)?.Remove(item);
        GridManager.Instance?.RemoveFromGrid(item);
        item.Owner.Destroy();
    }

    /// <summary>Among those that can be taken; the oldest wins a tie.</summary>
    public ItemInstance? GetFurthestItemInstance(string id, Vector3 position) =>
        Takeable(id).MaxBy(item => Vector3.DistanceSquared(item.Position, position));

    /// <summary>The items of an id that may be pulled or delivered, oldest first.</summary>
    public IEnumerable<ItemInstance> Takeable(string id) =>
        items.GetValueOrDefault(id)?.Where(static item => item.CanSelect() && !item.IsPulling) ?? [];
}
