using Greenreach.Game.Camp.Actors;
using Greenreach.Game.Camp.King;

namespace Greenreach.Game.Combat.Run;

// An enemy that leaves play is switched off and kept, to come again.
public partial class RoguelikeCombatController
{
    private const float StragglerDegrees = 40;

    private readonly List<NPCEnemyRoguelikeController> enemyRoguelikeControllers = [];
    private readonly Pools<string, NPCEnemyRoguelikeController> pooledEnemies = new();

    /// <summary>Those in play, the oldest first.</summary>
    public IReadOnlyList<NPCEnemyRoguelikeController> Enemies => enemyRoguelikeControllers;

    public int GetRemainingEnemyCount() => enemyRoguelikeControllers.Count;

    /// <param name="speedupAutoDestroIfInstant">How much sooner the lifetime ends of one that comes with the big horde.</param>
    public NPCEnemyRoguelikeController SpawnEnemy(bool considerElites, float speedupAutoDestroIfInstant)
    {
        var enemy = TakeEnemy(ChooseEnemy(considerElites), GetEnemySpawnPosition(forceInFront: false, AheadDegrees));
        enemy.AutoDestroy?.ResetAutoDestroy();
        enemy.AutoDestroy?.speedupAutoDestroy = IsHordeRunning ? speedupAutoDestroIfInstant : 1;
        if (enemy.dropShadow.shadowOn ? IsHordeRunning : IsHordeOver)
            enemy.dropShadow.Set(IsHordeOver);

        enemy.ForceInit();
        enemy.ScalePower(Level.difficultyScale * float.Lerp(Level.startDiffMult, Level.endDiffMult, Progress));
        enemy.NPCController.MultMovemementSpeed(float.Lerp(Level.startMovementSpeedMult, Level.endMovementSpeedMult, Progress));
        if (PlayerController.Instance is { } king)
            enemy.TryToTargetAttacker(king.HPController, new Vector3(enemy.Radius));
        enemyRoguelikeControllers.Add(enemy);
        return enemy;
    }

    /// <summary>Takes an enemy out of play without a kill.</summary>
    public void PoolEnemy(NPCEnemyRoguelikeController enemy)
    {
        if (enemyRoguelikeControllers.Remove(enemy))
            pooledEnemies.Put(enemy.PrefabId, enemy);
    }

    public void DestroyAllEnemies(bool includeElites)
    {
        foreach (var enemy in enemyRoguelikeControllers.FindAll(enemy => includeElites || !enemy.IsElite))
            PoolEnemy(enemy);
        CheckMatchCompletion();
    }

    protected virtual void OnEnemyDeath(HPController npc, bool fromDestroy)
    {
        if (npc.Exists())
            PoolEnemy(npc.Require<NPCEnemyRoguelikeController>());
        else
            enemyRoguelikeControllers.RemoveAll(static enemy => enemy.IsDestroyed);

        if (!fromDestroy)
        {
            SpawnXP(npc.Position);
            if (IsHordeOver && Utils.IsVisible(npc.Position))
                VFXConfig.Instance.Spawn(Config.EnemyKillSplatterVFX, npc.Position);
        }

        CheckMatchCompletion();
    }

    /// <summary>An enemy that was left behind comes again from the front, even after the clock has run out.</summary>
    protected virtual void OnAutoEnemyDestroy(AutoDestroy enemyAutoDestroy)
    {
        PoolEnemy(enemyAutoDestroy.Require<NPCEnemyRoguelikeController>());
        SpawnEnemy(considerElites: true, HordeAgeing).Position = GetEnemySpawnPosition(forceInFront: true, StragglerDegrees);
    }

    private NPCEnemyRoguelikeController TakeEnemy(string id, Vector3 position)
    {
        if (pooledEnemies.Take(id, position) is not { } enemy)
            return CreateEnemy(id, position);
        enemy.HPController.Revive();
        return enemy;
    }

    // It is listened to once and for all, which spares a horde its garbage. A late shot at a pooled one counts for nothing.
    private NPCEnemyRoguelikeController CreateEnemy(string id, Vector3 position)
    {
        var enemy = TemplateMap.Instance.GetTemplate(id).Spawn(position, Quaternion.Identity).Require<NPCEnemyRoguelikeController>();
        enemy.PrefabId = id;
        enemy.AutoDestroy?.onAutoDestroy.Listen(this, OnAutoEnemyDestroy);
        enemy.HPController.onDeathDelegate.Listen(this, (npc, fromDestroy) =>
        {
            if (enemyRoguelikeControllers.Contains(enemy))
                OnEnemyDeath(npc, fromDestroy);
        });
        return enemy;
    }
}
