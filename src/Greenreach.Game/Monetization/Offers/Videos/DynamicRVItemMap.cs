namespace Greenreach.Game.Monetization.Offers.Videos;

/// <summary>An offer's place in the round of a scene's video offers.</summary>
public sealed class DynamicRVItemMap
{
    /// <summary>Its turns in each round.</summary>
    public int ShowCount { get; init; } = 1;

    /// <summary>The seconds that it stays up.</summary>
    public int ShowTime { get; init; } = 10;

    public required DynamicHUDRVItem DynamicHUDRVItem { get; init; }

    internal int currentShowCount { get; set; }
}
