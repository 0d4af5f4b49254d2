/*
 * Keeps the list of foes that the escort may be sent against. Hits on the king and aggro from
 * enemy groups add foes through OnConsiderEnemyTarget, while death and deaggro take them out
 * through Forget. AggroTroopToTarget then deals foes from the list to the troops, but only while
 * they follow the king.
 */
using Greenreach.Game.Camp.Actors;
using Greenreach.Game.World.Enemies;

namespace Greenreach.Game.Camp.Troops;

// The foes that the escort may fight: those who have struck the king, and the groups that chase him.
public sealed partial class PlayerTroopFollowController
{
    private readonly List<NPCEnemyController> targetEnemiesControllers = [];

    /// <summary>
    /// Picks anew at each call, so troops served one after another can get different foes.
    /// </summary>
    public NPCEnemyController? GetAvailableTarget() =>
        targetEnemiesControllers.Count == 0 ? null : Chance.Gameplay.Pick(targetEnemiesControllers);

    /// <param name="force">Those who have a foe already are offered another, too.</param>
    public void AggroTroopToTarget(bool force)
    {
        if (!followPlayer)
            return;

        foreach (var troop in troopControllers)
        {
            if ((force || troop.IsAttackingHPInvalid()) && GetAvailableTarget() is { } foe)
                troop.TryToTargetAttacker(foe.Owner, NPCEnemyController.DefaultContactOffset);
        }
    }

    private void OnBeingHit(HPController king, int damage, SceneObject? source)
    {
        if (source.OrNull()?.Get<NPCEnemyController>() is not { } enemy)
            return;

        // Has to come first, because AggroTroopToTarget does nothing while followPlayer is false.
        MakeTroopsFollow(true);
        OnConsiderEnemyTarget(enemy, aggroTroops: true);
    }

    private void OnConsiderEnemyTarget(NPCEnemyController enemy, bool aggroTroops)
    {
        // The check for duplicates also keeps it to one death listener per foe.
        if (!enemy.Exists() || enemy.HPController.IsDead() || targetEnemiesControllers.Contains(enemy))
            return;

        enemy.HPController.onDeathDelegate.Listen(this, OnEnemyDeath);
        targetEnemiesControllers.Add(enemy);
        if (aggroTroops)
            AggroTroopToTarget(force: true);
    }

    private void OnEnemyAggro(IReadOnlyList<NPCEnemyController> enemies)
    {
        foreach (var enemy in enemies)
            OnConsiderEnemyTarget(enemy, aggroTroops: true);
        // Needed even after the loop, since OnConsiderEnemyTarget returns early for foes already
        // listed and would then give no orders.
        AggroTroopToTarget(force: true);
    }

    private void OnEnemyDeaggro(IReadOnlyList<NPCEnemyController> enemies)
    {
        foreach (var enemy in enemies.Where(targetEnemiesControllers.Contains))
            Forget(enemy.HPController);
    }

    private void OnEnemyDeath(HPController health, bool fromDestroy) => Forget(health);

    private void Forget(HPController health)
    {
        // Dropping the listener along with the entry lets the same foe be added afresh if it gives
        // chase again.
        health.onDeathDelegate.Remove(OnEnemyDeath);
        targetEnemiesControllers.RemoveAll(enemy => enemy.HPController == health);
    }
}
