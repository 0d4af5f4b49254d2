/*
 * Sends in a gear chest on a king hit or on request, once the player's level is high enough and
 * more than the spawn timer's time has passed since the last.
 */
using Greenreach.Game.Camp.Levels;

namespace Greenreach.Game.World.Chests;

/// <summary>Sends in the gear chests.</summary>
public sealed class ChestGearSpawnController : FlyingChestSpawner<ChestGearController>
{
    protected override string TemplateId => Config.GearChestTemplateId;

    public void TrySpawnGearhest(Vector3 fromPos, float delay)
    {
        if (PlayerLevelXPController.Instance.level >= Config.GearChestSpawnAtLevel && SinceLastSpawn > Config.GearChestSpawnTimer)
            Spawn(fromPos, delay);
    }

    protected override void OnKingHit(Vector3 position) => TrySpawnGearhest(position, delay: 0);
}
