using Greenreach.Game.Camp.Actors;

namespace Greenreach.Game.Combat.Run;

// The enemies: when they come, which ones and where, and what weapons aim by.
public partial class RoguelikeCombatController
{
    /// <inheritdoc cref="CombatWaves.Live"/>
    public IReadOnlyList<NPCEnemyRoguelikeController> Enemies => waves.Live;

    public int GetRemainingEnemyCount() => Enemies.Count;

    /// <inheritdoc cref="CombatWaves.Cap"/>
    public virtual int GetEnemySpawnMaxCount() => waves.Cap;

    /// <inheritdoc cref="CombatWaves.SpawnPosition"/>
    public Vector3 GetEnemySpawnPosition(bool forceInFront, float frontAngle) => waves.SpawnPosition(forceInFront, frontAngle);

    /// <inheritdoc cref="CombatWaves.Spawn"/>
    public NPCEnemyRoguelikeController SpawnEnemy(bool considerElites, float speedupAutoDestroIfInstant) =>
        waves.Spawn(considerElites, speedupAutoDestroIfInstant);

    /// <summary>Takes an enemy out of play without a kill.</summary>
    public void PoolEnemy(NPCEnemyRoguelikeController enemy) => waves.Pool(enemy);

    public void DestroyAllEnemies(bool includeElites)
    {
        waves.PoolAll(includeElites);
        CheckMatchCompletion();
    }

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

    /// <inheritdoc cref="CombatWaves.Fell"/>
    protected virtual void OnEnemyDeath(HPController npc, bool fromDestroy)
    {
        waves.Fell(npc, fromDestroy);
        CheckMatchCompletion();
    }

    /// <inheritdoc cref="CombatWaves.Respawn"/>
    protected virtual void OnAutoEnemyDestroy(AutoDestroy enemyAutoDestroy) => waves.Respawn(enemyAutoDestroy);

    private void UpdateEnemySpawn() => waves.Step();
}
