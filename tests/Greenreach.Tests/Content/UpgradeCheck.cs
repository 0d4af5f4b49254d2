/*
 * Compares the upgrade sheet with the level, battle, mission and outpost sheets and with the camp
 * plan. OpensAt tells when a row can be bought and FirstLevelOf when a good can first be had, and
 * the tests look for rows where the one comes too early for the other. Further tests check that
 * there is enough XP and that levels run without gaps.
 */
using Greenreach.Content;
using Greenreach.Content.Scenes.Home;
using Greenreach.Content.Scenes.Outposts;
using Greenreach.Tests.Game.Foundation;

namespace Greenreach.Tests.Content;

/// <summary>The part of the content check that makes sure that building and levelling never come to a dead end.</summary>
public sealed class UpgradeCheck : IDisposable
{
    private readonly DataRig rig = new();

    private static DataLoader Data => DataLoader.Instance;

    private static IEnumerable<BuildingUpgradeData> Rows => Data.BuildingUpgradeData.Values.SelectMany(rows => rows);

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// A row's level has to equal its index, as other code picks rows by level. The last row alone
    /// may have no orders, since nothing follows it.
    /// </summary>
    [Fact]
    public void Every_building_has_an_unbroken_run_of_levels_with_sound_orders() => Faults.None(
        from rows in Data.BuildingUpgradeData.Values
        from entry in rows.Index()
        let row = entry.Item
        where row.level != entry.Index
            || row.unlockLevel != rows[0].unlockLevel
            || (row.orders.Count == 0 && row != rows[^1])
            || Faults.Doubled(row.orders.Select(line => line.itemId)).Any()
        select $"{row.id} {row.level}");

    /// <summary>
    /// Zip pairs each row with the next one, so a single step down anywhere is found.
    /// </summary>
    [Fact]
    public void Every_workplace_and_troop_building_at_home_grows_to_level_thirty_and_never_gets_worse() => Faults.None(
        from id in HomeVillage.Workplaces.Select(place => place.Site.Id).Concat(["keep", "barracks", "archery_range"])
        let rows = Data.GetBuildingUpgradeData(id)
        where rows[^1].level < CampPlan.LastLevel || rows.Zip(rows.Skip(1), GetsWorse).Contains(true)
        select id);

    [Fact]
    public void Each_chest_of_the_store_has_a_key_that_a_mission_pays() => Faults.None(
        ((string[])[Items.KeySilver, Items.KeyGold]).Except(Data.MainTaskData.Select(task => task.rewardItem)));

    [Fact]
    public void No_order_at_home_asks_for_what_the_land_has_not_uncovered_yet() => Faults.None(
        from row in Rows
        from line in row.orders
        where FirstLevelOf(line.itemId) > OpensAt(row)
        select $"{row.id} {row.level}: {line.itemId}");

    // The witch's circle keeps the nodes inside it locked until her last foe has landed, so it must throw one.
    [Fact]
    public void Every_circle_of_foes_has_foes() => Faults.None(
        from level in Data.LevelXPData
        where level.enemySpawnTime > 0 && level.enemyCount <= 0
        select $"level {level.level}");

    /// <summary>
    /// The row before the last is paid to reach the last level, and it must ask for more than the
    /// highest player level there is.
    /// </summary>
    [Fact]
    public void The_keep_never_reaches_its_last_level() =>
        Assert.True(Data.GetBuildingUpgradeData("keep")[^2].minPlayerLevel > Data.LevelXPData[^1].level);

    /// <summary>
    /// Leaving level 2 takes the thresholds of rows 0, 1 and 2. Rows and battles open by then count
    /// in full, and the last level is skipped because none follows it.
    /// </summary>
    [Fact]
    public void The_orders_and_battles_that_are_open_at_each_level_pay_the_XP_to_leave_it() => Faults.None(
        from level in Data.LevelXPData.SkipLast(1)
        let earned = Rows.Where(row => OpensAt(row) <= level.level).Sum(row => row.xp)
            + Data.CombatLevelData.Values.Where(battle => battle.unlockLevel <= level.level).Sum(battle => battle.winRewards[0].amount)
        let needed = Data.LevelXPData.Take(level.level + 1).Sum(row => row.xpThreshold)
        where earned < needed
        select $"level {level.level}: {earned} of {needed}");

    /// <summary>
    /// The sheet grows the circle by its width and the plan counts the radius, hence the half: rows
    /// that add 4 and 6 give a radius 5 larger.
    /// </summary>
    [Fact]
    public void The_land_grows_as_the_camp_plan_expects() => Assert.All(Data.LevelXPData, level => Assert.Equal(
        CampPlan.HealedRadius(level.level) - CampPlan.HealedRadius(0),
        Data.LevelXPData.Take(level.level + 1).Sum(row => row.expandCircleBy) / 2));

    /// <summary>
    /// Staying equal is allowed.
    /// </summary>
    private static bool GetsWorse(BuildingUpgradeData before, BuildingUpgradeData after) =>
        after.unitCount < before.unitCount
        || after.stackMaxSize < before.stackMaxSize
        || after.troopPowerScale < before.troopPowerScale;

    private static int OpensAt(BuildingUpgradeData row) => Math.Max(row.unlockLevel, row.minPlayerLevel);

    /// <summary>
    /// A recipe can be made once the trader and its last component are there: components from
    /// levels 4 and 9 with a trader at 6 give 9. Components may be recipes themselves, and the
    /// recursion ends because they are of lower tiers. An item that is no recipe, node or outpost
    /// good counts as there from level 0.
    /// </summary>
    private static int FirstLevelOf(string itemId) =>
        Data.GetTraderItemData(itemId) is { } recipe ? recipe.components.Select(FirstLevelOf).Append(CampPlan.Trader.Level).Max()
        : Enum.TryParse<NodeKind>(itemId, ignoreCase: true, out var kind) ? CampNodes.FirstLevel(kind)
        : Outpost.All.FirstOrDefault(outpost => outpost.Item == itemId) is { } source ? Data.OutpostData[source.Id].unlockLevel
        : 0;
}
