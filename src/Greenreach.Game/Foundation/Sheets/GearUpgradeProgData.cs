namespace Greenreach.Game.Foundation.Sheets;

/// <summary>A gear level: what the next upgrade costs, and the factors on a piece's stats and tomes.</summary>
public sealed class GearUpgradeProgData(SheetRow row)
{
    public readonly int level = row.Int("level");
    public readonly int requirement = row.Int("requirement");
    public readonly float damageStatUpgradeMult = row.Float("damageStatUpgradeMult");
    public readonly float hpStatUpgradeMult = row.Float("hpStatUpgradeMult");
    public readonly float otherStatUpgradeMult = row.Float("otherStatUpgradeMult");
    public readonly float tomeUpgradeMult = row.Float("tomeUpgradeMult");
}
