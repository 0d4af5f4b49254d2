/*
 * Adds a video skip to the gem skip of the base class; both complete the whole order.
 */
using Greenreach.Game.Camp.Orders;
using Greenreach.Game.Monetization.Ads;

namespace Greenreach.Game.Hud.WorldLabels;

/// <summary>The label of a plain order, which a video can finish as well as gems.</summary>
public sealed class OrderContextUI : OrderBoxContextUI
{
    public Button? RVSkip { get; init; }

    public Button? HCSkip => Card.HCSkipButton;

    public override void Setup(SceneObject? attached, SceneObject? pivot, ContextUIMap data)
    {
        base.Setup(attached, pivot, data);
        RVSkip?.Clicked.Listen(this, OnRVSkip);
    }

    protected override void OnOpen(OrderController order)
    {
        base.OnOpen(order);
        // Depends on the order's lock alone, while the gem skip also needs a certain player level.
        RVSkip?.Owner.SetActive(order.IsUnlocked());
    }

    protected override string SkipId(OrderController order) => SkipPrefix + DataLoader.Instance.GetLocalized(order.OrderName);

    private void OnRVSkip()
    {
        // Checked before the ad, so that nobody watches one for a locked or full order.
        if (Orderer is { } order && CanSkip(order))
            Utils.ShowRewardedAd(SkipId(order), OnSkipComplete, null, ignoreConfirmation: true);
    }

    /// <summary>
    /// Looks the order up again, since it may have gone while the ad played.
    /// </summary>
    private void OnSkipComplete() => Orderer?.ForceCompleteOrder();
}
