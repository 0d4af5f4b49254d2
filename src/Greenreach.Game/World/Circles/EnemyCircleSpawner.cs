using Greenreach.Game.Camp.King;
using Greenreach.Game.Camp.Land;
using Greenreach.Game.Camp.Levels;

namespace Greenreach.Game.World.Circles;

/// <summary>From time to time, has the witch throw a circle of foes into the healed land, on the far side from the king.</summary>
public sealed partial class EnemyCircleSpawner : SceneSingleton<EnemyCircleSpawner>
{
    private const float FirstSpawnSeconds = 10;
    private const float ForcedSpawnSeconds = 1;
    private const int DefaultEnemyCount = 20;
    private const float ShareOfLand = 0.3f;
    private const float GreatestDiameter = 40;
    private const float DryShareOfDiameter = 0.3f;

    /// <summary>Where the countdown rests while a circle is due but cannot come. It outlasts a restart, as 0 would not.</summary>
    private const float Due = 0.001f;

    private NPCAntagonistController? witch;

    /// <summary>With true when all foes have landed, and with false when the last has died.</summary>
    public static Signal<bool> onEnemyCircleSpawn => PerApp.Get<Announcements>().Spawn;

    public required string EnemyNPCTemplateId { get; init; }

    /// <summary>The nearest place to a point that the king can walk to, with that much dry land around it.</summary>
    public Func<Vector3, float, Vector3> FindFooting { get; init; } = static (point, _) => point;

    /// <summary>Whether a wall runs between two places. Foes walk straight, and would stand pressed against it.</summary>
    public Func<Vector3, Vector3, bool> AreWalledApart { get; init; } = static (_, _) => false;

    /// <summary>Seconds until the next circle. At 0 there is none to come.</summary>
    public float currentSpawnTimer { get; private set; }

    /// <summary>Above 0, the size of the next circle.</summary>
    public int cachedEnemyCount { get; private set; }

    private static LevelXPData Level => PlayerLevelXPController.Instance.LevelXPData;

    /// <summary>Has a circle come in a moment, unless there is one or the witch is already throwing it.</summary>
    public void ForceSpawnEnemies()
    {
        if (IsActive() || witch.Exists())
            return;

        currentSpawnTimer = ForcedSpawnSeconds;
        cachedEnemyCount = Level.enemyCount > 0 ? Level.enemyCount : DefaultEnemyCount;
    }

    protected override void InitSingleton()
    {
        PlayerLevelXPController.Instance.onLevelUp.Listen(this, ResetSpawnTimer);
        currentSpawnTimer = Database.Instance.GetData(SaveKeys.EnemySpawnTimer, -1f);
        if (currentSpawnTimer < 0)
            ResetSpawnTimer();

        cachedEnemyCount = Database.Instance.GetData(SaveKeys.EnemyCountCircle, 0);
        if (cachedEnemyCount > 0)
            currentSpawnTimer = ForcedSpawnSeconds;
    }

    protected override void OnLateFrame()
    {
        CountDown();
        CheckPlayerInsideCircle();
    }

    private void ResetSpawnTimer()
    {
        currentSpawnTimer = Level.enemySpawnTime;
        if (currentSpawnTimer <= 0 || !Database.Instance.GetData(SaveKeys.FirstTimeEnemySpawn, true))
            return;

        currentSpawnTimer = FirstSpawnSeconds;
        Database.Instance.SetData(SaveKeys.FirstTimeEnemySpawn, false, save: true);
    }

    private void CountDown()
    {
        if (IsActive() || currentSpawnTimer <= 0 || SceneCacheController.IsAnyPanelOpen)
            return;

        currentSpawnTimer = Math.Max(currentSpawnTimer - Clock.Delta, Due);
        if (currentSpawnTimer == Due)
            TrySpawn();
        Database.Instance.SetData(SaveKeys.EnemySpawnTimer, currentSpawnTimer, save: true);
    }

    // A circle that falls due during a tour joins it: the witch is the next stop, or the one after the flight home.
    private void TrySpawn()
    {
        if (PlayerController.Instance is not { } king
            || king.HPController.IsDead()
            || CircleLandController.Instance is not { } land
            || !land.IsInsideHealed(king.Position, 0))
            return;

        ResetSpawnTimer();
        SpawnNPC(land.GetDiameter(), king.Position);
    }

    private void SpawnNPC(float landDiameter, Vector3 king)
    {
        SpawnDiameter = Math.Min(ShareOfLand * landDiameter, GreatestDiameter);
        SpawnCenter = FindFooting(-king.Normalised() * (landDiameter - SpawnDiameter) / 2, DryShareOfDiameter * SpawnDiameter);

        var count = cachedEnemyCount > 0 ? cachedEnemyCount : Level.enemyCount;
        cachedEnemyCount = 0;
        Database.Instance.SetData(SaveKeys.EnemyCountCircle, count, save: true);
        witch = TemplateMap.Instance.GetTemplate(GameConfig.Instance.NPCAntagonistTemplate).Spawn(SpawnCenter)
            .Require<NPCAntagonistController>();
        witch.SpawnEnemyCircle(EnemyNPCTemplateId, count, OnEnemySpawnStart, OnEnemySpawnEnd, OnEnemySpawnCallback);
    }

    private sealed class Announcements
    {
        public Signal<bool> Spawn { get; } = new();
    }
}
