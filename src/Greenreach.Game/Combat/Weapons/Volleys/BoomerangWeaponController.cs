using Greenreach.Game.Combat.Run;

namespace Greenreach.Game.Combat.Weapons.Volleys;

/// <summary>Throws at the nearest enemies, or at any if none is in view.</summary>
public sealed class BoomerangWeaponController : CrossbowWeaponController
{
    /// <summary>How far from the king a boomerang turns back.</summary>
    public required float BoomerangDistance { get; init; }

    protected override NPCEnemyRoguelikeController? GetTargetEnemy(List<NPCEnemyRoguelikeController> ignoreList) =>
        Claim(Battle.GetClosestEnemyToPlayer(ignoreList) ?? Battle.GetAnyEnemy(), ignoreList);

    protected override void Fire(Shot shot) =>
        Launch<BoomerangProjectileController>(Muzzle, Aim(shot)).SetDistance(BoomerangDistance);
}
