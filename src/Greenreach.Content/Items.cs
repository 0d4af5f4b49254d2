/*
 * Holds the item ids as constants, grouped by use, and derives the ids of blueprints from the gear
 * type instead of listing them.
 */
namespace Greenreach.Content;

/// <summary>The id of every item, which is also the name of its icon.</summary>
public static class Items
{
    // Resources
    public const string Wood = "wood";
    public const string Stone = "stone";
    public const string Wheat = "wheat";
    public const string Iron = "iron";
    public const string Crystal = "crystal";
    public const string Coral = "coral";
    public const string Amber = "amber";

    // Trade goods
    public const string Planks = "planks";
    public const string Bricks = "bricks";
    public const string Bread = "bread";
    public const string Tools = "tools";
    public const string Lanterns = "lanterns";

    // Rewards
    public const string Gems = "gems";
    public const string Potion = "potion";
    public const string LightShard = "light_shard";
    public const string KeySilver = "key_silver";
    public const string KeyGold = "key_gold";

    /// <summary>
    /// A type that prints as "Sword" gives "blueprint_sword", so renaming a gear type changes its
    /// id. The invariant lowering keeps ids the same under cultures such as Turkish, where "I" has
    /// another lower case.
    /// </summary>
    public static string Blueprint(GearType type) => $"blueprint_{type}".ToLowerInvariant();
}
