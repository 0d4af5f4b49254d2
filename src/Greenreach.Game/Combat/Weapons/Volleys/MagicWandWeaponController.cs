using Greenreach.Game.Combat.Run;

namespace Greenreach.Game.Combat.Weapons.Volleys;

/// <summary>Gives each shot of a volley to the nearest enemy that has not had one.</summary>
public sealed class MagicWandWeaponController : CrossbowWeaponController
{
    protected override NPCEnemyRoguelikeController? GetTargetEnemy(List<NPCEnemyRoguelikeController> ignoreList) =>
        Claim(Battle.GetClosestEnemyToPlayer(ignoreList), ignoreList);
}
