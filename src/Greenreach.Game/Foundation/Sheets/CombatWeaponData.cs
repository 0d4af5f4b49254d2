/*
 * Reads one row of the COMBAT_WEAPONS sheet into read-only fields. Type and level together
 * identify a row: DataLoader groups the rows by type, then searches the group for the level.
 */
namespace Greenreach.Game.Foundation.Sheets;

/// <summary>A weapon at one of its levels.</summary>
public sealed class CombatWeaponData(SheetRow row)
{
    public readonly CombatWeaponType type = row.Member<CombatWeaponType>("type");
    public readonly int level = row.Int("level");
    public readonly int damage = row.Int("damage");
    public readonly int projectileCount = row.Int("projectileCount");
    public readonly float cooldown = row.Float("cooldown");
    public readonly float duration = row.Float("duration");
    public readonly float AoE = row.Float("AoE");
    public readonly float speed = row.Float("speed");
}
