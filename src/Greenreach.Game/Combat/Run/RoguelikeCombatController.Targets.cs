namespace Greenreach.Game.Combat.Run;

// What weapons aim by. Each gives null when there is nothing to aim at.
public partial class RoguelikeCombatController
{
    private readonly List<NPCEnemyRoguelikeController> inRange = [];

    /// <summary>By chance, in view or not.</summary>
    public NPCEnemyRoguelikeController? GetAnyEnemy() => PickFrom(enemyRoguelikeControllers);

    /// <summary>By chance, among those in view.</summary>
    public NPCEnemyRoguelikeController? GetEnemyInRange(
        Vector3 position, float range, IReadOnlyList<NPCEnemyRoguelikeController>? ignore = null)
    {
        inRange.Clear();
        foreach (var enemy in enemyRoguelikeControllers)
        {
            if (Vector3.Distance(enemy.Position, position) < range && IsTarget(enemy, ignore))
                inRange.Add(enemy);
        }

        return PickFrom(inRange);
    }

    public NPCEnemyRoguelikeController? GetEnemyInRangeToPlayer(
        float range, IReadOnlyList<NPCEnemyRoguelikeController>? ignore = null) => GetEnemyInRange(KingPosition, range, ignore);

    /// <summary>Among those in view.</summary>
    public NPCEnemyRoguelikeController? GetClosestEnemy(Vector3 position, IReadOnlyList<NPCEnemyRoguelikeController>? ignore = null)
    {
        NPCEnemyRoguelikeController? closest = null;
        var least = float.MaxValue;
        foreach (var enemy in enemyRoguelikeControllers)
        {
            var distance = Vector3.DistanceSquared(enemy.Position, position);
            if (distance < least && IsTarget(enemy, ignore))
                (closest, least) = (enemy, distance);
        }

        return closest;
    }

    public NPCEnemyRoguelikeController? GetClosestEnemyToPlayer(IReadOnlyList<NPCEnemyRoguelikeController>? ignore = null) =>
        GetClosestEnemy(KingPosition, ignore);

    private static bool IsTarget(NPCEnemyRoguelikeController enemy, IReadOnlyList<NPCEnemyRoguelikeController>? ignore) =>
        ignore?.Contains(enemy) != true && Utils.IsVisible(enemy.Position);

    private static NPCEnemyRoguelikeController? PickFrom(List<NPCEnemyRoguelikeController> enemies) =>
        enemies.Count > 0 ? Chance.Gameplay.Pick(enemies) : null;
}
