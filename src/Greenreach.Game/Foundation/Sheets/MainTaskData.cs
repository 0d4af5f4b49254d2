/*
 * Describes one task by its kind, target and reward, read from its row at construction. The reward
 * amount must be a whole number even when rewardItem is empty.
 */
namespace Greenreach.Game.Foundation.Sheets;

/// <summary>A task. Those of one group make up a mission.</summary>
public sealed class MainTaskData(SheetRow row)
{
    public readonly string groupId = row.Text("groupId");
    /// <summary>
    /// An empty or unknown name counts as BUILD_LEVEL, the member numbered 0; only the unknown one
    /// logs a warning.
    /// </summary>
    public readonly MainTaskType taskType = row.Member<MainTaskType>("taskType");
    public readonly string targetId = row.Text("targetId");
    public readonly int targetValue = row.Int("targetValue");
    public readonly string icon = row.Text("icon");
    public readonly bool showOnlyHarvestScene = row.Flag("showOnlyHarvestScene");
    public readonly bool tutorialArrowToTarget = row.Flag("tutorialArrowToTarget");
    public readonly string rewardItem = row.Text("rewardItem");
    public readonly int rewardItemAmount = row.Int("rewardItemAmount");
}
