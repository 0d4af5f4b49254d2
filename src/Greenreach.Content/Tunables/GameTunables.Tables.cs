/*
 * Builds the tables of rarities, gear types, stats, perks and boosters that Create puts into the
 * GameConfig. The fields are filled once, when the type is initialised, partly from lists written
 * out here and partly by going through an enum. Grade, Booster and IconOf derive icon names and
 * text keys from a member's name, so renaming a member changes which icon and text are asked for.
 */
using System.Text.Json;
using Greenreach.Content.Screens.Gear;

namespace Greenreach.Content.Tunables;

// An entry's icon and texts go by the name of its member, so a new member needs only those and a line here.
public static partial class GameTunables
{
    private static readonly RarityMap[] Rarities =
    [
        Grade(Rarity.Common, Tone.Grey, maxLevel: 10, upgradeCost: 1),
        Grade(Rarity.Uncommon, Tone.Green, maxLevel: 20, upgradeCost: 1.1f),
        Grade(Rarity.Rare, Tone.Blue, maxLevel: 30, upgradeCost: 1.2f),
        Grade(Rarity.Epic, Tone.Violet, maxLevel: 40, upgradeCost: 1.35f),
        Grade(Rarity.Legendary, Tone.Gold, maxLevel: 50, upgradeCost: 1.5f),
    ];

    /// <summary>
    /// Goes through the enum itself, so a new gear type gets its entry without a line here. Entries
    /// follow the members' numeric values.
    /// </summary>
    private static readonly GearTypeMap[] GearTypes =
        [.. Enum.GetValues<GearType>().Select(type => new GearTypeMap(type, IconOf("slot", type), Items.Blueprint(type)))];

    private static readonly StatMap[] Stats =
        [.. Enum.GetValues<StatType>().Select(stat => new StatMap($"Stat.{stat}", IconOf("stat", stat), stat))];

    /// <summary>
    /// None is left out, or it would ask for an icon "perk_none" and the texts "Perk.None.Name" and
    /// "Perk.None.Value".
    /// </summary>
    private static readonly KeepUpgradeStatMap[] Perks =
    [
        .. from perk in Enum.GetValues<KeepUpgradeType>()
           where perk != KeepUpgradeType.None
           select new KeepUpgradeStatMap($"Perk.{perk}.Name", perk, IconOf("perk", perk), $"Perk.{perk}.Value"),
    ];

    /// <summary>
    /// Only the types listed here get an entry. Those that Create names in
    /// RVChestDynamicBoosterPool are among them, so check that pool before removing one.
    /// </summary>
    private static readonly BoosterConfig[] Boosters =
    [
        Booster(BoosterType.PlayerDoubleMovementSpeed, Tone.Gold, seconds: 120),
        Booster(BoosterType.PlayerDoubleHarvestRadius, Tone.Gold, seconds: 90),
        Booster(BoosterType.PlayerDoubleHarvestSpeed, Tone.Gold, seconds: 90),
        Booster(BoosterType.WorkerDoubleHarvestResourceSpawn, Tone.Blue, seconds: 180),
        Booster(BoosterType.WorkerDoubleMovementSpeed, Tone.Blue, seconds: 120),
        Booster(BoosterType.WorkerDoubleHarvestCarry, Tone.Blue, seconds: 180),
        Booster(BoosterType.ResourceInstantGrow, Tone.Green, seconds: 120),
        Booster(BoosterType.ResourceRespawn, Tone.Green, seconds: 5),
        Booster(BoosterType.PlayerDoubleDamage, Tone.Red, seconds: 90),
        Booster(BoosterType.PlayerDoubleAttackRange, Tone.Red, seconds: 90),
        Booster(BoosterType.PlayerDoubleAttackSpeed, Tone.Red, seconds: 90),
        Booster(BoosterType.PlayerDoubleHP, Tone.Red, seconds: 90),
        Booster(BoosterType.ArmyDoubleDamage, Tone.Violet, seconds: 90),
        Booster(BoosterType.ArmyDoubleAttackSpeed, Tone.Violet, seconds: 90),
        Booster(BoosterType.ArmyDoubleHP, Tone.Violet, seconds: 90),
    ];

    private static RarityMap Grade(Rarity rarity, Tone tone, int maxLevel, float upgradeCost) =>
        new(rarity, tone.Color.Lighter(0.4f), $"Rarity.{rarity}", maxLevel, upgradeCost, GearCells.Frame(rarity, tone), tone.Chip);

    private static BoosterConfig Booster(BoosterType type, Tone tone, float seconds) =>
        new(type, seconds, IconOf("booster", type), BackIcon: tone.Chip, $"Booster.{type}");

    /// <summary>
    /// Joins the family to the member's name in snake case: "booster" and PlayerDoubleHP give
    /// "booster_player_double_hp".
    /// </summary>
    private static Sprite IconOf(string family, Enum member) =>
        Theme.Icon($"{family}_{JsonNamingPolicy.SnakeCaseLower.ConvertName(member.ToString())}");
}
