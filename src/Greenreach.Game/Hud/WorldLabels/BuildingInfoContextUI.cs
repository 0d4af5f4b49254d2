/*
 * Adds the pay of a building's next upgrade to the order label built by the base class. RefreshUI
 * reads the current upgrade row and switches the XP and item widgets to match; it runs at setup,
 * on each opening and after an upgrade. BuildOrder keeps those widgets behind the order lines
 * whenever the lines are rebuilt.
 */
using Greenreach.Game.Camp.Buildings;
using Greenreach.Game.Camp.King;
using Greenreach.Game.Camp.Levels;
using Greenreach.Game.Camp.Orders;

namespace Greenreach.Game.Hud.WorldLabels;

/// <summary>The label of a building's order, which also shows what the upgrade will pay.</summary>
public class BuildingInfoContextUI : OrderBoxContextUI
{
    public required UpgradeRewards Rewards { get; init; }

    private BuildingController? BuildingController => Orderer as BuildingController;

    public override void Setup(SceneObject? attached, SceneObject? pivot, ContextUIMap data)
    {
        base.Setup(attached, pivot, data);
        BuildingController?.onUpgrade.Listen(this, OnUpgrade);
        RefreshUI();
    }

    protected virtual bool IsPlayerZoomedOut() => PlayerController.Instance?.ZoomOut == true;

    protected virtual void OnUpgrade(BuildingController building) => RefreshUI();

    protected virtual void RefreshUI()
    {
        // Null at max level, or when the box belongs to something other than a building; both
        // rewards then come out hidden.
        var row = BuildingController is { isMaxLevel: false } building ? building.CurrentBuildingUpgradeData : null;
        // A null row makes the comparison false, and a player at max level is shown no XP.
        var paysXP = row?.xp > 0 && !PlayerLevelXPController.Instance.isMax;
        var item = row is { HasRewardItem: true } ? DataLoader.Instance.GetItemData(row.rewardItem) : null;
        Rewards.ArrowContainer.SetActive(paysXP || item is not null);
        Rewards.XPUpgradeContainer.SetActive(paysXP);
        Rewards.XPUpgradeText.Text = $"+{row?.xp}";
        Rewards.RewardItemContainer.SetActive(item is not null);
        Rewards.RewardItemText.Text = $"+{row?.rewardItemCount}";
        if (item is not null)
            Rewards.RewardItemIcon.Sprite = DataLoader.Instance.GetIcon(item.image);
    }

    protected override void OnOpen(OrderController order)
    {
        // The player may have reached max level since the last refresh, so the rewards are worked
        // out again on opening.
        RefreshUI();
        base.OnOpen(order);
    }

    protected override void BuildOrder(OrderController order)
    {
        // The base creates new line widgets on each build, so the rewards have to be moved again
        // each time.
        base.BuildOrder(order);

        // The rewards share a row with the lines, and follow them.
        Rewards.ArrowContainer.BringToFront();
        Rewards.XPUpgradeContainer.BringToFront();
        Rewards.RewardItemContainer.BringToFront();
    }

    protected override string SkipId(OrderController order) => SkipPrefix + order.OrderName;
}

/// <summary>The widgets that show what a building's next upgrade pays.</summary>
public sealed record UpgradeRewards(
    SceneObject ArrowContainer,
    SceneObject XPUpgradeContainer,
    Label XPUpgradeText,
    SceneObject RewardItemContainer,
    Image RewardItemIcon,
    Label RewardItemText);
