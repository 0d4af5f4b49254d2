/*
 * Builds card descriptions, either from the difference between two weapon rows or from a tome's
 * own values. Gain, Share and Count each return one localized phrase, or null when there is
 * nothing to praise. Join drops the nulls and links the rest with a localized "and", so a
 * description may be empty.
 */
namespace Greenreach.Game.Combat.Panels;

/// <summary>Says what a card would add.</summary>
public static class AbilityTexts
{
    private const int PercentStep = 10;

    /// <summary>
    /// Compares the offered row with the level below it. A weapon's lowest level has no such row
    /// and gives an empty text.
    /// </summary>
    public static string GetCombatWeaponUpgradeDescription(CombatWeaponData row) =>
        DataLoader.Instance.GetCombatWeaponData(row.type, row.level - 1) is { } old ? DescribeUpgrade(old, row) : "";

    /// <summary>
    /// Cooldown is subtracted the other way round, because less is better: from 5 to 4 is a gain of
    /// 1 in 5, or 20 %. A value that gets worse is not mentioned.
    /// </summary>
    public static string DescribeUpgrade(CombatWeaponData old, CombatWeaponData next) => Join(
        Gain("Ability.Upgrade.Damage", next.damage - old.damage, old.damage),
        Count("Ability.Upgrade.Projectile", next.projectileCount - old.projectileCount),
        Gain("Ability.Upgrade.Cooldown", old.cooldown - next.cooldown, old.cooldown),
        Gain("Ability.Upgrade.Duration", next.duration - old.duration, old.duration),
        Gain("Ability.Upgrade.Area", next.AoE - old.AoE, old.AoE),
        Gain("Ability.Upgrade.Speed", next.speed - old.speed, old.speed));

    /// <summary>
    /// Tome values are gains in themselves, so no older row is needed. All but the projectile count
    /// are fractions shown as percentages: 0.25 reads 25.
    /// </summary>
    public static string GetTomeDescription(CombatTomeData row) => Join(
        Share("Tome.AbilitySpeed.Desc", row.projectileSpeedMult),
        Count("Tome.Headhunter.Desc", row.projectileCountAdd),
        Share("Tome.Cooldown.Desc", row.cooldownMult),
        Share("Tome.Expand.Desc", row.AoEMult),
        Share("Tome.Damage.Desc", row.damageMult),
        Share("Tome.HealthRegen.Desc", row.hpRegenAdd),
        Share("Tome.Movement.Desc", row.movementSpeedMult),
        Share("Tome.MaxHealth.Desc", row.hpMult),
        Share("Tome.XPCharm.Desc", row.xpMult),
        Share("Tome.XPMagnet.Desc", row.collectRangeMult));

    // A rise from nothing has no percentage to show. One that rounds to 0 % is still named.
    private static string? Gain(string key, float gain, float old) =>
        gain > 0 && old > 0 ? GetText(key, ConversionUtils.MRound(Percent(gain / old), PercentStep)) : null;

    private static string? Share(string key, float share) => share > 0 ? GetText(key, Percent(share)) : null;

    private static string? Count(string key, int count) => count > 0 ? GetText(key, count) : null;

    /// <summary>
    /// The cast drops the decimals instead of rounding, so 0.125 gives 12.
    /// </summary>
    private static int Percent(float share) => (int)(share * 100);

    /// <summary>
    /// OfType passes over the nulls, so no stray "and" is left where a phrase is missing.
    /// </summary>
    private static string Join(params string?[] parts) => string.Join(AndString(), parts.OfType<string>());

    private static string GetText(string key, int number) => Localized.Text(key, number);

    private static string AndString() => Localized.Text("Ability.Generic.And");
}
