/*
 * Ties a video offer to the running battle: CanShow reads its state to decide whether help is due,
 * and Reward heals or revives the king before it clears enemies and gathers XP.
 */
using Greenreach.Game.Camp.Actors;
using Greenreach.Game.Camp.King;
using Greenreach.Game.Combat.Run;

namespace Greenreach.Game.Monetization.Offers.Videos;

/// <summary>Offers to heal the king, clear the field of all but elites and gather its XP, when he is hurt or much lies about.</summary>
public sealed class DynamicHUDRVCombatHPMagnet(OfferFace face) : DynamicHUDRVItem(face)
{
    private const float LowHealth = 0.5f;

    private static RoguelikeCombatController? RunningBattle =>
        RoguelikeCombatController.Instance is { } battle && !battle.IsLevelCompleted() ? battle : null;

    private static HPController? Health => PlayerController.Instance?.HPController;

    /// <summary>
    /// Enough XP on the field suffices by itself; otherwise the king must be alive and below
    /// LowHealth.
    /// </summary>
    public override bool CanShow() => RunningBattle is { } battle
        && (battle.GetCollectableXPCount() >= GameConfig.Instance.CombatMagnetCountToShowRV
            || (Health is { } health && !health.IsDead() && health.GetHPPerc() < LowHealth));

    public override string GetAdPlacementId() => "hud_combat_hp_magnet";

    protected override void Reward()
    {
        base.Reward();
        // The battle may have ended since the offer appeared, and then only the base's sound and
        // haptic pulse happen.
        if (RunningBattle is not { } battle)
            return;

        if (Health?.IsDead() == true)
            Health.Revive();
        else
            Health?.HealFull();

        battle.DestroyAllEnemies(includeElites: false);
        battle.CollectAllXP();
    }
}
