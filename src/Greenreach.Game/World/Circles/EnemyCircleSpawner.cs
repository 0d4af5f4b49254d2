using Greenreach.Game.Camp.Levels;

namespace Greenreach.Game.World.Circles;

/// <summary>Brings a ring of enemies into the camp from time to time.</summary>
public sealed class EnemyCircleSpawner : SceneSingleton<EnemyCircleSpawner>
{
    private const float ForcedSpawnSeconds = 1;
    private const int DefaultEnemyCount = 20;

    public float currentSpawnTimer { get; private set; }

    public int cachedEnemyCount { get; private set; }

    /// <summary>Has the next circle appear in a moment.</summary>
    public void ForceSpawnEnemies()
    {
        currentSpawnTimer = ForcedSpawnSeconds;
        cachedEnemyCount = PlayerLevelXPController.Instance.LevelXPData.enemyCount is > 0 and var count ? count : DefaultEnemyCount;
    }
}
