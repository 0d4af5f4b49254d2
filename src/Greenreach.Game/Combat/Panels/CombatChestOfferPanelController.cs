using Greenreach.Game.Camp.King;

namespace Greenreach.Game.Combat.Panels;

/// <summary>What a chest found in a battle has to offer: all of its cards, or none.</summary>
public sealed class CombatChestOfferPanelController : CardDealingPanel<CombatChestOfferPanelController>
{
    public required Button CloseButton { get; init; }

    public required Button TakeAllRVButton { get; init; }

    protected override Button VideoButton => TakeAllRVButton;

    protected override string TakeAllPlacement => "combat_chest_take_all";

    protected override bool CanPickOne => false;

    protected override void InitPanel()
    {
        base.InitPanel();
        CloseButton.Clicked.Listen(this, Close);
    }

    protected override void CloseInternal() => PlayerController.Instance?.SetControl(true);
}
