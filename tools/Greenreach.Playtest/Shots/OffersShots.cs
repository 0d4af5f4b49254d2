/*
 * Walks one game through each special offer panel, then through the video offers, the interstitial
 * countdown and a battle. Video offers are summoned by type through a local function, and two of
 * them are watched on the way before the next is summoned.
 */
using Greenreach.Game.Monetization.Offers.Videos;
using Greenreach.Playtest.Driving;

namespace Greenreach.Playtest.Shots;

/// <summary>Every special offer and video offer, and the countdown to an interstitial.</summary>
public sealed class OffersShots : IShotSet
{
    public void Take(IShotCamera camera)
    {
        var game = new GameDriver(camera.NewHost()) { HeedsOffers = true }.StartAtLevel(8).Settle();
        // The list pattern at the end of the loop matches exactly three active offers and drops
        // the first, which brings the count back to two before the next panel is shown.
        foreach (var panel in game.Offers.SpecialOfferPanels)
        {
            game.Offers.ShowOffer(panel.OfferId);
            game.UntilOffer(panel.OfferId).Wait(0.4f);
            // Snap refuses a name used before, so the panels need distinct offer ids.
            camera.Snap(panel.OfferId.Replace('_', '-'));
            game.Tap("close");

            // Two at once are the most that play brings.
            if (game.Offers.ActiveSpecialOffers is [var oldest, _, _])
                game.Offers.RemoveActiveOffer(oldest.Id);
        }

        SnapVideo<DynamicHUDRVResource>("resource");
        SnapVideo<DynamicHUDPlayerHarvest>("harvest");
        game.WatchVideoOffer().Settle();
        SnapVideo<DynamicHUDRVPotion>("potion");
        SnapVideo<DynamicHUDWorkerHarvest>("workers");
        game.WatchVideoOffer().Settle().Wait(12).Settle();
        SnapVideo<DynamicHUDBuildingOrderResourceRV>("order");
        SnapVideo<DynamicHUDRVXP>("xp");

        game.MakeInterstitialDue().Wait(2);
        camera.Snap("countdown");

        game.JumpToBattle(0).Settle().WithoutCards();
        // Asks for a hit of two thirds of the current health: at 90 that is 60, which would leave
        // 30.
        game.King.HPController.Hit(game.King.HPController.GetCurrentHP() * 2 / 3, source: null);
        SnapVideo<DynamicHUDRVCombatHPMagnet>("rescue");

        void SnapVideo<T>(string name)
            where T : DynamicHUDRVItem
        {
            game.SummonVideoOffer<T>();
            game.Wait(0.4f);
            camera.Snap($"video-{name}");
        }
    }
}
