namespace Greenreach.Game.Hud.Inventory;

/// <summary>Limits the scene's counters to the items that matter there.</summary>
public sealed class ShowOnlyInventoryItemsController : Component
{
    public required IReadOnlyCollection<string> ShowOnlyItems { get; init; }

    protected override void OnFirstRun()
    {
        if (ShowOnlyItems.Count > 0)
            InventoryHUD.Instance?.ShowOnly(ShowOnlyItems);
    }
}
