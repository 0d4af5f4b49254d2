namespace Greenreach.Game.Monetization.Offers;

/// <summary>An offer whose timer runs, as it is saved.</summary>
public sealed class ActiveSpecialOffer
{
    public string Id = "";

    /// <summary>Seconds left.</summary>
    public float ActiveDuration;
}
