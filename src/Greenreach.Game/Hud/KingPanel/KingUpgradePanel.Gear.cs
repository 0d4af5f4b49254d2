/*
 * Keeps the gear cells of the king's panel in line with the inventory, and finds the slot for a
 * type of gear. UpdateEquippedGear fills the slots, while BuildGearInventory fills a single pool
 * of list cells and moves it to the parent that the caller names. The pool follows sortedInventory
 * by index, and that order is kept between builds unless a sort is forced or the set of pieces has
 * changed. FilterInventoryGear only hides cells and leaves the order alone.
 */
using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Foundation.Widgets;
using Greenreach.Game.Hud.Gear;

namespace Greenreach.Game.Hud.KingPanel;

// The six slots, and the list whose cells move between the gear tab and the merge tab.
public sealed partial class KingUpgradePanel
{
    private const int NoSlot = -1;

    private readonly List<GearHolder> inventoryGearHolders = [];
    private List<GearInstance> sortedInventory = [];

    /// <summary>In the order of the saved slots.</summary>
    public required IReadOnlyList<GearHolder> EquippedGear { get; init; }

    public required Template GearHolderPrefab { get; init; }

    public required SceneObject AvailableGearListContainer { get; init; }

    public IReadOnlyList<GearHolder> ListedGear => inventoryGearHolders;

    /// <summary>Switches to the gear tab.</summary>
    public void RefreshGear(bool forceSort)
    {
        ActiveTab(KingTabType.Gear, forceSort);
        UpdateNotification();
    }

    public void UpdateEquippedGear()
    {
        // Zip stops at the shorter list, so a holder without a saved slot keeps what it showed.
        foreach (var (holder, gear) in EquippedGear.Zip(Inventory.GetGearEquipped()))
        {
            holder.SetGear(gear, GearHolder.Mode.Equip);
            holder.UpdateNotification();
        }
    }

    public bool HasFreeSlot(GearType gearType) => GetGearFreeSlotIndex(gearType) != NoSlot;

    public int GetGearFreeSlotIndex(GearType gearType) => FindSlot(gearType, mustBeEmpty: true);

    /// <summary>
    /// Takes a worn slot as readily as an empty one, so NoSlot comes back only when no slot has
    /// this type.
    /// </summary>
    public int GetFirstSlot(GearType gearType) => FindSlot(gearType, mustBeEmpty: false);

    /// <summary>
    /// An index out of range gives null, and so does NoSlot, so the result of a slot search can be
    /// passed in unchecked.
    /// </summary>
    public GearHolder? GetGearHolderSlot(int slotIndex) => EquippedGear.ElementAtOrDefault(slotIndex);

    private int FindSlot(GearType gearType, bool mustBeEmpty)
    {
        for (var i = 0; i < EquippedGear.Count; i++)
        {
            // With two slots of one type at 0 and 1, and a piece in 0, the search for an empty
            // slot gives 1 and the other search gives 0.
            if (EquippedGear[i].SlotGearType == gearType && (EquippedGear[i].IsEmpty || !mustBeEmpty))
                return i;
        }

        return NoSlot;
    }

    private void ActivateGearTab(bool forceSort)
    {
        UpdateEquippedGear();
        BuildGearInventory(forceSort, allGear: false, AvailableGearListContainer, GearHolder.Mode.Equip);
    }

    private void BuildGearInventory(bool forceSort, bool allGear, SceneObject parentList, GearHolder.Mode GearHolderMode)
    {
        var source = allGear ? Inventory.GetAllGears() : Inventory.GetGearInventory();
        // Compares which pieces there are, not their order. A piece that came or went brings a new
        // sort; otherwise the cells keep their places until a sort is forced.
        if (forceSort || !sortedInventory.ToHashSet().SetEquals(source))
        {
            // Pieces of the same rarity and id end up side by side, the highest level first. The
            // sort is stable, so full ties stay in the order of the source.
            sortedInventory =
            [
                .. source.OrderByDescending(gear => gear.rarity)
                    .ThenByDescending(gear => gear.id, StringComparer.CurrentCulture)
                    .ThenByDescending(gear => gear.level),
            ];
        }

        // The old cells move first, so that new ones come after them.
        foreach (var cell in inventoryGearHolders.Where(cell => cell.Owner.Parent != parentList))
            cell.Owner.SetParent(parentList, keepWorldPose: false);
        // One cell for each piece, so the Zip below leaves no cell with old gear and no piece
        // without a cell.
        inventoryGearHolders.Resize(sortedInventory.Count, GearHolderPrefab, parentList);
        foreach (var (cell, gear) in inventoryGearHolders.Zip(sortedInventory))
        {
            cell.IsGearSlot = false;
            cell.SetGear(gear, GearHolderMode);
            cell.UpdateNotification();
        }

        ShopRedirectContainer.SetActive(source.Count == 0);
    }

    /// <param name="id">Empty shows every cell.</param>
    private void FilterInventoryGear(string id)
    {
        // Sets every cell on or off, so a new filter replaces the last one instead of narrowing
        // it.
        foreach (var cell in inventoryGearHolders)
            cell.Owner.SetActive(id == "" || cell.GearData?.id == id);
    }
}
