/*
 * Walks the mission rows in sheet order, as a player works through them. A test fails when a group
 * is split, when a mission opens above the level that the XP paid so far can reach, or when a
 * gather mission asks for less than the next order with that good needs. The XP walk and the order
 * walk both match HEAL_BEACON rows to beacons by order alone, through a queue of the camp plan's
 * beacons.
 */
using Greenreach.Content.Scenes.Home;
using Greenreach.Tests.Game.Foundation;

namespace Greenreach.Tests.Content;

/// <summary>The part of the content check that makes sure that the mission card always names something that can be done.</summary>
public sealed class MissionCheck : IDisposable
{
    private readonly DataRig rig = new();

    private static DataLoader Data => DataLoader.Instance;

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Rows 3, 4 and 5 span 2, which is less than their count of 3, so the group passes. Rows 3, 4
    /// and 6 span 3, and the group is reported.
    /// </summary>
    [Fact]
    public void The_tasks_of_a_group_stand_together() => Faults.None(
        from entry in Data.MainTaskData.Index()
        group entry.Index by entry.Item.groupId into rows
        where rows.Max() - rows.Min() >= rows.Count()
        select rows.Key);

    [Fact]
    public void The_missions_alone_pay_the_XP_that_opens_each_next_one_and_lead_to_the_last_level()
    {
        var (xp, beacons) = (0, new Queue<Site>(CampPlan.Beacons));
        foreach (var task in Data.MainTaskData)
        {
            // Building to level 3 reads row 2, the row that is paid to leave level 2. Kinds that
            // pay 0 still have to be open when their turn comes.
            var (opensAt, pays) = task.taskType switch
            {
                MainTaskType.BUILD_LEVEL => TermsOf(task.targetId, task.targetValue - 1),
                MainTaskType.HEAL_BEACON => TermsOf(beacons.Dequeue().Id, 0),
                MainTaskType.SAGA_COMBAT => TermsOf(Data.CombatLevelData[task.targetValue]),
                MainTaskType.SAIL => (CampPlan.Harbour.Level, 0),
                MainTaskType.DOCK_OUTPOST => (Data.GetOutpostData(task.targetId)?.unlockLevel ?? 0, 0),
                MainTaskType.COLLECT_HORSE => (CampPlan.Mount.Level, 0),
                MainTaskType.TRADE or MainTaskType.KEEP_UPGRADE => (CampPlan.Trader.Level, 0),
                _ => (0, 0),
            };
            // The check comes before the addition, so a mission cannot count its own pay towards
            // opening itself.
            Assert.True(xp >= XPToReach(opensAt), $"{task.taskType} of {task.groupId} comes before level {opensAt}.");
            xp += pays;
        }

        Assert.True(xp >= XPToReach(CampPlan.LastLevel));
    }

    [Fact]
    public void A_gather_mission_asks_for_all_that_the_order_it_leads_to_needs_of_its_good()
    {
        var tasks = Data.MainTaskData;
        var orders = OrdersPaidBy(tasks);
        // The orders line up with the tasks by index, so Skip(index + 1) begins just after the
        // gather mission. If the first later line for wood wants 12, gathering 10 is a fault; wood
        // in orders after that one is not compared.
        Faults.None(
            from index in Enumerable.Range(0, tasks.Count)
            let task = tasks[index]
            where task.taskType == MainTaskType.HARVEST
            let next = orders.Skip(index + 1).SelectMany(lines => lines).FirstOrDefault(line => line.itemId == task.targetId)
            where next is not null && next.targetAmount > task.targetValue
            select $"{task.groupId} gathers {task.targetValue} {task.targetId}, and the next order wants {next.targetAmount}.");
    }

    /// <summary>The order that each task has the player pay, or nothing for a task that pays none.</summary>
    private static List<IReadOnlyList<Order>> OrdersPaidBy(IReadOnlyList<MainTaskData> tasks)
    {
        var beacons = new Queue<Site>(CampPlan.Beacons);
        return tasks.Select(task => task.taskType switch
        {
            MainTaskType.BUILD_LEVEL => Data.GetBuildingUpgradeData(task.targetId)![task.targetValue - 1].orders,
            MainTaskType.HEAL_BEACON => Data.GetBuildingUpgradeData(beacons.Dequeue().Id)![0].orders,
            _ => [],
        }).ToList();
    }

    /// <summary>
    /// Level 3 needs the thresholds of rows 0, 1 and 2 together, and level 0 needs nothing.
    /// </summary>
    private static int XPToReach(int level) => Data.LevelXPData.Take(level).Sum(row => row.xpThreshold);

    private static (int OpensAt, int XP) TermsOf(CombatLevelData battle) => (battle.unlockLevel, battle.winRewards[0].amount);

    private static (int OpensAt, int XP) TermsOf(string building, int level)
    {
        var row = Data.GetBuildingUpgradeData(building)![level];
        return (Math.Max(row.unlockLevel, row.minPlayerLevel), row.xp);
    }
}
