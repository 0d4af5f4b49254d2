/*
 * Init ties the row to a harvest building and draws it once in full. The plus and minus buttons
 * change the building's active workers and end in ShowChange, which has the panel refresh its
 * totals and the buttons of its rows, then redraws this row's count and icons. Capacity and
 * working count are read from the building whenever they are needed; the row keeps only its icon
 * slots.
 */
using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Camp.Levels;
using Greenreach.Game.Camp.Workers;
using Greenreach.Game.Foundation.Widgets;
using Greenreach.Game.World.Missions;
using static Greenreach.Game.Hud.Population.PopulationWorkerStatus;

namespace Greenreach.Game.Hud.Population;

/// <summary>One building's row in the population panel.</summary>
public sealed class PopulationBuildingLabel : Component
{
    private readonly List<PopulationWorkerStatus> PopulationWorkerStatuses = [];

    public required Template PopulationWorkerStatusPrefab { get; init; }

    /// <summary>More slots than this are narrowed to fit.</summary>
    public required int MaxWorkerIcons { get; init; }

    public required SceneObject PopulationWorkerStatusContainer { get; init; }

    public required SceneObject LockedContainer { get; init; }

    public required SceneObject UnlockedContainer { get; init; }

    public required Label Name { get; init; }

    public required Label Level { get; init; }

    public required Label LockedLevel { get; init; }

    public required Label WorkerCount { get; init; }

    public required Image BuildingIcon { get; init; }

    /// <summary>The tint of <see cref="BuildingIcon"/> until the building opens, which hides what it will be.</summary>
    public required Color LockedColor { get; init; }

    public required Image ResourceIcon { get; init; }

    public required Button PlusButton { get; init; }

    public required Button MinusButton { get; init; }

    public BuildingHarvestController? buildingHarvestController { get; private set; }

    /// <summary>
    /// 0 before Init and while the building has no upgrade row, which also makes IsUnlocked false.
    /// </summary>
    private int Capacity => buildingHarvestController?.CurrentBuildingUpgradeData?.unitCount ?? 0;

    private int Working => buildingHarvestController?.activeUnitCount ?? 0;

    public void Init(BuildingHarvestController building)
    {
        buildingHarvestController = building;
        RefreshUI();
    }

    public int GetUnlockLevel() => buildingHarvestController?.GetBuildingUnlockLevel() ?? 0;

    /// <summary>
    /// The level alone is not enough: a building whose upgrade row has room for 0 units still
    /// counts as locked.
    /// </summary>
    public bool IsUnlocked() => PlayerLevelXPController.Instance.level >= GetUnlockLevel() && Capacity > 0;

    public void RefreshWorkerButtons()
    {
        // The pool is common to the rows, so a villager placed in one row can switch off plus in
        // another.
        PlusButton.Interactable = IsUnlocked() && InventoryController.Instance.PopulationPool > 0 && Working < Capacity;
        MinusButton.Interactable = IsUnlocked() && Working > 0;
    }

    protected override void OnCreated()
    {
        PlusButton.Clicked.Listen(this, OnPlus);
        MinusButton.Clicked.Listen(this, OnMinus);
    }

    private void RefreshUI()
    {
        if (buildingHarvestController is not { CurrentBuildingUpgradeData: { } row } building)
            return;

        var (data, isUnlocked) = (DataLoader.Instance, IsUnlocked());
        BuildingIcon.Sprite = building.Icon;
        BuildingIcon.Color = isUnlocked ? Color.White : LockedColor;
        ResourceIcon.Sprite = data.GetItemData(row.harvestId) is { } item ? data.GetIcon(item.image) : null;
        Name.Text = isUnlocked ? data.GetLocalized(row.name) : "???";
        Level.Text = $"{building.OrderLevel}";
        // Shown one higher than stored: an unlock level of 4 reads 5.
        LockedLevel.Text = $"{GetUnlockLevel() + 1}";
        LockedContainer.SetActive(!isUnlocked);
        UnlockedContainer.SetActive(isUnlocked);
        RefreshWorkerCount();
    }

    private void RefreshWorkerCount()
    {
        // A locked row shows no numbers, and its icon slots are left alone.
        WorkerCount.Text = IsUnlocked() ? $"{Working}/{Capacity}" : "--";
        if (IsUnlocked())
            UpdateWorkerIcons();
        RefreshWorkerButtons();
    }

    private void UpdateWorkerIcons()
    {
        // The slots are made anew on each change, so the old ones must go first or they would pile
        // up.
        PopulationWorkerStatuses.DestroyAll();
        for (var i = 0; i < Capacity; i++)
        {
            var slot = PopulationWorkerStatuses.AddFrom(PopulationWorkerStatusPrefab, PopulationWorkerStatusContainer);
            // With MaxWorkerIcons 5 and Capacity 8 each slot keeps 0.625 of its width, so eight
            // take the room of five; up to 5 the factor stays 1. Without the cast, whole-number
            // division would give 0.
            slot.Require<UiRect>().Width *= Math.Min(1, (float)MaxWorkerIcons / Capacity);
            // Filled slots come first: 2 working of 4 gives two Active, then two Empty.
            slot.SetStatus(i < Working ? Status.Active : Status.Empty);
        }
    }

    private void OnPlus()
    {
        MainTaskHUD.NotifyUpdate.Raise(MainTaskType.ADD_POPULATION, "", 1);
        buildingHarvestController?.IncreaseActiveWorkerCount(spawnWorkers: true, animate: false, ignorePool: false, null);
        ShowChange();
    }

    private void OnMinus()
    {
        buildingHarvestController?.DecreaseActiveWorkerCount();
        ShowChange();
    }

    private void ShowChange()
    {
        // The panel refreshes totals and buttons but no counts, so the row must redraw its own
        // afterwards.
        PopulationPanelController.Instance?.OnWorkerAssignmentChange();
        RefreshWorkerCount();
    }
}
