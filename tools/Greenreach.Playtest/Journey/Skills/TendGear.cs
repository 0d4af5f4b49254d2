using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.World.Missions;
using Greenreach.Playtest.Driving;

namespace Greenreach.Playtest.Journey.Skills;

/// <summary>Merges what can be merged, wears the best of each kind and upgrades what is worn.</summary>
internal sealed class TendGear(Bot bot) : Skill(bot)
{
    private static IEnumerable<GearInstance> Worn => Inventory.GetGearEquipped().OfType<GearInstance>();

    public override bool DoChore() => Game.HasKingPanel && (Merge() || Equip() || Upgrade());

    // The task may come when the best gear is worn already. What is taken off is put on again as a chore.
    public override bool WorkOn(MainTaskInstance task)
    {
        if (task.Data.taskType != MainTaskType.EQUIP_GEAR || Worn.FirstOrDefault() is not { } gear)
            return false;

        Game.UnequipGear(gear);
        return true;
    }

    private static GearData RowOf(GearInstance gear) => DataLoader.Instance.GetGearData(gear.id)!;

    // The later pieces of a kind are the finer ones.
    private static (Rarity, int) WorthOf(GearInstance gear) => (gear.rarity, RowOf(gear).index3D);

    private bool Merge()
    {
        if (GameDriver.MergeableGear() is not { Length: > 0 } pieces)
            return false;

        var before = Inventory.GetAllGears().Count;
        Game.MergeGear(pieces);
        return Did("gearMerged", Inventory.GetAllGears().Count < before);
    }

    private bool Equip()
    {
        if (Inventory.GetGearInventory().Where(IsWorthWearing).MaxBy(WorthOf) is not { } gear)
            return false;

        Game.EquipGear(gear);
        return Did("gearEquipped", Inventory.IsEquipped(gear));
    }

    private bool IsWorthWearing(GearInstance gear)
    {
        var type = RowOf(gear).type;
        return Game.KingPanel.HasFreeSlot(type)
            || Worn.Where(worn => RowOf(worn).type == type).All(worn => WorthOf(worn).CompareTo(WorthOf(gear)) < 0);
    }

    private bool Upgrade()
    {
        if (Worn.FirstOrDefault(gear => gear.CanUpgrade()) is not { } gear)
            return false;

        var level = gear.level;
        Game.UpgradeGear(gear);
        return Did("gearUpgraded", gear.level > level);
    }
}
