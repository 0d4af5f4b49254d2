using Greenreach.Game.Combat.Run;

namespace Greenreach.Game.Combat.Weapons.Volleys;

/// <summary>Aims at the ground where an enemy stands. Several shells of a volley may go to the same one.</summary>
public abstract class ShellWeaponController : CrossbowWeaponController
{
    /// <summary>Its reach, and how far off a shell lands that has nobody to aim at.</summary>
    public required float AttackDistance { get; init; }

    protected virtual Vector3 GetTargetPosition(List<NPCEnemyRoguelikeController> ignoreList) =>
        Battle.GetEnemyInRangeToPlayer(AttackDistance, ignoreList)?.Position
        ?? King.Position + Turn.Direction(Chance.Gameplay.Range(0f, 360f)) * AttackDistance;
}
