/*
 * Holds one keep upgrade step, read and converted in full when the record is made, so a malformed
 * number fails there and not in play.
 */
namespace Greenreach.Game.Foundation.Sheets;

/// <summary>A step of the keep's track.</summary>
public sealed class KeepUpgradeData(SheetRow row)
{
    public readonly int level = row.Int("level");
    /// <summary>
    /// An empty cell gives None silently; an unknown name gives None with a warning.
    /// </summary>
    public readonly KeepUpgradeType mainTrackType = row.Member<KeepUpgradeType>("mainTrackType");
    public readonly float mainTrackAmount = row.Float("mainTrackAmount");
    public readonly string mainTrackReqItem = row.Text("mainTrackReqItem");
    public readonly int mainTrackCost = row.Int("mainTrackCost");
    public readonly bool isSecondarHolder = row.Flag("isSecondarHolder");
}
