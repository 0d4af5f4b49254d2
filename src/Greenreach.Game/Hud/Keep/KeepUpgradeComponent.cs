/*
 * Shows one perk as bought, next or still to come, by comparing the level in its data row with
 * TrackLevel. Init stores the row, sets the icons once and calls Refresh, which the panel calls
 * again on each display and purchase. Title, icon and value format come from the GameConfig entry
 * for the perk's type, and a type without an entry throws.
 */
using Greenreach.Game.Camp.Keep;

namespace Greenreach.Game.Hud.Keep;

/// <summary>One row of the keep's track.</summary>
public sealed class KeepUpgradeComponent : Component
{
    private const int Percent = 100;

    /// <summary>
    /// Null until Init. IsActive and Refresh both read it, so a row must be initialised before the
    /// panel uses it.
    /// </summary>
    private KeepUpgradeData keepUpgradeData = null!;

    public required SceneObject UpgradeActive { get; init; }

    public required SceneObject UpgradeInactive { get; init; }

    /// <summary>Marks the row that the buy button would buy.</summary>
    public required SceneObject UpgradeNext { get; init; }

    public required Color ActiveColor { get; init; }

    public required Color DisableColor { get; init; }

    public required IReadOnlyList<Image> UpgradeIcon { get; init; }

    public required Label UpgradeValueText { get; init; }

    public required Label UpgradeTitleText { get; init; }

    public required Label LevelText { get; init; }

    /// <summary>
    /// Without a track controller the level counts as 0, so a row of level 0 shows as next and none
    /// above it as bought.
    /// </summary>
    private static int TrackLevel => KeepUpgradeController.Instance?.TrackLevel ?? 0;

    public void Init(KeepUpgradeData keepUpgradeData)
    {
        this.keepUpgradeData = keepUpgradeData;
        foreach (var image in UpgradeIcon)
            image.Sprite = GetStatMap().Icon;
        Refresh();
    }

    /// <summary>It has been bought.</summary>
    public bool IsActive() => keepUpgradeData.level < TrackLevel;

    public void Refresh()
    {
        // Levels count from 0. At TrackLevel 2 the rows 0 and 1 are bought, row 2 is next, and row
        // 3 is neither. The next row also has UpgradeInactive on, and its label reads 3.
        var isBought = IsActive();
        UpgradeActive.SetActive(isBought);
        UpgradeInactive.SetActive(!isBought);
        UpgradeNext.SetActive(keepUpgradeData.level == TrackLevel);

        var map = GetStatMap();
        UpgradeTitleText.Text = Localized.Text(map.Name);
        UpgradeValueText.Text = Localized.Text(map.ValueFormat, ReturnFormattedValue());
        LevelText.Text = Localized.Text("UI.Keep.Level", keepUpgradeData.level + 1);
        UpgradeTitleText.Color = UpgradeValueText.Color = LevelText.Color = isBought ? ActiveColor : DisableColor;
    }

    private KeepUpgradeType GetUpgradeType() => keepUpgradeData.mainTrackType;

    private KeepUpgradeStatMap GetStatMap() =>
        GameConfig.Instance.EntryFor(GetUpgradeType())
        ?? throw new KeyNotFoundException($"The perk {GetUpgradeType()} has no looks.");

    /// <summary>
    /// Counts are shown as they are, while other amounts are fractions shown in hundredths: 0.25
    /// gives 25. The casts cut decimals off instead of rounding, so 0.256 gives 25 too.
    /// </summary>
    private int ReturnFormattedValue() => GetUpgradeType() switch
    {
        KeepUpgradeType.Worker_Carry or KeepUpgradeType.Building_Storage
            or KeepUpgradeType.Army_Count or KeepUpgradeType.Add_Worker => (int)keepUpgradeData.mainTrackAmount,
        KeepUpgradeType.None => -1,
        _ => (int)(keepUpgradeData.mainTrackAmount * Percent),
    };
}
