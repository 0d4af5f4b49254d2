using Newtonsoft.Json;

namespace Greenreach.Game.Camp.Inventory;

/// <summary>What the player owns.</summary>
public sealed class InventoryController
{
    private InventoryController() =>
        CollectedHarvestProduces = Database.Instance.GetData(SaveKeys.Inventory, new Dictionary<string, int>());

    public static InventoryController Instance => PerApp.Get(static () => new InventoryController());

    /// <summary>Counts by item id.</summary>
    public Dictionary<string, int> CollectedHarvestProduces { get; }

    public int GetCount(string? produceId) =>
        string.IsNullOrEmpty(produceId) ? 0 : CollectedHarvestProduces.GetValueOrDefault(produceId);

    public bool Has(string? produceId, int amount) => GetCount(produceId) >= amount;

    public string ResourcesToJson() => JsonConvert.SerializeObject(CollectedHarvestProduces);
}
