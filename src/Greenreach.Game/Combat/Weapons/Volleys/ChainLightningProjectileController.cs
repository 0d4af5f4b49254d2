/*
 * Carries a bolt along one leg after another, with lerpValue running from 0 to 1 on each.
 * SetTargetEnemy must follow Init before the first update, which would otherwise find no target
 * and no range to search. Each strike adds its enemy to ignoreTargets, which goes into the search
 * for the next.
 */
using Greenreach.Game.Combat.Run;

namespace Greenreach.Game.Combat.Weapons.Volleys;

/// <summary>Jumps from enemy to enemy and hurts only those. The row's duration is also its number of strikes.</summary>
public sealed class ChainLightningProjectileController : CombatProjectileController
{
    private readonly List<NPCEnemyRoguelikeController> ignoreTargets = [];
    private NPCEnemyRoguelikeController? targetEnemy;
    private Vector3 fromPosition;
    private float lerpValue;
    private int jumpCount;

    private float JumpRange { get; set; }

    // One that was taken out of play waits in its pool, alive, and is still struck.
    private NPCEnemyRoguelikeController? LiveTarget =>
        targetEnemy is { IsDestroyed: false } enemy && !enemy.HPController.IsDead() ? enemy : null;

    public override void Init(CombatWeaponData data, SceneObject source)
    {
        base.Init(data, source);
        // The cast drops the fraction, so 2.9 allows at most two strikes.
        jumpCount = (int)data.duration;
    }

    public void SetTargetEnemy(float jumpRange, NPCEnemyRoguelikeController target)
    {
        (JumpRange, targetEnemy) = (jumpRange, target);
        SetMovementValues();
    }

    public override void UpdateProjectile() => UpdateMovement();

    protected override void UpdateMovement()
    {
        base.UpdateMovement();
        if (LiveTarget is { } target)
            Approach(target);
        // Checked again because Approach clears targetEnemy on a strike, so the next leg is chosen
        // in the same frame. A target that died on the way also ends up here, but costs no strike.
        if (LiveTarget is not null)
            return;

        if (jumpCount > 0 && GetTargetEnemy() is { } next)
            SetTargetEnemy(JumpRange, next);
        else
            Owner.Destroy();
    }

    private void SetMovementValues() => (lerpValue, fromPosition) = (0, Position);

    private NPCEnemyRoguelikeController? GetTargetEnemy() => Battle.GetEnemyInRange(Position, JumpRange, ignoreTargets);

    private void Approach(NPCEnemyRoguelikeController target)
    {
        Position = Vector3.Lerp(fromPosition, target.Position, lerpValue.Clamp01()) + Vector3.UnitY;
        // A leg takes equally long at any distance: about half a second at an effective speed of
        // 2.
        lerpValue += Step;
        if (lerpValue <= 1)
            return;

        ignoreTargets.Add(target);
        ApplyDamageToHpController(target.HPController);
        targetEnemy = null;
        jumpCount--;
    }
}
