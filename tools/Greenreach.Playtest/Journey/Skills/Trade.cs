/*
 * Orders goods from the trader and collects them in a later call once they are made, fetching
 * missing components first.
 */
using Greenreach.Game.Camp.Trader;
using Greenreach.Game.Hud.Trader;
using Greenreach.Game.World.Missions;

namespace Greenreach.Playtest.Journey.Skills;

/// <summary>Has the trader make goods, and gets on with other things while he does.</summary>
internal sealed class Trade(Bot bot) : Skill(bot)
{
    public override bool WorkOn(MainTaskInstance task) => task.Data.taskType == MainTaskType.TRADE && FetchRestOf(task);

    /// <summary>
    /// Any stops at the first want that Order acts on; a good already in the making returns false
    /// and lets the next want have its chance.
    /// </summary>
    public override bool Fetch(IReadOnlyList<Want> wants) =>
        SceneCacheController.GetTraderBuilding()?.IsUnlocked() == true && wants.Any(Order);

    private bool Order(Want want)
    {
        var good = want.Item;
        if (DataLoader.Instance.GetTraderItemData(good) is not { } recipe || Game.Trader.IsTradeActive(good))
            return false;
        if (Game.Trader.IsTradeComplete(good))
        {
            Game.CollectTrade(good);
            return Did("tradesCollected");
        }

        // Wanting 5 and holding 3 makes a batch; holding 4 makes a single.
        var isBatch = want.Amount - Game.Count(good) > 1;
        var units = isBatch ? TraderOrderLabel.Batch : 1;
        // Only fetches this time; the trade itself starts in a later call.
        if (!Game.Trader.HasComponentsForTrade(recipe, units))
            return Bot.Fetch(recipe.components.Zip(recipe.amounts, (item, amount) => new Want(item, amount * units)));

        Game.StartTrade(good, isBatch);
        return true;
    }
}
