/*
 * Picks an enemy from a list that it reads afresh at each call, by chance or by nearness. InRange
 * and Closest pass over enemies out of view or on the ignore list; Any checks neither.
 */
namespace Greenreach.Game.Combat.Run;

/// <summary>What weapons aim by, among the enemies in play. Each gives null when there is nothing to aim at.</summary>
internal sealed class CombatTargets(IReadOnlyList<NPCEnemyRoguelikeController> enemies)
{
    private readonly List<NPCEnemyRoguelikeController> inRange = [];

    public NPCEnemyRoguelikeController? Any() => PickFrom(enemies);

    public NPCEnemyRoguelikeController? InRange(Vector3 position, float range, IReadOnlyList<NPCEnemyRoguelikeController>? ignore)
    {
        // Every call shares this list, so enemies left from the last call could be picked if it
        // were not emptied first.
        inRange.Clear();
        for (var i = 0; i < enemies.Count; i++)
        {
            if (Vector3.Distance(enemies[i].Position, position) < range && IsTarget(enemies[i], ignore))
                inRange.Add(enemies[i]);
        }

        return PickFrom(inRange);
    }

    public NPCEnemyRoguelikeController? Closest(Vector3 position, IReadOnlyList<NPCEnemyRoguelikeController>? ignore)
    {
        NPCEnemyRoguelikeController? closest = null;
        var least = float.MaxValue;
        for (var i = 0; i < enemies.Count; i++)
        {
            // Squared distances sort as true ones do, without the root. Of two equally near, the
            // earlier in the list wins.
            var distance = Vector3.DistanceSquared(enemies[i].Position, position);
            if (distance < least && IsTarget(enemies[i], ignore))
                (closest, least) = (enemies[i], distance);
        }

        return closest;
    }

    /// <summary>
    /// A null ignore list rules nobody out, since null is not true either.
    /// </summary>
    private static bool IsTarget(NPCEnemyRoguelikeController enemy, IReadOnlyList<NPCEnemyRoguelikeController>? ignore) =>
        ignore?.Contains(enemy) != true && Utils.IsVisible(enemy.Position);

    private static NPCEnemyRoguelikeController? PickFrom(IReadOnlyList<NPCEnemyRoguelikeController> candidates) =>
        candidates.Count > 0 ? Chance.Gameplay.Pick(candidates) : null;
}
