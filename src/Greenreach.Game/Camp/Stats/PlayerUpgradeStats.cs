/*
 * Levels per stat and the tier live in the save, and the king's figures are worked out from them
 * on demand. LevelUp writes a new level and then calls UpdateStats, which reads the levels back,
 * adds the equipped gear and hands the results to whichever combat, health, movement and harvest
 * components he has. Nothing computed is kept here, so a change of gear reaches those components
 * only at the next UpdateStats call.
 */
using Greenreach.Game.Camp.Actors;
using Greenreach.Game.Camp.Harvest;
using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Camp.King;

namespace Greenreach.Game.Camp.Stats;

/// <summary>Turns the king's bought levels and his gear into the figures that drive him.</summary>
public sealed partial class PlayerUpgradeStats : SceneSingleton<PlayerUpgradeStats>
{
    private const int FirstTier = 1;

    public required string UpgradeVFX { get; init; }

    public required string LevelUpAnimTrigger { get; init; }

    public required string TierUpAnimTrigger { get; init; }

    public int GetLevel(StatType statType) => Database.Instance.GetData(SaveKeys.PlayerStatLevel(statType), 0);

    /// <summary>
    /// The top is reached when the upgrade sheet has no row for the next level. The same rows serve
    /// all stats; the type only picks which saved level is looked up.
    /// </summary>
    public bool IsMax(StatType statType) => DataLoader.Instance.GetKingUpgradeData(GetLevel(statType) + 1) is null;

    public int GetTier() => Database.Instance.GetData(SaveKeys.PlayerTier, FirstTier);

    public bool IsMaxTier() => GetTier() >= DataLoader.Instance.GetTierCount();

    /// <summary>
    /// At the last tier this is true for any number: with three tiers, a king at tier 3 also passes
    /// for tier 4.
    /// </summary>
    public bool HasUnlockedTier(int tier) => GetTier() >= tier || IsMaxTier();

    /// <summary>The caller takes the price.</summary>
    public void LevelUp(StatType statType)
    {
        if (IsMax(statType))
            return;

        Advance(SaveKeys.PlayerStatLevel(statType), GetLevel(statType) + 1, LevelUpAnimTrigger);
        // Must follow Advance, since the new level is read back from the save.
        UpdateStats(overrideCurrent: false);
    }

    /// <summary>A tier only opens further levels; it changes no stat. The caller takes the price.</summary>
    public void TierUp()
    {
        if (!IsMaxTier())
            Advance(SaveKeys.PlayerTier, GetTier() + 1, TierUpAnimTrigger);
    }

    public float CalculateKingStat(IEnumerable<GearInstance?> gears, StatType statType)
    {
        // The two delays are not bought themselves, and gear shortens them.
        var (boughtAs, gearSign) = statType switch
        {
            StatType.AttackDelay => (StatType.Damage, -1),
            StatType.HarvestDelay => (StatType.HarvestRadius, -1),
            _ => (statType, 1),
        };
        // If the sheet gives a delay of 1.2 and gear adds up to 0.3, the result is 0.9; gear worth
        // more than 1.2 stops at 0 through the clamp below.
        var value = DataLoader.Instance.GetKingStat(GetLevel(boughtAs), statType) + gearSign * GetStatWithGear(gears, statType);
        return Math.Max(0, value * GetStatMultWithGearTome(gears, statType));
    }

    /// <summary>
    /// Null entries are skipped and equal stats from several pieces add up; with no match the sum
    /// is 0.
    /// </summary>
    public float GetStatWithGear(IEnumerable<GearInstance?> equipped, StatType statType) => equipped.OfType<GearInstance>()
        .SelectMany(gear => gear.CalculateAllGearStatsTo(gear.rarity))
        .Where(stat => stat.statType == statType)
        .Sum(stat => stat.value);

    /// <summary>A tome of damage or of health raises both alike, and no tome raises anything else.</summary>
    public float GetStatMultWithGearTome(IEnumerable<GearInstance?> equipped, StatType statType) =>
        statType is StatType.Damage or StatType.Health
            ? 1 + equipped.OfType<GearInstance>().SelectMany(gear => gear.CalculateAllTomeStatsTo(gear.rarity)).Sum(BonusOf)
            : 1;

    /// <param name="overrideCurrent">Also heals him fully.</param>
    public void UpdateStats(bool overrideCurrent)
    {
        var equipped = InventoryController.Instance.GetGearEquipped();
        float Stat(StatType type) => CalculateKingStat(equipped, type);

        if (Get<PlayerMeleeAttackController>() is { } melee)
        {
            // The cast drops the fraction, so 12.9 deals 12.
            melee.MeleeAttackDamage = (int)Stat(StatType.Damage);
            melee.MeleeAttackRadius = Stat(StatType.HarvestRadius);
            melee.MeleeAttackDelay = Stat(StatType.AttackDelay);
        }

        Get<HPController>()?.OverrideHP((int)Stat(StatType.Health), overrideCurrent, overrideBaseline: true);
        Get<NPCController>()?.MultMovemementSpeed(Stat(StatType.MovementSpeed));
        if (Get<HarvesterController>() is { } harvester)
        {
            harvester.HarvestRadius = Stat(StatType.HarvestRadius);
            harvester.HarvestDelay = Stat(StatType.HarvestDelay);
        }
    }

    protected override void InitSingleton()
    {
        SetCamera(false);
        UpdateStats(overrideCurrent: true);
    }

    /// <summary>
    /// Negative columns count as 0, and so does a tome with no row. A damageMult of 0.1, an hpMult
    /// of 0 and a multipler of 2 give 0.2, hence a factor of 1.2.
    /// </summary>
    private static float BonusOf(RuntimeTomeStat tome) =>
        DataLoader.Instance.CombatTomeData.FirstOrDefault(row => row.id == tome.id) is { } row
            ? (Math.Max(0, row.damageMult) + Math.Max(0, row.hpMult)) * tome.multipler
            : 0;

    private void Advance(string key, int value, string animationTrigger)
    {
        Database.Instance.SetData(key, value, save: true);
        Database.Instance.ForceWriteSave();
        Get<NPCController>()?.Animator?.SetTrigger(animationTrigger);
        VFXConfig.Instance.Spawn(UpgradeVFX, Position);
    }
}
