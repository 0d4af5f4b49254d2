using Greenreach.Game.World.Rewards;
using Greenreach.Tests.Game.Foundation;

namespace Greenreach.Tests.Content;

/// <summary>The part of the content check that keeps the battle sheets in the shape that the battles read them in.</summary>
public sealed class CombatSheetsCheck : IDisposable
{
    private readonly DataRig rig = new();

    private static DataLoader Data => DataLoader.Instance;

    public void Dispose() => rig.Dispose();

    // A battle looks its rows up by level, and a gap would end a weapon's or the campaign's growth early.
    [Fact]
    public void Every_level_column_runs_from_zero_without_a_gap() => Faults.None(
        Gaps("COMBAT_LEVELS", Data.CombatLevelData.Values.Select(row => row.level))
            .Concat(Gaps("DUNGEON_LEVELS", Data.DungeonLevelData.Values.Select(row => row.level)))
            .Concat(Gaps("PORTAL_LEVELS", Data.PortalLevelData.Values.Select(row => row.level)))
            .Concat(Gaps("COMBAT_XP", Data.CombatXPData.Values.Select(row => row.level)))
            .Concat(Data.CombatWeaponData.SelectMany(weapon => Gaps($"{weapon.Key}", weapon.Value.Select(row => row.level)))));

    [Fact]
    public void The_dungeon_and_the_portal_have_a_row_for_every_player_level() => Faults.None(
        from level in Data.LevelXPData.Select(row => row.level)
        where !Data.DungeonLevelData.ContainsKey(level) || !Data.PortalLevelData.ContainsKey(level)
        select $"player level {level}");

    // Orbs fill a bar towards the threshold, and one of 0 would level the king up without end.
    [Fact]
    public void Every_xp_threshold_is_positive() => Faults.None(
        Data.CombatXPData.Values.Where(row => !(row.xpThreshold > 0)).Select(row => $"battle level {row.level}")
            .Concat(Data.LevelXPData.Where(row => row.xpThreshold <= 0).Select(row => $"player level {row.level}")));

    // The campaign map shows a level's first reward as the XP that a first win brings.
    [Fact]
    public void A_campaign_levels_first_win_reward_is_its_xp() => Faults.None(
        from row in Data.CombatLevelData.Values
        where row.winRewards is not [{ id: RewardController.Xp, amount: > 0 }, ..]
        select $"campaign level {row.level}");

    private static IEnumerable<string> Gaps(string sheet, IEnumerable<int> levels) =>
        levels.Order().Select((level, index) => (level, index)).Where(row => row.level != row.index)
            .Take(1).Select(row => $"{sheet}: level {row.index} is missing");
}
