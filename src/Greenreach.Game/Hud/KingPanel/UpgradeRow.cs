/*
 * Holds what the stat rows and the tier row share: drawing, paying and reacting to the player's
 * stock. A subclass's UpdateUI finds the sheet row and passes it to Show, which stores it for the
 * later price and button checks. To sell, OnUpgrade calls TryPay, raises the level or tier, and
 * then calls ReportPurchase, which makes the king's panel redraw the rows.
 */
using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Camp.Stats;
using Greenreach.Game.Foundation.Widgets;
using Greenreach.Game.Monetization.Analytics;

namespace Greenreach.Game.Hud.KingPanel;

/// <summary>A row of the upgrade tab: a bar in segments, and a button that buys the next one.</summary>
public abstract class UpgradeRow : Component
{
    private readonly List<Image> stacks = [];

    public required Label UpgradeCount { get; init; }

    public required Slider StatBar { get; init; }

    public required Label Cost { get; init; }

    public required Image ResourceIcon { get; init; }

    public required Button UpgradeButton { get; init; }

    /// <summary>Shown in place of the button when there is nothing left to buy.</summary>
    public required SceneObject MaxContainer { get; init; }

    /// <summary>The mark at the end of a segment.</summary>
    public required Template StackPrefab { get; init; }

    public required SceneObject StackParent { get; init; }

    /// <summary>The row of the sheet that holds the price. None before the first <see cref="UpdateUI"/>.</summary>
    public KingUpgradeData? KingUpgradeData { get; private set; }

    protected static PlayerUpgradeStats Stats => PlayerUpgradeStats.Instance!;

    protected static DataLoader Sheets => DataLoader.Instance;

    public abstract void UpdateUI();

    public void UpdateButtonState()
    {
        if (KingUpgradeData is not { } row)
            return;

        // Visibility depends on whether the step is on sale, and interactability on whether the
        // player can afford it, so a step that is too dear stays visible.
        ShowState(row);
        UpgradeButton.Owner.SetActive(IsOnSale(row));
        UpgradeButton.Interactable = CanPay(row);
    }

    /// <summary>
    /// Works from the stored row and the current stock, not from the button, so it also answers
    /// while the panel is closed.
    /// </summary>
    public bool CanUpgrade() => KingUpgradeData is { } row && IsOnSale(row) && CanPay(row);

    protected abstract int PriceOn(KingUpgradeData row);

    protected abstract bool IsOnSale(KingUpgradeData row);

    /// <summary>Shows what stands in for the button.</summary>
    protected abstract void ShowState(KingUpgradeData row);

    protected abstract void OnUpgrade();

    protected override void OnCreated()
    {
        UpgradeButton.Clicked.Listen(this, OnUpgrade);
        InventoryController.Instance.onStackAdded.Listen(this, OnStackAddedOrRemoved);
        InventoryController.Instance.onStackRemoved.Listen(this, OnStackAddedOrRemoved);
    }

    protected void Show(KingUpgradeData row, int bought, int segments)
    {
        // Stored before UpdateButtonState, which reads it back.
        KingUpgradeData = row;
        Cost.Text = ConversionUtils.ToAA(PriceOn(row), 2);
        ResourceIcon.Sprite = Sheets.GetIcon(Sheets.GetItemData(row.orderItem)?.image ?? "");
        // Without the cast this would be a whole-number division, and 3 of 10 would give 0.
        StatBar.Value = (float)bought / segments;
        UpdateButtonState();

        stacks.Resize(segments, StackPrefab, StackParent);
        // The last segment ends where the bar does, so its mark is hidden: 5 segments show 4
        // marks.
        foreach (var mark in stacks)
            mark.Enabled = mark != stacks[^1];
    }

    /// <summary>
    /// Takes the price of the row last shown, so it must come before the level or tier is raised.
    /// On false nothing has been taken.
    /// </summary>
    protected bool TryPay()
    {
        if (KingUpgradeData is not { } row || !CanPay(row))
            return false;

        InventoryController.Instance.RemoveStacks(row.orderItem, PriceOn(row));
        return true;
    }

    protected static void ReportPurchase(string what, int level)
    {
        // The redraw reads the new level or tier, so callers must raise it first.
        KingUpgradePanel.Instance?.OnUpgradeBought();
        AnalyticsManager.Instance.SendKingUpgrade(what, level);
    }

    private bool CanPay(KingUpgradeData row) => InventoryController.Instance.Has(row.orderItem, PriceOn(row));

    private void OnStackAddedOrRemoved(string produceId, int amount)
    {
        // Any item's change triggers the check, whichever it is. Inactive rows skip it and catch
        // up when the upgrade tab is opened, which refreshes them.
        if (Owner.IsActive)
            UpdateButtonState();
    }
}
