using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Camp.Levels;
using Greenreach.Game.Hud.Level;
using Greenreach.Game.Monetization.Analytics;

namespace Greenreach.Game.World.Rewards;

/// <summary>The ways in which rewards reach the player.</summary>
public static class RewardGrant
{
    private const int MostIcons = 10;
    private const float BurstSeconds = 0.5f;

    /// <summary>Hands the player rewards in which nothing is left to chance. Nothing is shown.</summary>
    public static void AssignRewards(IReadOnlyDictionary<string, int> resolved)
    {
        foreach (var (id, amount) in resolved)
        {
            if (RewardController.GearOf(id) is { } gear)
            {
                for (var piece = 0; piece < amount; piece++)
                    GiveGear(gear, RewardController.GearRarityOf(id));
            }
            else if (RewardController.IsRewardItem(id))
            {
                InventoryController.Instance.AddStacks(id, amount);
            }
            else if (RewardController.IsXp(id))
            {
                PlayerLevelXPController.Instance.AddXP(amount);
            }
            else if (RewardController.IsWorker(id))
            {
                InventoryController.Instance.AddPopulationToPool(amount);
            }
        }
    }

    /// <summary>Puts a new piece into the player's inventory, and reports it.</summary>
    public static void GiveGear(GearData gear, Rarity rarity)
    {
        var piece = InventoryController.Instance.CreateGearInstance(gear.id, rarity);
        InventoryController.Instance.AddGearToInventory(piece);
        AnalyticsManager.Instance.SendGearAcquired(gear.id, gear.type, rarity, piece.level);
    }

    /// <summary>Hands the player items, whose icons burst from a place in the world.</summary>
    public static void GiveGoods(IReadOnlyDictionary<string, int> goods, Vector3 from)
    {
        foreach (var (itemId, amount) in goods)
        {
            InventoryController.Instance.AddStacks(itemId, amount);
            if (PlayerLevelHUD.Instance?.Owner.Parent is not { } hud || DataLoader.Instance.GetItemData(itemId) is not { } item)
                continue;

            SceneCacheController.BurstIconsFromWorld(
                item.image, from, hud, moveTo: null, Math.Min(amount, MostIcons), BurstSeconds, scale: 1, highlightText: "");
        }
    }
}
