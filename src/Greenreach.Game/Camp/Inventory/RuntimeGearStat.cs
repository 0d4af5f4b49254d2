namespace Greenreach.Game.Camp.Inventory;

/// <summary>A stat of an owned piece, at that piece's level and rarity.</summary>
/// <param name="rarity">The rarity that grants it.</param>
public sealed record RuntimeGearStat(GearInstance gearInstance, GearData gearData, Rarity rarity, StatType statType, float value)
    : GearStat(statType, value);
