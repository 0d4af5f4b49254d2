using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Camp.Stats;
using Greenreach.Game.Foundation.Widgets;
using Greenreach.Game.Monetization.Store;

namespace Greenreach.Game.Hud.KingPanel;

/// <summary>Where the king's stats are bought and his gear is worn and merged.</summary>
public sealed partial class KingUpgradePanel : GamePanelController<KingUpgradePanel>
{
    private readonly List<StatUpgradeContainer> upgradeContainers = [];

    public enum KingTabType
    {
        Upgrade,
        Gear,
        Merge,
    }

    public required Button CloseButton { get; init; }

    /// <summary>Each opens the list of all stats.</summary>
    public required IReadOnlyList<Button> StatButtons { get; init; }

    public required IReadOnlyList<KingTab> Tabs { get; init; }

    /// <summary>The view of the king in his gear.</summary>
    public required SceneObject Portrait { get; init; }

    public required Label DamageText { get; init; }

    public required Label HPText { get; init; }

    /// <summary>Names the king's tier.</summary>
    public required Label Level { get; init; }

    public required IReadOnlyList<UIStat> UIStats { get; init; }

    public required Template StatUpgradeContainerPrefab { get; init; }

    public required SceneObject StatUpgradeContainer { get; init; }

    public required TierUpgradeContainer TierUpgradeContainer { get; init; }

    /// <summary>Stands in for a list of gear that is empty.</summary>
    public required SceneObject ShopRedirectContainer { get; init; }

    public required Button ShopRedirectButton { get; init; }

    public KingTabType ActiveKingTabtype { get; private set; }

    /// <summary>A stat level or a tier was bought.</summary>
    public Signal onUpgradeBought { get; } = new();

    private static InventoryController Inventory => InventoryController.Instance;

    private static PlayerUpgradeStats Stats => PlayerUpgradeStats.Instance!;

    public void ActiveTab(KingTabType tabType, bool forceSort)
    {
        if (ActiveKingTabtype == KingTabType.Merge)
            CleanupMergeTab();
        ActiveKingTabtype = tabType;

        // Tabs may share a container, which must not blink.
        var active = Tabs.First(tab => tab.Type == tabType);
        foreach (var tab in Tabs)
        {
            tab.UpperContainer.SetActive(tab.UpperContainer == active.UpperContainer);
            tab.BottomContainer.SetActive(tab.BottomContainer == active.BottomContainer);
            tab.Button.Interactable = tab != active;
        }

        if (tabType == KingTabType.Upgrade)
            ActivateUpgradeTab();
        else if (tabType == KingTabType.Gear)
            ActivateGearTab(forceSort);
        else
            ActivateMergeTab(forceSort);
    }

    public void RefreshStats()
    {
        var equipped = Inventory.GetGearEquipped();
        HPText.Text = ConversionUtils.ToAA((long)Stats.CalculateKingStat(equipped, StatType.Health), 2);
        DamageText.Text = ConversionUtils.ToAA((long)Stats.CalculateKingStat(equipped, StatType.Damage), 2);
        upgradeContainers.ForEach(row => row.UpdateUI());
        Level.Text = Localized.Text("UI.King.Ascension", Stats.GetTier());
    }

    public void OnShopRedirect()
    {
        Close();
        StorePanelController.Instance?.Display();
    }

    /// <summary>The badges come last, as they depend on the new prices.</summary>
    internal void OnUpgradeBought()
    {
        TierUpgradeContainer.UpdateUI();
        RefreshStats();
        UpdateNotification();
        onUpgradeBought.Raise();
    }

    protected override void InitPanel()
    {
        OpenButton.Clicked.Listen(this, Display);
        CloseButton.Clicked.Listen(this, Close);
        MergeButton.Clicked.Listen(this, OnMerge);
        ShopRedirectButton.Clicked.Listen(this, OnShopRedirect);
        foreach (var button in StatButtons)
            button.Clicked.Listen(this, () => StatPanelController.Instance?.Display());
        foreach (var tab in Tabs)
            tab.Button.Clicked.Listen(this, () => ActiveTab(tab.Type, forceSort: false));
        UpdateButtonHUDActivation();
    }

    // The badges of the closed panel ask its slots and rows, so those are filled from the start.
    protected override void OnFirstRun()
    {
        UpdateEquippedGear();
        ActivateUpgradeTab();
        UpdateNotification();
        KeepHudCurrent();
    }

    protected override void DisplayInternal()
    {
        // The king may have been replaced since the last time, by his death or by mounting.
        Stats.RenderTextureCamera = Portrait;
        Stats.SetCamera(true);
        RefreshStats();
        UpdateEquippedGear();
        ActiveTab(KingTabType.Upgrade, forceSort: false);
    }

    protected override void CloseInternal()
    {
        MergeClear();
        Stats.SetCamera(false);
        Inventory.ClearNewGearTag();
    }

    private void ActivateUpgradeTab()
    {
        upgradeContainers.DestroyAll();
        foreach (var stat in UIStats)
            upgradeContainers.AddFrom(StatUpgradeContainerPrefab, StatUpgradeContainer).Init(stat);
        TierUpgradeContainer.Refresh();
        TierUpgradeContainer.Owner.BringToFront();
        ShopRedirectContainer.SetActive(false);
    }

    /// <param name="Notif">The tab's badge.</param>
    public sealed record KingTab(
        KingTabType Type, Button Button, SceneObject UpperContainer, SceneObject BottomContainer, SceneObject Notif);
}
