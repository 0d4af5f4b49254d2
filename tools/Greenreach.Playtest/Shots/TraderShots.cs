/*
 * Follows one game from the closed stall to finished trades, with the king stepping aside and
 * returning between the states.
 */
using Greenreach.Content;
using Greenreach.Content.Scenes.Home;

namespace Greenreach.Playtest.Shots;

/// <summary>The stall from shuttered to busy, and its list in every state.</summary>
public sealed class TraderShots : IShotSet
{
    public void Take(IShotCamera camera)
    {
        // Five units from the order box along X, the spot the king returns to between visits.
        var aside = CampPlan.Trader.OrderBox - 5 * Vector3.UnitX;
        // Starts one level below the trader's, so that GainLevel opens the stall after the first
        // picture.
        var game = camera.NewGame().StartWithKeep(
            CampPlan.Trader.Level - 1, keepLevel: 0, (Items.Wood, 60), (Items.Stone, 12), (Items.Wheat, 40), (Items.Iron, 9));
        game.PlaceKing(aside).Wait(2);
        camera.Snap("shuttered");

        game.GainLevel().Wait(0.1f).VisitTrader();
        camera.Snap("no-offers");

        foreach (var good in DataLoader.Instance.TraderItemData.Keys)
            game.Trader.UnlockItem(good);
        game.WalkTo(aside).VisitTrader().Wait(1);
        camera.Snap("recipes");

        // The waits overlap: planks and bricks have run for 11 seconds at the picture, bread for
        // only 5.
        game.StartTrade(Items.Planks, batch: true).StartTrade(Items.Bricks).Wait(6).StartTrade(Items.Bread).Wait(5);
        camera.Snap("trading");

        game.WalkTo(aside).Wait(0.5f);
        camera.Snap("ready");
    }
}
