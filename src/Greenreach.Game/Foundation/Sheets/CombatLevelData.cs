/*
 * Carries the settings of one battle, read from a sheet row during construction and fixed
 * afterwards. The constructor reads the common columns and leaves the campaign's own properties at
 * their defaults. OfCampaign runs that constructor and then fills those properties from the same
 * row; DataLoader uses it for the COMBAT_LEVELS sheet.
 */
namespace Greenreach.Game.Foundation.Sheets;

/// <summary>A battle. Each start and end pair is blended over its time; frequencies are seconds between spawns.</summary>
public class CombatLevelData(SheetRow row)
{
    public readonly int level = row.Int("level");
    public readonly float difficultyScale = row.Float("difficultyScale");
    public readonly float time = row.Float("time");
    /// <summary>
    /// A smaller number means more enemies: going from 2 at the start to 0.5 at the end raises the
    /// pace from one spawn every two seconds to two each second.
    /// </summary>
    public readonly float enemyStartSpawnFrequency = row.Float("enemyStartSpawnFrequency");
    public readonly float enemyEndSpawnFrequency = row.Float("enemyEndSpawnFrequency");
    public readonly float startDiffMult = row.Float("startDiffMult");
    public readonly float endDiffMult = row.Float("endDiffMult");
    public readonly float startMovementSpeedMult = row.Float("startMovementSpeedMult");
    public readonly float endMovementSpeedMult = row.Float("endMovementSpeedMult");
    public readonly IReadOnlyList<string> enemyPool = row.Pieces("enemyPool");
    public readonly IReadOnlyList<RewardMap> winRewards = RewardMap.ListIn(row, "winRewards");
    public readonly float eliteSpawnCooldown = row.Float("eliteSpawnCooldown");
    public readonly string eliteTemplateId = row.Text("elitePrefabId");

    // Only the campaign's sheet has these.
    public int unlockLevel { get; private init; }
    public IReadOnlyList<RewardMap> loseRewards { get; private init; } = [];
    /// <summary>
    /// Outside OfCampaign this stays at the type's default value, which then says nothing about an
    /// unlock. IsWeaponUnlocked looks at the campaign's table only.
    /// </summary>
    public CombatWeaponType weaponUnlock { get; private init; }
    public bool isHard { get; private init; }
    public int environmentIndex { get; private init; }

    /// <summary>Seconds until the big horde; at 0 or less there is none.</summary>
    public float bigHordeSpawnCooldown { get; private init; } = -1;

    internal static CombatLevelData OfCampaign(SheetRow row) => new(row)
    {
        unlockLevel = row.Int("unlockLevel"),
        loseRewards = RewardMap.ListIn(row, "loseRewards"),
        weaponUnlock = row.Member<CombatWeaponType>("weaponUnlock"),
        isHard = row.Flag("isHard"),
        environmentIndex = row.Int("environmentIndex"),
        bigHordeSpawnCooldown = row.Float("bigHordeSpawnCooldown"),
    };
}
