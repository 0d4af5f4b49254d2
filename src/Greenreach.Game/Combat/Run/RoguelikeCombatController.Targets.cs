namespace Greenreach.Game.Combat.Run;

// What weapons aim by. Each gives null when there is nothing to aim at.
public partial class RoguelikeCombatController
{
    /// <summary>By chance, in view or not.</summary>
    public NPCEnemyRoguelikeController? GetAnyEnemy() => targets.Any();

    /// <summary>By chance, among those in view.</summary>
    public NPCEnemyRoguelikeController? GetEnemyInRange(
        Vector3 position, float range, IReadOnlyList<NPCEnemyRoguelikeController>? ignore = null) =>
        targets.InRange(position, range, ignore);

    public NPCEnemyRoguelikeController? GetEnemyInRangeToPlayer(
        float range, IReadOnlyList<NPCEnemyRoguelikeController>? ignore = null) => GetEnemyInRange(KingPosition, range, ignore);

    /// <summary>Among those in view.</summary>
    public NPCEnemyRoguelikeController? GetClosestEnemy(
        Vector3 position, IReadOnlyList<NPCEnemyRoguelikeController>? ignore = null) => targets.Closest(position, ignore);

    public NPCEnemyRoguelikeController? GetClosestEnemyToPlayer(IReadOnlyList<NPCEnemyRoguelikeController>? ignore = null) =>
        GetClosestEnemy(KingPosition, ignore);
}
