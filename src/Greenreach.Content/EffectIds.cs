/*
 * Gives the effects' ids one spelling, so that the code naming an effect and the code defining it
 * can share a constant. The compiler copies constants into the assemblies that use them, so those
 * need rebuilding after a value changes.
 */
namespace Greenreach.Content;

/// <summary>The effects that the tunables name.</summary>
public static class EffectIds
{
    public const string SpeedBoost = "speed_boost";
    public const string Highlight = "highlight";
    public const string BuildingHighlight = "building_highlight";
    public const string BuildingSmoke = "building_smoke";
    public const string EnemyCircle = "enemy_circle";
    public const string EnemySpawnTrail = "enemy_spawn_trail";
    public const string ChestTrail = "chest_trail";
    public const string KingBoost = "king_boost";
    public const string WorkerBoost = "worker_boost";
    public const string AttackTelegraph = "attack_telegraph";
    public const string InstantHarvest = "instant_harvest";
    public const string PassiveHealing = "passive_healing";
    public const string AbilityRay = "ability_ray";
    public const string KillSplatter = "kill_splatter";
}
