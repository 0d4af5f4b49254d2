/*
 * Shows the icon and count of one item; Init has to come before Refresh, which reads the count
 * anew and switches the whole object off when it is zero or the caller forces it.
 */
using Greenreach.Game.Camp.Inventory;

namespace Greenreach.Game.Hud.Inventory;

/// <summary>One item's counter, shown while the player holds any of it.</summary>
public sealed class InventoryItemComponent : Component
{
    public required Image Icon { get; init; }

    public required Label AmountText { get; init; }

    public ItemData ItemData { get => field ?? throw new InvalidOperationException($"{this} shows no item yet."); private set; }

    public void Init(ItemData itemData)
    {
        ItemData = itemData;
        Icon.Sprite = DataLoader.Instance.GetIcon(itemData.image);
        Refresh(forceHide: false);
    }

    public void Refresh(bool forceHide)
    {
        var count = InventoryController.Instance.GetCount(ItemData.id);
        // At zero the label keeps its last number, which goes unseen because the object is
        // switched off below.
        if (count > 0)
            AmountText.Text = ConversionUtils.ToAA(count, 2);
        Owner.SetActive(!forceHide && count > 0);
    }
}
