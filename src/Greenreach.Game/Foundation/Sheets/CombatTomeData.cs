/*
 * Turns one row of the COMBAT_TOMES sheet into read-only values when it is constructed. Column
 * names must match the header exactly, capitals included, because CSVReader keys each row's cells
 * by the header's text.
 */
namespace Greenreach.Game.Foundation.Sheets;

/// <summary>A tome: a bonus for a whole battle, chosen in it or brought along by gear.</summary>
public sealed class CombatTomeData(SheetRow row)
{
    public readonly string id = row.Text("id");
    public readonly bool rollInCombat = row.Flag("rollInCombat");
    public readonly float projectileSpeedMult = row.Float("projectileSpeedMult");
    public readonly int projectileCountAdd = row.Int("projectileCountAdd");
    public readonly float cooldownMult = row.Float("cooldownMult");
    public readonly float AoEMult = row.Float("AoEMult");
    public readonly float damageMult = row.Float("damageMult");
    public readonly float hpRegenAdd = row.Float("hpRegenAdd");
    public readonly float movementSpeedMult = row.Float("movementSpeedMult");
    public readonly float hpMult = row.Float("hpMult");
    public readonly float xpMult = row.Float("xpMult");
    public readonly float collectRangeMult = row.Float("collectRangeMult");
    public readonly string icon = row.Text("icon");
    /// <summary>
    /// A composed key and not the bare cell: "Haste" in the sheet becomes "Tome.Haste.Name".
    /// </summary>
    public readonly string name = $"Tome.{row.Text("name")}.Name";
}
