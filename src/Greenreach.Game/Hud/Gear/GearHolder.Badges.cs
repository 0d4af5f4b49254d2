/*
 * Handles taps on a cell and decides which of its marks are lit. OnSelect acts by the cell's mode:
 * in Merge it passes the cell to the king panel, in Equip it opens the gear panel and clears the
 * new tag. UpdateNotification then works out the marks afresh from the inventory, the mode and the
 * king panel.
 */
using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Hud.KingPanel;

namespace Greenreach.Game.Hud.Gear;

public sealed partial class GearHolder
{
    /// <summary>None on a cell that is only to be looked at.</summary>
    public Button? SelectButton { get; init; }

    public required SceneObject Notification { get; init; }

    public required SceneObject NewNotification { get; init; }

    public required SceneObject UpgradeNotification { get; init; }

    public SceneObject? EquippedState { get; init; }

    public SceneObject? MergeSelectedState { get; init; }

    private static InventoryController Inventory => InventoryController.Instance;

    private bool IsChosen => GearHolderMode == Mode.Merge && KingUpgradePanel.Instance?.IsMergeSelected(GearInstance) == true;

    public void OnSelect()
    {
        // Cells that are empty, have no mode or show no owned piece ignore the tap.
        if (GearInstance is not { } gear || IsEmpty || GearHolderMode == Mode.None)
            return;

        if (GearHolderMode == Mode.Merge)
        {
            KingUpgradePanel.Instance?.MergeSelectGear(this);
        }
        else
        {
            GearEquipPanelController.Instance?.DisplayGear(this);
            Inventory.ClearNewGearTag(gear);
        }

        UpdateNotification();
    }

    /// <summary>
    /// Call it after binding another piece, since SetGear switches marks off and does not light
    /// them again.
    /// </summary>
    public void UpdateNotification()
    {
        Notification.SetActive(IsRegularNotificationActive());
        NewNotification.SetActive(IsNewNotificationActive());
        UpgradeNotification.SetActive(IsUpgradeNotificationActive());
        EquippedState?.SetActive(GearHolderMode == Mode.Merge && Inventory.IsEquipped(GearInstance));
        MergeSelectedState?.SetActive(IsChosen);
    }

    /// <summary>
    /// When merging, lit if enough pieces of the same id and rarity are owned; when equipping, lit
    /// on list cells whose type has a free slot.
    /// </summary>
    public bool IsRegularNotificationActive() => GearInstance is { } gear && GearHolderMode switch
    {
        Mode.Merge => Inventory.GetAllGear(gear.id, gear.rarity).Count >= KingUpgradePanel.PiecesInAMerge,
        Mode.Equip => !IsGearSlot && KingUpgradePanel.Instance?.HasFreeSlot(SlotGearType) == true,
        _ => false,
    };

    public bool IsNewNotificationActive() =>
        GearInstance is { } gear && GearHolderMode == Mode.Equip && !IsGearSlot && Inventory.IsNew(gear);

    public bool IsUpgradeNotificationActive() => GearInstance is { } gear && GearHolderMode == Mode.Equip && gear.CanUpgrade();

    protected override void OnCreated() => SelectButton?.Clicked.Listen(this, OnSelect);
}
