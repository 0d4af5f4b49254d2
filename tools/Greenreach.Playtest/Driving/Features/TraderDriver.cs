using Greenreach.Content.Scenes.Home;
using Greenreach.Game.Camp.Trader;
using Greenreach.Game.Hud.Trader;

namespace Greenreach.Playtest.Driving.Features;

/// <summary>The trader's counter in the home camp, and the trades that run there.</summary>
public static class TraderDriver
{
    extension(GameDriver game)
    {
        public TraderBuilding Trader =>
            SceneCacheController.GetTraderBuilding() ?? throw new PlayException($"{Scene.Name} has no trader.");

        /// <summary>The good's row in the trader's open list, or null.</summary>
        public TraderOrderLabel? TradeRow(string good) =>
            Scene.FindAll<TraderOrderLabel>().Find(row => row.traderItemData.itemId == good);

        /// <summary>Walks up to the counter, where the list opens.</summary>
        public GameDriver VisitTrader() => game.Settle().WalkTo(CampPlan.Trader.OrderBox)
            .Until(() => game.Trader.IsPlayerInside, "the trader to serve the king").Settle().Wait(0.3f);

        /// <summary>Starts a trade of one unit, or of a batch.</summary>
        public GameDriver StartTrade(string good, bool batch = false) =>
            TapInRow(game, good, row => batch ? row.TradeMultipleButton : row.TradeButton);

        /// <summary>Waits at the counter for the running trade of the good to finish, and collects it.</summary>
        public GameDriver CollectTrade(string good)
        {
            var longest = game.VisitTrader().Trader.GetActiveTradeTime(good) + 1;
            game.Until(() => game.Trader.IsTradeComplete(good), $"the trade of {good} to finish", longest);
            return TapInRow(game, good, row => row.CompleteButton);
        }
    }

    private static GameDriver TapInRow(GameDriver game, string good, Func<TraderOrderLabel, Button> button)
    {
        // A tour that starts just then closes the list.
        do
            game.VisitTrader();
        while (!game.IsFree);

        return game.Tap(button(game.TradeRow(good) ?? throw new PlayException($"The trader does not offer {good}."))).Wait(0.1f);
    }
}
