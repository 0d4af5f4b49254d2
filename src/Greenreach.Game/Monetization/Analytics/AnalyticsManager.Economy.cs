/*
 * Reports purchases, item flows and the balance of the wallet. Amounts held are read from the
 * inventory during the call, so a caller has to book a change before reporting it if the final
 * amount is to include it. SendFlow sends a short event with item and amount, and gives the
 * publisher a fuller record with currency and final amount.
 */
using Greenreach.Game.Camp.Inventory;
using Greenreach.Services.Analytics;
using Greenreach.Services.Publisher;

namespace Greenreach.Game.Monetization.Analytics;

public sealed partial class AnalyticsManager
{
    private static InventoryController Inventory => InventoryController.Instance;

    public void SendCurrencyBalance()
    {
        const string EventName = "currency_balance";
        // Lists only HUD items of which the player has at least one, so an absent value means none
        // held. Thirty of an item with the id wood give value_wood = 30.
        var counts = DataLoader.Instance.ItemData.Values
            .Where(item => item.showOnHUD && Inventory.Has(item.id, 1))
            .Select(EventParameter (item) => ("value_" + item.id, Inventory.GetCount(item.id)));
        SendExactly(EventName, [.. counts, PlayerLevel, AbVariant]);
        TellPublisher(EventName, ("value", Inventory.ResourcesToJson()));
    }

    public void SendTrader(string itemId)
    {
        Send("trader", ("item_id", itemId));
        Publisher.CustomEvent("trader", ("item_id", itemId));
    }

    public void SendShopitemBuy(string itemId) => SendToBoth("shop_item", ("item_id", itemId));

    /// <param name="itemId">What the gems were spent on.</param>
    public void SendSpendHC(string itemId, int value)
    {
        var gemsLeft = Inventory.GetCount(GameConfig.Instance.HCItemId);
        SendFlow("hc_spent", ResourceFlowType.Sink, "hard_currency", itemId, value, gemsLeft);
    }

    public void SendItem(string itemId, int value, ResourceFlowType resourceFlow)
    {
        // Any flow other than Sink is reported as a gain.
        var eventName = resourceFlow == ResourceFlowType.Sink ? "item_sink" : "item_gain";
        // The item is its own currency here, whereas SendSpendHC names what the gems bought.
        SendFlow(eventName, resourceFlow, currency: itemId, itemId, value, Inventory.GetCount(itemId));
    }

    private static void SendFlow(
        string eventName, ResourceFlowType kind, string currency, string itemId, int amount, int finalAmount)
    {
        Send(eventName, ("item_id", itemId), ("value", amount));
        // The amount is passed on as given; the direction lies in kind, not in a sign.
        Publisher.ResourceFlowed(new ResourceFlow(kind, currency, amount, finalAmount, "null", itemId, FlowReason.Progression));
    }
}
