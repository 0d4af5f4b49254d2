namespace Greenreach.Game.Monetization.Offers;

/// <summary>Lines up the special offers that wait to be shown.</summary>
public sealed class SpecialOffersController : SceneSingleton<SpecialOffersController>
{
    public List<string> OfferDisplayQueue { get; } = [];

    public void ShowOffer(string specialOfferId) => OfferDisplayQueue.Add(specialOfferId);

    public void CleanupDislayQueue() => OfferDisplayQueue.Clear();
}
