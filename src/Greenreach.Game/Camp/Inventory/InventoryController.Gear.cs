using System.Diagnostics.CodeAnalysis;

namespace Greenreach.Game.Camp.Inventory;

// A piece is in one slot or in the unequipped list, never in both. The lists are the store's own, and are read at every use.
public sealed partial class InventoryController
{
    public const int GearSlotCount = 6;

    private readonly HashSet<long> NewGear = [];

    public Signal onGearInventoryAdd { get; } = new();

    public Signal onGearInventoryRemove { get; } = new();

    public Signal<GearInstance> onGearEquipped { get; } = new();

    public Signal<GearInstance> onGearUnEquipped { get; } = new();

    /// <summary>The unequipped gear, in the order of arrival.</summary>
    public List<GearInstance> GetGearInventory() => Database.Instance.GetData(SaveKeys.GearInventory, new List<GearInstance>());

    /// <summary>The slots; an empty one holds null.</summary>
    public List<GearInstance?> GetGearEquipped()
    {
        var slots = Database.Instance.GetData(SaveKeys.EquippedGear, new List<GearInstance?>());
        if (slots.Count == 0)
        {
            slots.AddRange(new GearInstance?[GearSlotCount]);
            StoreSlots(slots);
        }

        return slots;
    }

    /// <summary>A new list: the equipped pieces, then the rest.</summary>
    public List<GearInstance> GetAllGears() => [.. GetGearEquipped().Concat(GetGearInventory()).OfType<GearInstance>()];

    public List<GearInstance> GetAllGear(string id, Rarity rarity) =>
        GetAllGears().FindAll(gear => gear.id == id && gear.rarity == rarity);

    public bool IsEquipped([NotNullWhen(true)] GearInstance? gear) => gear is not null && GetGearEquipped().Exists(gear.IsSamePiece);

    /// <summary>It came in since the app started, and has not been looked at.</summary>
    public bool IsNew(GearInstance gear) => NewGear.Contains(gear.uniqueId);

    public void ClearNewGearTag(GearInstance gear) => NewGear.Remove(gear.uniqueId);

    public void ClearNewGearTag() => NewGear.Clear();

    /// <summary>A piece that the player does not own until it is added.</summary>
    public GearInstance CreateGearInstance(string id, Rarity rarity) =>
        new() { id = id, rarity = rarity, uniqueId = GenerateGearUniqueId() };

    public int GenerateGearUniqueId()
    {
        var next = Database.Instance.GetData(SaveKeys.GearIndex, 0) + 1;
        Database.Instance.SetData(SaveKeys.GearIndex, next, save: true);
        return next;
    }

    /// <summary>Whatever was in the slot goes back to the list. An index past the last slot adds one.</summary>
    public void EquipGear(GearInstance? gear, int slotIndex)
    {
        if (slotIndex < 0)
            return;

        // A piece that changes slots must not stay in its old one too.
        UnequipGear(gear);
        var slots = GetGearEquipped();
        if (slotIndex < slots.Count)
        {
            UnequipGear(slots[slotIndex]);
            slots[slotIndex] = gear;
        }
        else
        {
            slots.Add(gear);
        }

        RemoveGearFromInventory(gear);
        if (gear is not null)
            onGearEquipped.Raise(gear);
        StoreSlots(slots);
    }

    public void UnequipGear(GearInstance? gear)
    {
        if (!IsEquipped(gear))
            return;

        var slots = GetGearEquipped();
        var slot = slots.FindIndex(gear.IsSamePiece);
        AddGearToInventory(slots[slot]);
        ClearNewGearTag(gear);
        slots[slot] = null;
        onGearUnEquipped.Raise(gear);
        StoreSlots(slots);
    }

    public void AddGearToInventory(GearInstance? gear)
    {
        if (gear is null)
            return;

        var unequipped = GetGearInventory();
        unequipped.Add(gear);
        NewGear.Add(gear.uniqueId);
        StoreUnequipped(unequipped);
        onGearInventoryAdd.Raise();
    }

    public void RemoveGearFromInventory(GearInstance? gear)
    {
        if (gear is not null)
            RemoveUnequipped(gear.IsSamePiece);
    }

    /// <summary>Removes every unequipped piece of one model.</summary>
    public void RemoveGearFromInventory(string id) => RemoveUnequipped(gear => gear.id == id);

    public void TrashGear(GearInstance? gear)
    {
        UnequipGear(gear);
        RemoveGearFromInventory(gear);
    }

    private static void StoreSlots(List<GearInstance?> slots) => Database.Instance.SetData(SaveKeys.EquippedGear, slots, save: true);

    private static void StoreUnequipped(List<GearInstance> unequipped) =>
        Database.Instance.SetData(SaveKeys.GearInventory, unequipped, save: true);

    private void RemoveUnequipped(Predicate<GearInstance> match)
    {
        var unequipped = GetGearInventory();
        unequipped.RemoveAll(gear => gear is null || match(gear));
        StoreUnequipped(unequipped);
        onGearInventoryRemove.Raise();
    }

    /// <summary>Drops gear that the sheet no longer knows, as nothing could show or price it.</summary>
    private void CheckValidGear()
    {
        static bool IsUnknown(GearInstance? gear) => gear is not null && DataLoader.Instance.GetGearData(gear.id) is null;

        List<string> unknown = [.. GetGearInventory().Where(IsUnknown).Select(gear => gear.id)];
        foreach (var gear in GetGearEquipped().Where(IsUnknown).ToList())
        {
            unknown.Add(gear!.id);
            UnequipGear(gear);
        }

        foreach (var id in unknown)
            RemoveGearFromInventory(id);
    }
}
