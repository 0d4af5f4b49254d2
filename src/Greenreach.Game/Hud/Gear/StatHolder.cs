using Greenreach.Game.Camp.Inventory;

namespace Greenreach.Game.Hud.Gear;

/// <summary>A row that shows one stat of the king or of a piece of gear.</summary>
public class StatHolder : Component
{
    private const float LockedIconAlpha = 0.5f;

    public required Image StatIcon { get; init; }

    public required Label StatName { get; init; }

    /// <summary>None on a row that says everything in its name.</summary>
    public Label? StatValue { get; init; }

    public SceneObject? LockedContainer { get; init; }

    public Image? RarityImage { get; init; }

    public required Color LockedColor { get; init; }

    public required Color UnlockedColor { get; init; }

    /// <summary>Fractions are scaled up, so that every stat reads as a whole number.</summary>
    public static string FormatValue(StatType statType, float value) => statType switch
    {
        StatType.Damage => $"{(int)value}",
        StatType.Health => ConversionUtils.ToAA((long)value, 2),
        StatType.HarvestRadius => $"{(int)(value * 100)}",
        StatType.AttackDelay or StatType.MovementSpeed or StatType.HarvestDelay => $"{(int)(value * 1000)}",
        _ => "NULL",
    };

    /// <summary>Of a tome with several effects, only the first is told.</summary>
    public static string GetTomeStatValue(CombatTomeData combattomedata, float multiplier)
    {
        string Percent(float share) => $"+{(int)(share * 100 * multiplier)}%";

        return combattomedata switch
        {
            { projectileSpeedMult: > 0 and var share } => Percent(share),
            { projectileCountAdd: > 0 and var count } => $"+{(int)(count * multiplier)}",
            { cooldownMult: > 0 and var share } => Percent(share),
            { AoEMult: > 0 and var share } => Percent(share),

            // The decimals of the product stay, but not the noise of single precision.
            { damageMult: > 0 and var share } => $"+{(int)(share * 100) * multiplier:0.###}%",
            { hpRegenAdd: > 0 and var share } => Percent(share),
            { movementSpeedMult: > 0 and var share } => Percent(share),
            { hpMult: > 0 and var share } => Percent(share),
            { xpMult: > 0 and var share } => Percent(share),
            { collectRangeMult: > 0 and var share } => Percent(share),
            _ => "MISSING",
        };
    }

    /// <param name="rarityLocked">The rarity that opens the stat.</param>
    public void Init(StatType statType, float value, bool locked, Rarity rarityLocked, bool showSign)
    {
        LockedContainer?.SetActive(locked);
        SetRarity(rarityLocked);
        if (GameConfig.Instance.EntryFor(statType) is not { } entry)
            return;

        StatIcon.Sprite = entry.Image;
        StatIcon.Alpha = locked ? LockedIconAlpha : 1;
        StatName.Text = Localized.Text(entry.Name);
        StatName.Color = locked ? LockedColor : UnlockedColor;
        StatValue?.Text = locked ? "" : (showSign ? "+" : "") + FormatValue(statType, value);
    }

    public void Init(GearStat runtimeGearStat, bool locked, Rarity rarityLocked, bool showSign) =>
        Init(runtimeGearStat.statType, runtimeGearStat.value, locked, rarityLocked, showSign);

    public void Init(RuntimeTomeStat runtimeTomeStat)
    {
        if (RowOf(runtimeTomeStat) is not { } tome)
            return;

        StatIcon.Sprite = DataLoader.Instance.GetIcon(tome.icon);
        StatName.Text = Localized.Text(tome.name);
        StatValue?.Text = GetTomeStatValue(tome, runtimeTomeStat.multipler);
    }

    public void SetRarity(Rarity rarity) =>
        RarityImage?.Sprite = GameConfig.Instance.EntryFor(rarity)?.RarityBox ?? RarityImage.Sprite;

    protected static CombatTomeData? RowOf(RuntimeTomeStat tome) =>
        DataLoader.Instance.CombatTomeData.FirstWith(static row => row.id, tome.id);
}
