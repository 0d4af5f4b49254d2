/*
 * Builds its rows anew from the scene's harvest buildings when it is displayed. While it is open,
 * a row that moves a worker calls OnWorkerAssignmentChange, which brings the totals and the
 * buttons of the rows up to date without a rebuild. IsAnyWorkerIdle reads the pool and the
 * buildings directly, so it can be asked without a panel.
 */
using Greenreach.Game.Camp.Buildings;
using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Camp.Levels;
using Greenreach.Game.Camp.Workers;
using Greenreach.Game.Foundation.Widgets;
using Greenreach.Game.Monetization.Store;

namespace Greenreach.Game.Hud.Population;

/// <summary>Where villagers are put to work: a row for each harvest building.</summary>
public sealed class PopulationPanelController : GamePanelController<PopulationPanelController>
{
    private readonly List<PopulationBuildingLabel> PopulationBuildingLabels = [];

    public required Label SubTitle { get; init; }

    public required Label PopWorking { get; init; }

    public required Label PopIdle { get; init; }

    public required Template PopulationBuildingLabelPrefab { get; init; }

    /// <summary>The list; its content holds the rows.</summary>
    public required ScrollView PopuationBuildingContainer { get; init; }

    public required Button CloseButton { get; init; }

    public required Button PopulationStorePanelButton { get; init; }

    /// <summary>A villager is idle, and some building has room for him.</summary>
    public static bool IsAnyWorkerIdle() =>
        InventoryController.Instance.PopulationPool > 0
        && SceneCacheController.buildingControllers.Exists(static building =>
            building is BuildingHarvestController { CurrentBuildingUpgradeData: { } row }
            && building.GetBuildingUnlockLevel() <= PlayerLevelXPController.Instance.level
            && building.activeUnitCount < row.unitCount);

    /// <summary>
    /// One move changes the pool for the whole list: when it drops from 1 to 0, plus must go dead
    /// in each row, not just in the one clicked.
    /// </summary>
    public void OnWorkerAssignmentChange()
    {
        UpdatePopText();
        foreach (var row in PopulationBuildingLabels)
            row.RefreshWorkerButtons();
    }

    protected override void InitPanel()
    {
        CloseButton.Clicked.Listen(this, Close);
        PopulationStorePanelButton.Clicked.Listen(this, OnPopulationStorePanel);
    }

    protected override void DisplayInternal() => BuildPanel();

    private void BuildPanel()
    {
        CleanupPanel();
        // A glide left over from the last visit would carry the list away from the top again.
        PopuationBuildingContainer.StopGliding();
        PopuationBuildingContainer.Scrolled = 0;
        // GroupBy keeps its groups in order of first appearance, so buildings with the same Id
        // stand together at the place of the earliest. A at level 1, B at 2 and another A at 3
        // give A, A, B.
        var buildings = SceneCacheController.buildingControllers.OfType<BuildingHarvestController>()
            .Where(building => building.CurrentBuildingUpgradeData is { harvestId: not "" })
            .OrderBy(building => building.GetBuildingUnlockLevel())
            .GroupBy(building => building.Id)
            .SelectMany(namesakes => namesakes);
        foreach (var building in buildings)
            PopulationBuildingLabels.AddFrom(PopulationBuildingLabelPrefab, PopuationBuildingContainer.Content.Owner).Init(building);

        // Moves the locked rows behind the unlocked ones, the last to open at the very end. Only
        // the scene objects move; PopulationBuildingLabels keeps its order.
        foreach (var row in PopulationBuildingLabels.Where(row => !row.IsUnlocked()).OrderBy(row => row.GetUnlockLevel()))
            row.Owner.BringToFront();
        UpdatePopText();
    }

    private void CleanupPanel() => PopulationBuildingLabels.DestroyAll();

    private void UpdatePopText()
    {
        var (working, idle) = (SceneCacheController.GetActivePopulation(), InventoryController.Instance.PopulationPool);
        PopWorking.Text = $"{working}";
        PopIdle.Text = $"{idle}";
        // The total is the sum of both numbers, so moving a villager between idle and working
        // leaves it unchanged.
        SubTitle.Text = Localized.Text("UI.Pop.Total", working + idle);
    }

    private void OnPopulationStorePanel()
    {
        Close();
        StorePanelController.Instance?.Display();
    }
}
