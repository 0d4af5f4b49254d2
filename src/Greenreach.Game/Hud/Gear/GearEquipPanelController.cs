/*
 * Shows the piece held by a tapped cell: its pictures, level, stats and notification marks.
 * DisplayGear stores the cell, piece and row and then opens the panel, where DisplayInternal
 * clears the old stat rows and calls RefreshUI. RefreshUI redraws everything from those stored
 * fields, and runs again after an upgrade. The button handlers in the other half of the class work
 * on the same fields, so a piece must have been displayed before they are used.
 */
using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Foundation.Widgets;
using Greenreach.Game.Hud.KingPanel;

namespace Greenreach.Game.Hud.Gear;

/// <summary>All about one piece of gear, and what can be done with it.</summary>
public sealed partial class GearEquipPanelController : GamePanelController<GearEquipPanelController>
{
    private readonly List<StatHolder> statHolders = [];
    private readonly List<RarityStatHolder> rarityStatHolders = [];

    // Taken from the cell at display: the list behind the panel binds its cells anew after every action.
    private GearInstance gear = null!;
    private GearData data = null!;

    public required Label GearName { get; init; }

    public required Label Rarity { get; init; }

    public required Label UpgradeRequirement { get; init; }

    public required Label ItemLevelText { get; init; }

    public required Slider ItemLevelSlider { get; init; }

    public required Image RarityBack { get; init; }

    public required Image GearIcon { get; init; }

    public required Image GearTypeIcon { get; init; }

    public required Image BlueprintIcon { get; init; }

    public required Template StatHolderPrefab { get; init; }

    public required SceneObject StatHolderContainer { get; init; }

    public required Template RarityStatHolderPrefab { get; init; }

    public required SceneObject RarityStatHolderContainer { get; init; }

    public required SceneObject EquipNotification { get; init; }

    public required SceneObject UpgradeNotification { get; init; }

    /// <summary>Plays whenever it is switched on.</summary>
    public required SceneObject UpgradeVFX { get; init; }

    /// <summary>The cell that was tapped.</summary>
    public GearHolder? GearHolder { get; private set; }

    public bool IsEquipped => Inventory.IsEquipped(gear);

    private static InventoryController Inventory => InventoryController.Instance;

    /// <summary>
    /// Must exist whenever this panel is used, since callers do not check it for null.
    /// </summary>
    private static KingUpgradePanel KingPanel => KingUpgradePanel.Instance!;

    private string? BlueprintImage => DataLoader.Instance.GetItemData(gear.GetBlueprintId())?.image;

    public void DisplayGear(GearHolder gearholder)
    {
        // A cell without an owned piece or without its data row is ignored, and the panel keeps
        // what it had.
        if (gearholder is not { GearInstance: { } piece, GearData: { } row })
            return;

        (GearHolder, gear, data) = (gearholder, piece, row);
        // Comes after the fields are set, because drawing reads them.
        Display();
    }

    public void RefreshUI()
    {
        GearIcon.Sprite = DataLoader.Instance.GetIcon(data.icon);
        GearName.Text = Localized.Text(data.name);
        SetGearType(data.type);
        SetRarity(gear.rarity);
        EquipButton.Owner.SetActive(!IsEquipped);
        UnequipButton.Owner.SetActive(IsEquipped);
        ShowLevel();
        ShowStats();
        ShowRarityStats();
        UpdateNotifications();
    }

    protected override void DisplayInternal()
    {
        // Stat rows are made anew for each display, while a refresh after an upgrade reuses them.
        // Rarity rows are only resized in both cases.
        statHolders.DestroyAll();
        RefreshUI();
        UpgradeVFX.SetActive(false);
    }

    private void SetGearType(GearType gearType)
    {
        // A type without an entry leaves both the type icon and the blueprint icon as they were.
        if (GameConfig.Instance.EntryFor(gearType) is not { } entry)
            return;

        GearTypeIcon.Sprite = entry.Icon;
        BlueprintIcon.Sprite = DataLoader.Instance.GetIcon(BlueprintImage ?? "");
    }

    private void SetRarity(Rarity rarity)
    {
        if (GameConfig.Instance.EntryFor(rarity) is { } entry)
            (RarityBack.Sprite, Rarity.Text, Rarity.Color) = (entry.GearLabel, Localized.Text(entry.Name), entry.Color);
    }

    private void ShowLevel()
    {
        // Levels count from 0 but are shown from 1. At level 4 with a highest level of 9 the label
        // reads 5/10 and the slider stands at 4/9, about 0.44; a maxed piece shows just 10 and a
        // full slider.
        var (maxed, maxLevel) = (gear.IsMaxLevel(), gear.GetMaxLevel());
        UpgradeRequirement.Text = maxed ? "MAX" : $"{Inventory.GetCount(gear.GetBlueprintId())}/{gear.GetUpgradeRequirement()}";
        ItemLevelText.Text = maxed ? $"{maxLevel + 1}" : $"{gear.level + 1}/{maxLevel + 1}";
        ItemLevelSlider.Value = maxed ? 1 : (float)gear.level / maxLevel;
        UpgradeButton.Interactable = gear.CanUpgrade();
    }

    private void ShowStats()
    {
        // Reckoned up to the highest rarity rather than the piece's own, so that the player also
        // sees what is still to come; those rows are marked as locked.
        var stats = gear.CalculateAllGearStatsTo(GearInstance.HighestRarity);
        // Brings the rows to the number of stats, because Zip stops at the shorter list and would
        // leave stats unshown or rows stale.
        statHolders.Resize(stats.Count, StatHolderPrefab, StatHolderContainer);
        foreach (var (row, stat) in statHolders.Zip(stats))
            row.Init(stat, locked: gear.rarity < stat.rarity, stat.rarity, showSign: true);
    }

    private void ShowRarityStats()
    {
        var tomes = gear.CalculateAllTomeStatsTo(GearInstance.HighestRarity);
        rarityStatHolders.Resize(tomes.Count, RarityStatHolderPrefab, RarityStatHolderContainer);
        foreach (var (row, tome) in rarityStatHolders.Zip(tomes))
            row.Init(tome, upgrade: false, iconActive: true);
    }

    private void UpdateNotifications()
    {
        // The same test by which OnEquip looks for a free slot.
        EquipNotification.SetActive(KingPanel.HasFreeSlot(data.type));
        UpgradeNotification.SetActive(gear.CanUpgrade());
    }
}
