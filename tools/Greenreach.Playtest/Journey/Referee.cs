using Greenreach.Services.Analytics;

namespace Greenreach.Playtest.Journey;

/// <summary>
/// Hears what the game reports, and notes every gift that a journey must do without: videos, free gem packs and special
/// offers. The bot never goes for one, but a stray tap might.
/// </summary>
public sealed class Referee(IAnalytics analytics) : IAnalytics
{
    private readonly List<string> giftsTaken = [];

    public IReadOnlyList<string> GiftsTaken => giftsTaken;

    /// <summary>Steps in between the running game and its analytics.</summary>
    public static Referee Appoint()
    {
        var referee = new Referee(Outside.Analytics);
        PerApp.Provide<IAnalytics>(referee);
        return referee;
    }

    public void Send(string eventName, params ReadOnlySpan<EventParameter> parameters)
    {
        if (parameters is [{ Value: string id }, ..] && IsGift(eventName, id))
            giftsTaken.Add(id);
        analytics.Send(eventName, parameters);
    }

    private static bool IsGift(string eventName, string id) =>
        eventName == "rv_view" || (eventName == "shop_item" && DataLoader.Instance.GetStoreData(id) is not { hcPrice: > 0 });
}
