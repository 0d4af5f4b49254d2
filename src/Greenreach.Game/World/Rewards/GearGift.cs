using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Monetization.Analytics;

namespace Greenreach.Game.World.Rewards;

public static class GearGift
{
    /// <summary>Puts a new piece into the player's inventory, and reports it.</summary>
    public static void Give(GearData gear, Rarity rarity)
    {
        var piece = InventoryController.Instance.CreateGearInstance(gear.id, rarity);
        InventoryController.Instance.AddGearToInventory(piece);
        AnalyticsManager.Instance.SendGearAcquired(gear.id, gear.type, rarity, piece.level);
    }
}
