using Greenreach.Game.Camp.Levels;
using Greenreach.Game.Camp.Orders;

namespace Greenreach.Game.Hud.WorldLabels;

/// <summary>The keep's label. It also holds the buttons of the keep's panels, so it opens even while the order is locked.</summary>
public sealed class KeepContextUI : BuildingInfoContextUI
{
    public required SceneObject ButtonContainer { get; init; }

    public required SceneObject PopContainer { get; init; }

    public required Button PopButton { get; init; }

    public required SceneObject PopNotification { get; init; }

    public required SceneObject PerksContainer { get; init; }

    public required Button PerksButton { get; init; }

    public required SceneObject PerksNotification { get; init; }

    public override void Setup(SceneObject? attached, SceneObject? pivot, ContextUIMap data)
    {
        base.Setup(attached, pivot, data);
        PopNotification.SetActive(false);
        PerksNotification.SetActive(false);
    }

    protected override bool IsLevelUnlocked() => true;

    protected override void OnOpen(OrderController order)
    {
        base.OnOpen(order);
        Card.OrderComponentParent.SetActive(order.IsUnlocked());
        PopContainer.SetActive(IsPopulationButtonUnlocked());
        PerksContainer.SetActive(IsPerkButtonUnlocked());
        ButtonContainer.SetActive(PopContainer.IsActiveSelf || PerksContainer.IsActiveSelf);
    }

    private static bool IsPerkButtonUnlocked() => PlayerLevelXPController.Instance.level >= GameConfig.Instance.UnlockKeepUpgradeAt;

    private static bool IsPopulationButtonUnlocked() => PlayerLevelXPController.Instance.level >= GameConfig.Instance.UnlockPopulationAt;
}
