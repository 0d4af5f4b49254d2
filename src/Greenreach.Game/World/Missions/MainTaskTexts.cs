/*
 * Turns a task's kind, numbers and target id into the card's title, amount, bar share and hint.
 * The public methods are stateless switches over the kind, and the private helpers turn ids into
 * names for the title. A kind that a switch doesn't list falls to its last arm: a placeholder
 * title, a plain count such as 3/10, or no hint. The bar tests a range of enum values, so the
 * order in which MainTaskType declares its members decides which kinds fill it. There, 3 of 10
 * gives 0.3, while a kind outside the range gives 0.
 */
namespace Greenreach.Game.World.Missions;

/// <summary>How the mission card words each kind of task.</summary>
public static class MainTaskTexts
{
    /// <summary>The target of a docking task that leads home.</summary>
    public const string HomeCampId = "camp";

    /// <param name="amount">The task's target value.</param>
    public static string GetTaskTypeDescription(MainTaskType type, int amount, string targetId) => type switch
    {
        MainTaskType.BUILD_LEVEL => Localized.Text(amount < 2 ? "Mission.Build" : "Mission.Upgrade", BuildingName(targetId)),
        MainTaskType.HARVEST => Localized.Text("Mission.CollectResource", ResourceName(targetId)),
        MainTaskType.KILL_ENEMIES => Localized.Text("Mission.KillEnemies"),
        MainTaskType.TRADE => Localized.Text("Mission.GoToTrader"),
        MainTaskType.OPEN_CHEST => Localized.Text("Mission.OpenChest"),
        MainTaskType.UPGRADE_GEAR => Localized.Text(targetId.Length == 0 ? "Mission.UpgradeAnyGear" : "Mission.UpgradeGear"),
        MainTaskType.COLLECT_HORSE => Localized.Text("Mission.MeetBuddy"),
        MainTaskType.ADD_POPULATION => Localized.Text("Mission.AssignVillager"),
        MainTaskType.EQUIP_GEAR => Localized.Text("Mission.EquipGear"),
        MainTaskType.HEAL_BEACON => Localized.Text("Mission.CollectLightShard"),
        MainTaskType.KEEP_UPGRADE => Localized.Text("Mission.UpgradePerks"),
        MainTaskType.SAGA_COMBAT => Localized.Text("Mission.FreeThalmere"),
        MainTaskType.REACH_LEVEL => Localized.Text("Mission.LevelUpKingdom"),
        MainTaskType.SAIL => Localized.Text("Mission.SetSail"),
        MainTaskType.DOCK_OUTPOST when targetId == HomeCampId => Localized.Text("Mission.DockAtThalmere"),
        MainTaskType.DOCK_OUTPOST => Localized.Text("Mission.DockAt", OutpostName(targetId)),
        _ => "NOT-SUPPORTED-TEXT",
    };

    /// <summary>Player and campaign levels count from 0, and are shown counting from 1.</summary>
    public static string GetTaskAmountDescription(MainTaskType type, int currentAmount, int targetAmount) => type switch
    {
        MainTaskType.BUILD_LEVEL => Localized.Text("Mission.ReachLevel", targetAmount),
        MainTaskType.SAGA_COMBAT => Localized.Text("Mission.WinLevel", targetAmount + 1),
        MainTaskType.REACH_LEVEL => Localized.Text("Mission.ReachLevel", targetAmount + 1),
        MainTaskType.SAIL => Localized.Text("Mission.Explore"),
        MainTaskType.DOCK_OUTPOST => Localized.Text("Mission.SetSail"),
        _ => $"{currentAmount}/{targetAmount}",
    };

    /// <summary>Only tasks that count something fill the bar.</summary>
    public static float GetTaskFillBar(MainTaskType type, int currentAmount, int targetAmount) =>
        type is >= MainTaskType.HARVEST and <= MainTaskType.KEEP_UPGRADE ? (float)currentAmount / targetAmount : 0;

    /// <summary>Advice for a task that has no one place to be shown; null for the others.</summary>
    public static string? GetHint(MainTaskType type) => type switch
    {
        MainTaskType.HARVEST or MainTaskType.OPEN_CHEST => Localized.Text("Mission.Hint.SearchAround"),
        MainTaskType.KILL_ENEMIES => Localized.Text("Mission.Hint.SearchInDungeons"),
        MainTaskType.COLLECT_HORSE => Localized.Text("Mission.Hint.GoToBuddy"),
        MainTaskType.REACH_LEVEL => Localized.Text("Mission.Hint.CollectXP"),
        _ => null,
    };

    /// <summary>
    /// Looks for a text under the id's own key first. An id without one gets the general wording,
    /// so the harvest title still has a name to put in.
    /// </summary>
    private static string ResourceName(string id) =>
        DataLoader.Instance.TryGetLocalized($"Resource.{id}", out var name) ? name : Localized.Text("Resource.Any");

    /// <summary>
    /// The name comes from the first upgrade row, whatever level the task asks for. If there are no
    /// rows, the list pattern doesn't match and the id itself serves as the text key.
    /// </summary>
    private static string BuildingName(string id) =>
        Localized.Text(DataLoader.Instance.GetBuildingUpgradeData(id) is [var first, ..] ? first.name : id);

    /// <summary>
    /// Falls back to the id as the text key when the outpost has no data or no name. The home
    /// camp's id doesn't get here, as an earlier arm of the title switch takes it.
    /// </summary>
    private static string OutpostName(string id) => Localized.Text(DataLoader.Instance.GetOutpostData(id)?.name ?? id);
}
