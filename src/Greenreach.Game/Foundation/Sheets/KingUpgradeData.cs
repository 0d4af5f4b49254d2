/*
 * Holds one king level, converted from its row at construction. Every number but tierUpAmount must
 * be filled, or the constructor throws a SheetException.
 */
namespace Greenreach.Game.Foundation.Sheets;

/// <summary>A level of the king's stats, and its price.</summary>
public sealed class KingUpgradeData(SheetRow row)
{
    public readonly int level = row.Int("level");
    public readonly string orderItem = row.Text("orderItem");
    public readonly int orderAmount = row.Int("orderAmount");
    /// <summary>
    /// An empty cell reads as 0, so 0 may mean that the sheet gives no amount.
    /// </summary>
    public readonly int tierUpAmount = row.OptionalInt("tierUpAmount");
    public readonly int tier = row.Int("tier");
    public readonly float damage = row.Float("damage");
    public readonly float hp = row.Float("hp");
    public readonly float movementSpeedMult = row.Float("movementSpeedMult");
    public readonly float harvestRadius = row.Float("harvestRadius");
    public readonly float harvestDelay = row.Float("harvestDelay");
}
