/*
 * Carries out what the panel's buttons do to the piece on display. InitPanel wires the buttons;
 * equip, unequip, upgrade and trash change the inventory or the piece first and then call
 * ShowChange, so that the king panel and the player's stats are worked out from the new state.
 * Upgrading keeps the panel open and redraws it, while the other changes close it. Trashing first
 * asks through YesNoPanel, and only ConfirmTrash changes anything.
 */
using Greenreach.Game.Camp.Stats;
using Greenreach.Game.Monetization.Analytics;
using Greenreach.Game.World.Missions;

namespace Greenreach.Game.Hud.Gear;

public sealed partial class GearEquipPanelController
{
    private const float BurstSeconds = 0.5f;
    private const int RefundIcons = 5;

    /// <summary>
    /// Kept from the question to the answer, so that the player gets just the amount that was
    /// offered.
    /// </summary>
    private int trashAmount;

    public required Button EquipButton { get; init; }

    public required Button UnequipButton { get; init; }

    public required Button UpgradeButton { get; init; }

    public required Button TrashButton { get; init; }

    public required Button CloseButton { get; init; }

    public required Button StoreButton { get; init; }

    protected override void InitPanel()
    {
        CloseButton.Clicked.Listen(this, Close);
        EquipButton.Clicked.Listen(this, OnEquip);
        UnequipButton.Clicked.Listen(this, OnUnequip);
        UpgradeButton.Clicked.Listen(this, OnUpgrade);
        TrashButton.Clicked.Listen(this, OnTrash);
        StoreButton.Clicked.Listen(this, OnOpenStore);
    }

    private static void ShowChange(bool forceSort)
    {
        KingPanel.RefreshGear(forceSort);
        KingPanel.RefreshStats();
        PlayerUpgradeStats.Instance?.UpdateStats(overrideCurrent: false);
    }

    private static void Burst(string icon, Button from, SceneObject? to, int count, float scale) =>
        SceneCacheController.BurstIcons(
            icon, from.Position, KingPanel.Owner.Parent!, to, count, BurstSeconds, scale, highlightText: "");

    private void OnEquip()
    {
        // Takes a free slot of the type if there is one, and otherwise the first slot of that
        // type.
        var slot = KingPanel.HasFreeSlot(data.type) ? KingPanel.GetGearFreeSlotIndex(data.type) : KingPanel.GetFirstSlot(data.type);
        // Without a holder for the slot nothing is equipped and the panel stays open.
        if (KingPanel.GetGearHolderSlot(slot) is not { } holder)
            return;

        Inventory.EquipGear(gear, slot);
        ShowChange(forceSort: true);
        Burst(data.icon, EquipButton, holder.Owner, count: 1, scale: 2);
        MainTaskHUD.NotifyUpdate.Raise(MainTaskType.EQUIP_GEAR, "", 1);
        AnalyticsManager.Instance.SendGearEquip(gear.id, data.type, gear.rarity, gear.level);
        Close();
    }

    private void OnUnequip()
    {
        Inventory.UnequipGear(gear);
        ShowChange(forceSort: true);
        Close();
    }

    private void OnUpgrade()
    {
        // The price is read and paid before the level rises, so it is the one that the panel
        // showed. ShowLevel leaves the button usable only while the piece can be upgraded.
        Inventory.RemoveStacks(gear.GetBlueprintId(), gear.GetUpgradeRequirement());
        gear.level++;
        ShowChange(forceSort: false);
        MainTaskHUD.NotifyUpdate.Raise(MainTaskType.UPGRADE_GEAR, data.type.ToString(), 1);

        // Only now, or a crash would leave the blueprints spent and the mission still asking for them.
        Database.Instance.ForceWriteSave();
        RefreshUI();
        AnalyticsManager.Instance.SendGearUpgrade(gear.id, data.type, gear.rarity, gear.level);
        // The effect plays on being switched on, so it goes off now and on again a moment later to
        // replay after each upgrade.
        UpgradeVFX.SetActive(false);
        Tween.Delay(Clock.Delta, () => UpgradeVFX.SetActive(true)).For(this);
    }

    private void OnTrash()
    {
        trashAmount = Refund();
        var (title, offer) = (Localized.Text("UI.Label.Gear.Trash"), Localized.Text("UI.Label.Gear.Refund", trashAmount));
        YesNoPanel.Instance?.Show(title, offer, ConfirmTrash, noCallback: null);
    }

    /// <summary>The blueprints that the piece is worth as it was found, and a share of those that each level cost.</summary>
    private int Refund()
    {
        var (config, sheets, mult) = (GameConfig.Instance, DataLoader.Instance, gear.GetRequirementMult());
        var refund = (int)(mult * config.MinBlueprintTrashReward);
        // Each level's share is cut to a whole number by itself, and levels beyond the sheet add
        // nothing. With mult 1, a base of 3, a share of 0.5 and levels that cost 5 and 7, a piece
        // at level 2 gives 3 + 2 + 3 = 8.
        for (var level = 0; level < Math.Min(gear.level, sheets.GearUpgradeProgData.Count); level++)
            refund += (int)(mult * sheets.GetGearUpgradeProgData(level).requirement * config.RecoupBlueprintFromTrashPerc);
        return refund;
    }

    private void ConfirmTrash()
    {
        // The refund and its icons come first, while the piece that names the blueprint is still
        // in the inventory.
        Inventory.AddStacks(gear.GetBlueprintId(), trashAmount);
        Burst(BlueprintImage ?? "", TrashButton, to: null, RefundIcons, scale: 1);
        Inventory.TrashGear(gear);
        ShowChange(forceSort: false);
        Close();
    }

    private void OnOpenStore()
    {
        Close();
        KingPanel.OnShopRedirect();
    }
}
