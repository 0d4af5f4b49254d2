using Greenreach.Game.World.Rewards;

namespace Greenreach.Game.Monetization.Offers;

/// <summary>One pack of an offer's panel, and the widgets that show it.</summary>
public sealed class SpecialOfferMap
{
    public required string SpecialOfferId { get; init; }

    public required SceneObject RewardContainer { get; init; }

    /// <summary>Stays behind the rewards in their container.</summary>
    public SceneObject? LastRewardAnchor { get; init; }

    public required Button PurchaseButton { get; init; }

    public Label? TimerText { get; init; }

    public SpecialOfferData SpecialOfferData => DataLoader.Instance.SpecialOfferData[SpecialOfferId];

    public RewardControllerResults RewardResults { get; internal set; } = new([], []);
}
