/*
 * Puts together the trader's stall for a site: both versions of the building, the trigger the king
 * steps on, the trader's logic, and the Shutters that swap the versions.
 */
using Greenreach.Content.Models.Buildings;
using Greenreach.Content.Scenes.Home;
using Greenreach.Content.Screens.Trader;
using Greenreach.Content.Story;
using Greenreach.Content.Templates.Buildings;
using Greenreach.Game.Camp.Trader;

namespace Greenreach.Content.Templates.Trader;

/// <summary>The trader's stall, with the pad before it on which the king does business.</summary>
public static class TraderStall
{
    private const float Height = 6;

    public static SceneObject On(Site site)
    {
        // The root stands at the site's position, so the pad needs an offset from it: a box at x
        // 12 and a site at x 10 give 2.
        var toPad = site.OrderBox - site.Position;
        var trader = new TraderBuilding { DialogId = TradeStory.TraderOpens };
        var closed = MarketStall.Closed();
        var open = new SceneObject("open for business").With(MarketStall.Open(), OrderPad.Plain("building_trader").At(toPad));
        var counter = OrderPad.Trigger();
        // The trigger sits on the root rather than on the pad, so its centre is moved instead.
        counter.Centre += toPad;
        return new SceneObject(site.Id) { Layer = Layers.KingZone }.At(site.Position).With(
            counter,
            trader,
            new Shutters { IsUnlocked = trader.IsUnlocked, Closed = closed, Open = open },
            new ContextUIAttacher { ContextUIId = TraderLabel.Id, Offset = new Vector3(-1, Height + 3, 0) },
            closed,
            open,
            Building.Obstacle(site));
    }
}
