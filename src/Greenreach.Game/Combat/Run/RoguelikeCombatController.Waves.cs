using Greenreach.Game.Camp.King;
using Greenreach.Game.Combat.Panels;

namespace Greenreach.Game.Combat.Run;

// When enemies come, which ones, and where. A timer has run out only below 0, so one that lands on 0 keeps counting.
public partial class RoguelikeCombatController
{
    private const float HordeAgeing = 2;
    private const float AheadDegrees = 30;
    private const int SearchTurns = 36;

    private float enemySpawnTimer;
    private float eliteSpawnTimer;
    private float instantSpawnTimer;
    private float instantSpawnActiveTimer;

    private bool IsHordeRunning => instantSpawnActiveTimer > 0;

    private bool IsHordeOver => instantSpawnActiveTimer < 0;

    private float Progress => GetLevelCompletionPerc().Clamp01();

    public virtual int GetEnemySpawnMaxCount() => IsHordeRunning ? Config.CombatMaxEnemySpawnBigHorde : Config.CombatMaxEnemySpawn;

    /// <summary>A place at the spawn distance from the king, on the healed land if the scene asks for that.</summary>
    /// <param name="frontAngle">How many degrees to either side of his face count as in front of him.</param>
    public Vector3 GetEnemySpawnPosition(bool forceInFront, float frontAngle)
    {
        var (king, chance) = (PlayerController.Instance, Chance.Gameplay);
        var isInFront = forceInFront || (chance.Value() < 0.5f && king?.NPCController.IsAccelerating() != true);
        var offset = OffsetFromKing(
            isInFront ? Turn.Direction((king?.Owner.Yaw ?? 0) + chance.Range(-frontAngle, frontAngle)) : chance.InsideSphere());
        if (!SpawnEnemiesInsideCircle || Land is null)
            return KingPosition + offset;

        var step = Turn.Of(yaw: (chance.Value() < 0.5f ? 360f : -360f) / SearchTurns);
        if (!Land.IsInsideHealed(KingPosition + offset, 0))
            offset = -offset;
        for (var turns = 0; turns < SearchTurns; turns++, offset = offset.Rotated(step))
        {
            if (Land.IsInsideHealed(KingPosition + offset, 0))
                return KingPosition + offset;
        }

        return Land.ClampInsideHealed(KingPosition + offset);
    }

    internal static Vector3 OffsetFromKing(Vector3 direction) =>
        (direction with { Y = KingPosition.Y }).Normalised() * Config.CombatEnemySpawnDistanceFromPlayer;

    private void UpdateEnemySpawn()
    {
        UpdateHorde();
        if (Level.eliteSpawnCooldown > 0 && eliteSpawnTimer >= 0)
            eliteSpawnTimer -= Clock.Delta;
        if (GetRemainingEnemyCount() >= GetEnemySpawnMaxCount())
            return;

        enemySpawnTimer -= Clock.Delta;
        if (enemySpawnTimer >= 0 && !IsHordeRunning)
            return;
        enemySpawnTimer = float.Lerp(Level.enemyStartSpawnFrequency, Level.enemyEndSpawnFrequency, Progress);
        SpawnEnemy(considerElites: true, HordeAgeing);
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
            Announce(CombatPanelsController.Type.BigHorde);
            instantSpawnActiveTimer = Config.CombatBigHorderDuration;
        }

        instantSpawnActiveTimer -= Clock.Delta;
    }

    private string ChooseEnemy(bool considerElites)
    {
        if (considerElites && eliteSpawnTimer < 0 && Level.eliteSpawnCooldown > 0)
        {
            eliteSpawnTimer = Level.eliteSpawnCooldown;
            Announce(CombatPanelsController.Type.EliteSpawn);
            return Level.eliteTemplateId;
        }

        var latest = (int)MathF.Round(Progress * (Level.enemyPool.Count - 1));
        return Level.enemyPool[Chance.Gameplay.Range(0, latest + 1)];
    }
}
