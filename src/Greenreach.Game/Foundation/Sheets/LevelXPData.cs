/*
 * Converts a player level's row into read-only fields at construction. Columns read as optional
 * may be blank and then count as 0, but they must still exist in the sheet.
 */
namespace Greenreach.Game.Foundation.Sheets;

/// <summary>A player level: the XP that completes it, and the land, enemies and chests that come with it.</summary>
public sealed class LevelXPData(SheetRow row)
{
    public readonly int level = row.Int("level");
    public readonly int xpThreshold = row.Int("xpThreshold");
    public readonly float expandCircleBy = row.Float("expandCircleBy");
    public readonly float enemyPowerScale = row.OptionalFloat("enemyPowerScale");
    public readonly int enemyCount = row.OptionalInt("enemyCount");
    /// <summary>
    /// Must be filled even in a row whose enemyCount is blank, since Int rejects an empty cell.
    /// </summary>
    public readonly int enemySpawnTime = row.Int("enemySpawnTime");
    public readonly string enemyRewardObject = row.Text("enemyRewardObject");
    public readonly int chestProduceSpawnCount = row.OptionalInt("chestProduceSpawnCount");
    public readonly string chestAddedProduce = row.Text("chestAddedProduce");
    public readonly string chestAddedGear = row.Text("chestAddedGear");
    public readonly int chestAddedAmount = row.OptionalInt("chestAddedAmount");
    public readonly int gearBlueprintRewardCount = row.OptionalInt("gearBlueprintRewardCount");
    /// <summary>
    /// A blank cell gives 0 and not a neutral 1, so code that multiplies by it must allow for that.
    /// </summary>
    public readonly float resourceTimeRegeMult = row.OptionalFloat("resourceTimeRegeMult");
}
