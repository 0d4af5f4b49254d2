using Greenreach.Game.Camp.Actors;
using Greenreach.Game.Camp.King;
using Greenreach.Game.Combat.Panels;

namespace Greenreach.Game.Combat.Run;

/// <summary>
/// The enemies of one battle: when they come, which ones, and where. One that leaves play is switched off and kept, to come
/// again. A timer has run out only below 0, so one that lands on 0 keeps counting.
/// </summary>
/// <param name="onEnemyDeath">What the battle makes of a death, heard for as long as the enemy is in play.</param>
/// <param name="onAutoEnemyDestroy">What the battle makes of an enemy whose lifetime ran out.</param>
internal sealed class CombatWaves(
    RoguelikeCombatController battle, Action<HPController, bool> onEnemyDeath, Action<AutoDestroy> onAutoEnemyDestroy)
{
    private const float HordeAgeing = 2;
    private const float AheadDegrees = 30;
    private const float StragglerDegrees = 40;
    private const int SearchTurns = 36;

    private readonly List<NPCEnemyRoguelikeController> enemyRoguelikeControllers = [];
    private readonly Pools<string, NPCEnemyRoguelikeController> pooledEnemies = new();
    private float enemySpawnTimer;
    private float eliteSpawnTimer;
    private float instantSpawnTimer;
    private float instantSpawnActiveTimer;

    /// <summary>Those in play, the oldest first.</summary>
    public IReadOnlyList<NPCEnemyRoguelikeController> Live => enemyRoguelikeControllers;

    /// <summary>How many may be in play at once, the big horde's many while it runs.</summary>
    public int Cap => IsHordeRunning ? Config.CombatMaxEnemySpawnBigHorde : Config.CombatMaxEnemySpawn;

    private static CombatLevelData Level => RoguelikeCombatController.Level;

    private static GameConfig Config => GameConfig.Instance;

    private static Vector3 KingPosition => RoguelikeCombatController.KingPosition;

    private bool IsHordeRunning => instantSpawnActiveTimer > 0;

    private bool IsHordeOver => instantSpawnActiveTimer < 0;

    private float Progress => battle.GetLevelCompletionPerc().Clamp01();

    public static Vector3 OffsetFromKing(Vector3 direction) =>
        (direction with { Y = KingPosition.Y }).Normalised() * Config.CombatEnemySpawnDistanceFromPlayer;

    public void Load(CombatLevelData row)
    {
        enemySpawnTimer = row.enemyStartSpawnFrequency;
        eliteSpawnTimer = row.eliteSpawnCooldown;
        instantSpawnTimer = row.bigHordeSpawnCooldown;
    }

    /// <summary>A frame of the schedule: the horde's clock, the elite's, and the next enemy when his time has come.</summary>
    public void Step()
    {
        UpdateHorde();
        if (Level.eliteSpawnCooldown > 0 && eliteSpawnTimer >= 0)
            eliteSpawnTimer -= Clock.Delta;
        if (enemyRoguelikeControllers.Count >= battle.GetEnemySpawnMaxCount())
            return;

        enemySpawnTimer -= Clock.Delta;
        if (enemySpawnTimer >= 0 && !IsHordeRunning)
            return;
        enemySpawnTimer = float.Lerp(Level.enemyStartSpawnFrequency, Level.enemyEndSpawnFrequency, Progress);
        Spawn(considerElites: true, HordeAgeing);
    }

    /// <param name="speedupAutoDestroIfInstant">How much sooner the lifetime ends of one that comes with the big horde.</param>
    public NPCEnemyRoguelikeController Spawn(bool considerElites, float speedupAutoDestroIfInstant)
    {
        var enemy = TakeEnemy(ChooseEnemy(considerElites), SpawnPosition(forceInFront: false, AheadDegrees));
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

    /// <summary>A place at the spawn distance from the king, on the healed land if the scene asks for that.</summary>
    /// <param name="frontAngle">How many degrees to either side of his face count as in front of him.</param>
    public Vector3 SpawnPosition(bool forceInFront, float frontAngle)
    {
        var (king, chance, land) = (PlayerController.Instance, Chance.Gameplay, battle.Land);
        var isInFront = forceInFront || (chance.Value() < 0.5f && king?.NPCController.IsAccelerating() != true);
        var offset = OffsetFromKing(
            isInFront ? Turn.Direction((king?.Owner.Yaw ?? 0) + chance.Range(-frontAngle, frontAngle)) : chance.InsideSphere());
        if (!battle.SpawnEnemiesInsideCircle || land is null)
            return KingPosition + offset;

        var step = Turn.Of(yaw: (chance.Value() < 0.5f ? 360f : -360f) / SearchTurns);
        if (!land.IsInsideHealed(KingPosition + offset, 0))
            offset = -offset;
        for (var turns = 0; turns < SearchTurns; turns++, offset = offset.Rotated(step))
        {
            if (land.IsInsideHealed(KingPosition + offset, 0))
                return KingPosition + offset;
        }

        return land.ClampInsideHealed(KingPosition + offset);
    }

    public void Pool(NPCEnemyRoguelikeController enemy)
    {
        if (enemyRoguelikeControllers.Remove(enemy))
            pooledEnemies.Put(enemy.PrefabId, enemy);
    }

    public void PoolAll(bool includeElites)
    {
        foreach (var enemy in enemyRoguelikeControllers.FindAll(enemy => includeElites || !enemy.IsElite))
            Pool(enemy);
    }

    /// <summary>A killed enemy leaves an orb, and once the big horde is over a splash; one whose object went, nothing.</summary>
    public void Fell(HPController npc, bool fromDestroy)
    {
        if (npc.Exists())
            Pool(npc.Require<NPCEnemyRoguelikeController>());
        else
            enemyRoguelikeControllers.RemoveAll(static enemy => enemy.IsDestroyed);

        if (fromDestroy)
            return;
        battle.SpawnXP(npc.Position);
        if (IsHordeOver && Utils.IsVisible(npc.Position))
            VFXConfig.Instance.Spawn(Config.EnemyKillSplatterVFX, npc.Position);
    }

    /// <summary>One that was left behind comes again from the front, even after the clock has run out.</summary>
    public void Respawn(AutoDestroy lifetime)
    {
        Pool(lifetime.Require<NPCEnemyRoguelikeController>());
        Spawn(considerElites: true, HordeAgeing).Position = SpawnPosition(forceInFront: true, StragglerDegrees);
    }

    /// <summary>The win takes those in play for good.</summary>
    public void DestroyAll()
    {
        foreach (var enemy in enemyRoguelikeControllers)
            enemy.Owner.Destroy();
        enemyRoguelikeControllers.Clear();
    }

    private void UpdateHorde()
    {
        if (Level.bigHordeSpawnCooldown <= 0 || IsHordeOver)
            return;
        if (instantSpawnTimer >= 0)
        {
            instantSpawnTimer -= Clock.Delta;
            if (instantSpawnTimer >= 0)
                return;
            RoguelikeCombatController.Announce(CombatPanelsController.Type.BigHorde);
            instantSpawnActiveTimer = Config.CombatBigHorderDuration;
        }

        instantSpawnActiveTimer -= Clock.Delta;
    }

    private string ChooseEnemy(bool considerElites)
    {
        if (considerElites && eliteSpawnTimer < 0 && Level.eliteSpawnCooldown > 0)
        {
            eliteSpawnTimer = Level.eliteSpawnCooldown;
            RoguelikeCombatController.Announce(CombatPanelsController.Type.EliteSpawn);
            return Level.eliteTemplateId;
        }

        var latest = (int)MathF.Round(Progress * (Level.enemyPool.Count - 1));
        return Level.enemyPool[Chance.Gameplay.Range(0, latest + 1)];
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
        enemy.AutoDestroy?.onAutoDestroy.Listen(battle, onAutoEnemyDestroy);
        enemy.HPController.onDeathDelegate.Listen(battle, (npc, fromDestroy) =>
        {
            if (enemyRoguelikeControllers.Contains(enemy))
                onEnemyDeath(npc, fromDestroy);
        });
        return enemy;
    }
}
