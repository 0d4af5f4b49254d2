/*
 * Keeps a counter for each item that its data marks for the HUD. InitSingleton spawns the counters
 * and then listens for stacks added and removed, and both events lead to RefreshSpecific. ShowOnly
 * collects ids in HideItems and nothing takes them out, so later changes in stock still refresh
 * those counters but leave them hidden.
 */
using Greenreach.Game.Camp.Inventory;

namespace Greenreach.Game.Hud.Inventory;

/// <summary>The counters of what the player holds. Icons of rewards fly to this object.</summary>
public sealed class InventoryHUD : SceneSingleton<InventoryHUD>
{
    private readonly List<InventoryItemComponent> InventoryItemComponents = [];
    private readonly HashSet<string> HideItems = [];

    public required SceneObject ParentContainer { get; init; }

    public required Template InventoryItemComponentPrefab { get; init; }

    public required Template HCInventoryItemComponentPrefab { get; init; }

    /// <summary>Hides every other item but the hard currency, for as long as the scene lasts.</summary>
    public void ShowOnly(IReadOnlyCollection<string> showOnlyItems)
    {
        // Ids pile up over several calls, so each call can only narrow the view. Allowing A and B,
        // and later B and C, leaves B and the hard currency.
        foreach (var entry in InventoryItemComponents)
        {
            var id = entry.ItemData.id;
            if (id != GameConfig.Instance.HCItemId && !showOnlyItems.Contains(id))
                HideItems.Add(id);
            entry.Refresh(HideItems.Contains(id));
        }
    }

    public void RefreshSpecific(string produceId)
    {
        foreach (var entry in InventoryItemComponents)
        {
            if (entry.ItemData.id == produceId)
                entry.Refresh(HideItems.Contains(produceId));
        }
    }

    protected override void InitSingleton()
    {
        BuildItems();
        InventoryController.Instance.onStackAdded.Listen(this, OnStackUpdated);
        InventoryController.Instance.onStackRemoved.Listen(this, OnStackUpdated);
    }

    private void BuildItems()
    {
        foreach (var item in DataLoader.Instance.ItemData.Values.Where(item => item.showOnHUD))
        {
            var template = item.id == GameConfig.Instance.HCItemId ? HCInventoryItemComponentPrefab : InventoryItemComponentPrefab;
            var entry = template.Spawn(ParentContainer).Require<InventoryItemComponent>();
            entry.Init(item);
            InventoryItemComponents.Add(entry);
        }
    }

    /// <summary>
    /// The amount is not needed, since the counter reads the whole count from the inventory again.
    /// </summary>
    private void OnStackUpdated(string produceId, int amount) => RefreshSpecific(produceId);
}
