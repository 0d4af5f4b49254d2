/*
 * Opens on each level-up signal of the battle and adds two things to the dealt cards: the
 * abilities already held and a reshuffle. The reshuffle plays a video first, and only its
 * completion builds the selection again, without closing the panel.
 */
using Greenreach.Game.Combat.Run;

namespace Greenreach.Game.Combat.Panels;

/// <summary>The choice of one card at each level gained in a battle.</summary>
public sealed class CombatAbilitySelectionPanelController : CardDealingPanel<CombatAbilitySelectionPanelController>
{
    private const string ShufflePlacement = "combat_shuffle";

    public required HeldAbilities HeldAbilities { get; init; }

    public required Button ReshuffleButton { get; init; }

    public required Button TakeAllButton { get; init; }

    protected override Button VideoButton => TakeAllButton;

    protected override string TakeAllPlacement => "combat_take_all";

    protected override bool CanPickOne => true;

    public override void Close() => AnimateClose();

    protected override void InitPanel()
    {
        base.InitPanel();
        ReshuffleButton.Clicked.Listen(this, OnReshuffle);
        RoguelikeCombatController.onLevelUp.Listen(this, Display);
    }

    protected override void DisplayInternal()
    {
        base.DisplayInternal();
        // Built again at each display, because the king may have gained abilities since the last
        // one.
        HeldAbilities.BuildActiveAbilities();
        Outside.Publisher.RewardedAdOffered(ShufflePlacement);
    }

    private void OnReshuffle() => BattleOffers.PlayVideo(ShufflePlacement, OnReshuffleComplete);

    private void OnReshuffleComplete() => BuildAbilitySelection();
}
