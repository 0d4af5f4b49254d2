using Newtonsoft.Json;

namespace Greenreach.Game.Camp.Inventory;

/// <summary>What the player owns: counted items, gear and idle villagers. Every change goes straight into the save store.</summary>
public sealed partial class InventoryController
{
    private InventoryController()
    {
        CollectedHarvestProduces = Database.Instance.GetData(SaveKeys.Inventory, new Dictionary<string, int>());
        CheckValidGear();
    }

    public static InventoryController Instance => PerApp.Get(static () => new InventoryController());

    public Signal<string, int> onStackAdded { get; } = new();

    /// <summary>Carries the amount that was really taken, which may be 0.</summary>
    public Signal<string, int> onStackRemoved { get; } = new();

    /// <summary>Carries the new size of the pool.</summary>
    public Signal<int> onPopulationPoolChange { get; } = new();

    /// <summary>Counts by item id. An item that has run out keeps its entry.</summary>
    public Dictionary<string, int> CollectedHarvestProduces { get; }

    /// <summary>The villagers who wait to be given work.</summary>
    public int PopulationPool
    {
        get => Database.Instance.GetData(SaveKeys.UnitPool, 0);
        private set
        {
            Database.Instance.SetData(SaveKeys.UnitPool, value, save: true);
            onPopulationPoolChange.Raise(value);
        }
    }

    public int GetCount(string? produceId) =>
        string.IsNullOrEmpty(produceId) ? 0 : CollectedHarvestProduces.GetValueOrDefault(produceId);

    public bool Has(string? produceId, int amount) => GetCount(produceId) >= amount;

    public void AddStacks(string produceId, int amount)
    {
        CollectedHarvestProduces[produceId] = GetCount(produceId) + amount;
        PersistInventory();
        onStackAdded.Raise(produceId, amount);
    }

    /// <summary>Takes as much of the amount as there is, and returns how much that was.</summary>
    public int RemoveStacks(string produceId, int amount)
    {
        if (!CollectedHarvestProduces.TryGetValue(produceId, out var count))
            return 0;

        var removed = Math.Min(amount, count);
        CollectedHarvestProduces[produceId] = count - removed;
        onStackRemoved.Raise(produceId, removed);
        PersistInventory();
        return removed;
    }

    /// <summary>Forgets every count, and tells nobody.</summary>
    public void Clear()
    {
        CollectedHarvestProduces.Clear();
        PersistInventory();
    }

    public Dictionary<string, int> Copy() => new(CollectedHarvestProduces);

    public void PersistInventory() => Database.Instance.SetData(SaveKeys.Inventory, CollectedHarvestProduces, save: true);

    public string ResourcesToJson() => JsonConvert.SerializeObject(CollectedHarvestProduces);

    public void AddPopulationToPool(int count) => PopulationPool += count;

    public void RemovePopulationFromPool(int count) => PopulationPool = Math.Max(0, PopulationPool - count);
}
