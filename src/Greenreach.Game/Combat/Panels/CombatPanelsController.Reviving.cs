/*
 * Lets the player undo a loss for a video or for gems, at a gem price worked out from the revivals
 * so far. Both ways end in ReviveComplete, which raises that count, so the next price is based on
 * the new one.
 */
using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Camp.King;
using Greenreach.Game.Combat.Run;
using Greenreach.Game.Monetization.Store;

namespace Greenreach.Game.Combat.Panels;

public sealed partial class CombatPanelsController
{
    private const string RevivePlacement = "combat_revive";

    private int reviveCount;

    /// <summary>Revives for a video.</summary>
    public required Button ReviveButton { get; init; }

    public required Button ReviveButtonHC { get; init; }

    public required Label ReviveButtonHCCost { get; init; }

    public int GetReviveHCCost() => BattleOffers.Price(GameConfig.Instance.CombatRVReviveHCBaseCost, reviveCount);

    private void UpdateReviveButton()
    {
        var config = GameConfig.Instance;
        // A video is offered only while its limit is not reached and the player cannot pay. With a
        // limit of 2, the third loss offers gems, whatever the player holds.
        var offersVideo = reviveCount < config.CombatRVReviveCount
            && !InventoryController.Instance.Has(config.HCItemId, GetReviveHCCost());
        BattleOffers.ShowOneOf(ReviveButton, ReviveButtonHC, offersVideo, RevivePlacement);
        ReviveButtonHCCost.Text = $"{GetReviveHCCost()}";
    }

    private void Revive() => BattleOffers.PlayVideo(RevivePlacement, ReviveComplete);

    private void OnHCRevive()
    {
        if (Gems.TrySpend(GetReviveHCCost(), RevivePlacement))
            ReviveComplete();
    }

    private void ReviveComplete()
    {
        reviveCount++;
        // Set before Close, which raises onPanelEnd with this value. If Lose stayed here,
        // IsEclipsed would also hold back the later news of the fight.
        cachedPanelType = Type.Empty;
        PlayerController.Instance?.Revive();
        Close();

        // Last, because clearing the field can win the battle, and the win needs the overlay for itself.
        RoguelikeCombatController.Instance?.DestroyAllEnemies(includeElites: true);
    }
}
