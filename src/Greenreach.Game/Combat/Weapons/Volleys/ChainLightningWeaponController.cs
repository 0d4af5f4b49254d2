using Greenreach.Game.Combat.Run;

namespace Greenreach.Game.Combat.Weapons.Volleys;

/// <summary>Sends bolts to the nearest enemies. A shot with nobody in reach is lost.</summary>
public sealed class ChainLightningWeaponController : CrossbowWeaponController
{
    /// <summary>The reach from the king, and of each jump.</summary>
    public required float AttackDistance { get; init; }

    protected override NPCEnemyRoguelikeController? GetTargetEnemy(List<NPCEnemyRoguelikeController> ignoreList) =>
        Battle.GetEnemyInRangeToPlayer(AttackDistance, ignoreList) is null
            ? null
            : Claim(Battle.GetClosestEnemyToPlayer(ignoreList), ignoreList);

    protected override void Fire(Shot shot)
    {
        if (GetTargetEnemy(shot.IgnoreList) is { } target)
            Launch<ChainLightningProjectileController>(King.Position).SetTargetEnemy(AttackDistance, target);
    }
}
