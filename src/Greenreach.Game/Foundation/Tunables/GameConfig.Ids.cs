/*
 * Gathers the ids of effects, sounds and templates in the shared GameConfig object, so that rules
 * refer to a property and content decides what it stands for. The ids are plain strings, set at
 * creation and fixed from then on. The villager parts differ: they are lists of Template objects,
 * not ids.
 */
namespace Greenreach.Game.Foundation.Tunables;

// What the rules create or play by id.
public sealed partial class GameConfig
{
    // Effects
    public string SpeedBoostVFX { get; init; } = "";
    public string HighlightVFX { get; init; } = "";
    public string BuildingHighlightVFX { get; init; } = "";
    public string BuildingSmokeVFX { get; init; } = "";
    public string EnemyCircleVFX { get; init; } = "";
    public string EnemySpawnTrailVFX { get; init; } = "";
    public string ChestRVTrailVFX { get; init; } = "";
    public string PlayerBoostVFX { get; init; } = "";
    public string WorkersBoostVFX { get; init; } = "";
    public string EnemyAttackTelegraphVFX { get; init; } = "";
    public string InstaHarvestVFX { get; init; } = "";
    public string PassiveHealingVFX { get; init; } = "";
    public string AbilityAddRayVFX { get; init; } = "";
    public string EnemyKillSplatterVFX { get; init; } = "";

    // Sounds
    public string HighlightSFX { get; init; } = "";
    public string ContructionSFX { get; init; } = "";
    public string HelloSFX { get; init; } = "";
    public string ArmyYesSirSFX { get; init; } = "";
    /// <summary>
    /// A sound id like its neighbours, though its name lacks their SFX ending.
    /// </summary>
    public string EvilLaught { get; init; } = "";

    // Templates
    public string PlayerMountedTemplate { get; init; } = "";
    public string PlayerNotMountedTemplate { get; init; } = "";
    public string PlayerSailTemplate { get; init; } = "";
    public string NPCAntagonistTemplate { get; init; } = "";
    public string IconTemplate { get; init; } = "";
    public string ArrowIndicatorTemplate { get; init; } = "";
    public string CombatMagnetTemplate { get; init; } = "";
    public string CombatChestTemplate { get; init; } = "";
    /// <summary>
    /// The ending TemplateId marks no difference in type: this is a string id, just like the
    /// properties that end in Template.
    /// </summary>
    public string GearChestTemplateId { get; init; } = "";
    public string ChestRVTemplateId { get; init; } = "";

    // The parts that villagers are put together from
    public IReadOnlyList<Template> Bodies { get; init; } = [];
    /// <summary>
    /// Starts out empty like the other two part lists, so code that picks a part has to allow for a
    /// list without entries.
    /// </summary>
    public IReadOnlyList<Template> Hairs { get; init; } = [];
    public IReadOnlyList<Template> Heads { get; init; } = [];
}
