namespace Greenreach.Game.Foundation.Sheets;

/// <summary>A level within a battle, and the orbs that enemies drop at it, paired with their XP by position.</summary>
public sealed class CombatXPData(SheetRow row)
{
    public readonly int level = row.Int("level");
    public readonly float xpThreshold = row.Float("xpThreshold");
    public readonly IReadOnlyList<string> dropXpTemplate = row.Pieces("dropXpPrefab");
    public readonly IReadOnlyList<float> dropXPValue = row.Floats("dropXPValue");
}
