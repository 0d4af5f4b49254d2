using Greenreach.Game.Camp.Inventory;

namespace Greenreach.Game.Hud.Gear;

public sealed partial class GearHolder
{
    private const int PiecesInAMerge = 3;

    /// <summary>None on a cell that is only to be looked at.</summary>
    public Button? SelectButton { get; init; }

    public required SceneObject Notification { get; init; }

    public required SceneObject NewNotification { get; init; }

    public required SceneObject UpgradeNotification { get; init; }

    public SceneObject? EquippedState { get; init; }

    public SceneObject? MergeSelectedState { get; init; }

    private static InventoryController Inventory => InventoryController.Instance;

    public void OnSelect()
    {
        if (GearInstance is not { } gear || IsEmpty || GearHolderMode != Mode.Equip || !Inventory.IsNew(gear))
            return;

        Inventory.ClearNewGearTag(gear);
        UpdateNotification();
    }

    public void UpdateNotification()
    {
        Notification.SetActive(IsRegularNotificationActive());
        NewNotification.SetActive(IsNewNotificationActive());
        UpgradeNotification.SetActive(IsUpgradeNotificationActive());
        EquippedState?.SetActive(GearHolderMode == Mode.Merge && Inventory.IsEquipped(GearInstance));
        MergeSelectedState?.SetActive(false);
    }

    public bool IsRegularNotificationActive() =>
        GearInstance is { } gear && GearHolderMode == Mode.Merge && Inventory.GetAllGear(gear.id, gear.rarity).Count >= PiecesInAMerge;

    public bool IsNewNotificationActive() =>
        GearInstance is { } gear && GearHolderMode == Mode.Equip && !IsGearSlot && Inventory.IsNew(gear);

    public bool IsUpgradeNotificationActive() => GearInstance is { } gear && GearHolderMode == Mode.Equip && gear.CanUpgrade();

    protected override void OnCreated() => SelectButton?.Clicked.Listen(this, OnSelect);
}
