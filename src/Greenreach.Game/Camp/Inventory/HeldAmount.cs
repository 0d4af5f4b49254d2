namespace Greenreach.Game.Camp.Inventory;

/// <summary>Keeps its object's label on how much of an item the player holds, for panels that cover the HUD's counters.</summary>
public sealed class HeldAmount : Component
{
    public required string ItemId { get; init; }

    public static void ShowGemsOn(Label label) => label.With(new HeldAmount { ItemId = GameConfig.Instance.HCItemId });

    protected override void OnCreated()
    {
        InventoryController.Instance.onStackAdded.Listen(this, OnStackChanged);
        InventoryController.Instance.onStackRemoved.Listen(this, OnStackChanged);
        Refresh();
    }

    private void OnStackChanged(string itemId, int amount)
    {
        if (itemId == ItemId)
            Refresh();
    }

    private void Refresh() => Require<Label>().Text = ConversionUtils.ToAA(InventoryController.Instance.GetCount(ItemId), 2);
}
