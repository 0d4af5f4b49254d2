using Greenreach.Game.Camp.Levels;
using Greenreach.Game.Camp.Stats;
using Greenreach.Game.Hud.Widgets;

namespace Greenreach.Game.Hud.KingPanel;

// The button on the HUD, and the badges that say there is something to do.
public sealed partial class KingUpgradePanel
{
    private HashSet<string> currencies = [];

    public static bool IsUnlocked => PlayerLevelXPController.Instance.level >= GameConfig.Instance.UnlockKingUpgradeAt;

    public required UiRect HUDIcon { get; init; }

    /// <summary>Also where won gear and items fly to.</summary>
    public required Button OpenButton { get; init; }

    /// <summary>On the HUD: some tab has something to do.</summary>
    public required SceneObject Notification { get; init; }

    /// <summary>On the HUD: no tab has, but a worn piece can be upgraded.</summary>
    public required SceneObject GearUpgradeNotification { get; init; }

    public void UpdateNotification()
    {
        var anyTab = false;
        foreach (var tab in Tabs)
        {
            tab.Notif.SetActive(tab.Type switch
            {
                KingTabType.Upgrade => IsUpgradeNotifActive(),
                KingTabType.Gear => IsGearNotifActive(),
                _ => IsMergeNotifActive(),
            });
            anyTab |= tab.Notif.IsActiveSelf;
        }

        Notification.SetActive(anyTab);
        GearUpgradeNotification.SetActive(!anyTab && Inventory.GetGearEquipped().Exists(gear => gear?.CanUpgrade() == true));
    }

    public bool IsUpgradeNotifActive() => upgradeContainers.Exists(row => row.CanUpgrade()) || TierUpgradeContainer.CanUpgrade();

    public bool IsGearNotifActive() =>
        Inventory.GetGearInventory().Exists(gear => DataLoader.Instance.GetGearData(gear.id) is { } row && HasFreeSlot(row.type));

    public bool IsMergeNotifActive() =>
        Inventory.GetAllGears().CountBy(gear => (gear.id, gear.rarity)).Any(kind => kind.Value >= PiecesInAMerge);

    /// <summary>Flies the HUD's icon home from the popup that announced it.</summary>
    public void AnimateUnlock(UiRect panelIcon) => UnlockFlight.Play(HUDIcon, panelIcon);

    private void KeepHudCurrent()
    {
        currencies =
        [
            .. DataLoader.Instance.KingUpgradeData.Select(row => row.orderItem),
            .. GameConfig.Instance.GearTypeMap.Select(type => type.BlueprintId),
        ];
        Inventory.onStackAdded.Listen(this, OnStackAddedOrRemoved);
        Inventory.onStackRemoved.Listen(this, OnStackAddedOrRemoved);
        Inventory.onGearInventoryAdd.Listen(this, OnGearInventoryChange);
        Inventory.onGearInventoryRemove.Listen(this, OnGearInventoryChange);
        PlayerLevelXPController.Instance.onLevelUp.Listen(this, UpdateButtonHUDActivation);
    }

    private void UpdateButtonHUDActivation() => OpenButton.Owner.SetActive(IsUnlocked);

    // Wood and stone come in many times a second, and buy nothing here. A mission's last reward comes as the scene
    // is left, when the king has already gone.
    private void OnStackAddedOrRemoved(string produceId, int amount)
    {
        if (currencies.Contains(produceId) && PlayerUpgradeStats.Instance is not null)
            UpdateNotification();
    }

    private void OnGearInventoryChange() => UpdateNotification();
}
