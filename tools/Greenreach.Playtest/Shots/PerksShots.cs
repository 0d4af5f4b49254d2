/*
 * Buys perks in one game whose shard supply is set at the start, so each picture depends on the
 * purchases before it.
 */
using Greenreach.Content;

namespace Greenreach.Playtest.Shots;

/// <summary>The keep's track at its foot, during a purchase, and further up.</summary>
public sealed class PerksShots : IShotSet
{
    public void Take(IShotCamera camera)
    {
        var game = camera.NewGame().StartWithKeep(playerLevel: 8, keepLevel: 8, (Items.LightShard, 10));
        game.OpenPerks().Wait(0.5f);
        camera.Snap("start");

        // Three purchases run through, while the fourth is only tapped, so the picture falls 0.2
        // seconds after the tap.
        game.BuyPerk().BuyPerk().BuyPerk().Tap(game.KeepPanel.PurchaseButton).Wait(0.2f);
        camera.Snap("purchase");

        game.BuyPerks().OpenPerks().Tap(game.KeepPanel.PurchaseButton).Wait(0.3f);
        camera.Snap("too-few-shards");
    }
}
