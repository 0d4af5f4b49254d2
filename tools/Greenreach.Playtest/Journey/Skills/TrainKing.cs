/*
 * Makes one purchase per call, a tier before any stat, and judges success by comparing the level
 * before and after.
 */
using Greenreach.Game.Camp.Stats;

namespace Greenreach.Playtest.Journey.Skills;

/// <summary>Spends potions on the king's lowest stat, and on the next tier.</summary>
internal sealed class TrainKing(Bot bot) : Skill(bot)
{
    public override bool DoChore()
    {
        if (!Game.HasKingPanel || PlayerUpgradeStats.Instance is not { } stats)
            return false;
        if (Game.KingPanel.TierUpgradeContainer.CanUpgrade())
        {
            var tier = stats.GetTier();
            Game.BuyTier();
            return Did("tiersBought", stats.GetTier() > tier);
        }

        // Only the lowest stat is considered, the first row on a tie. If it can't be upgraded
        // nothing is bought, which keeps the stats level.
        var stat = Game.KingPanel.UIStats.Select(row => row.StatType).MinBy(stats.GetLevel);
        if (!Game.StatRow(stat).CanUpgrade())
            return false;

        var level = stats.GetLevel(stat);
        Game.BuyStat(stat);
        return Did("statsBought", stats.GetLevel(stat) > level);
    }
}
