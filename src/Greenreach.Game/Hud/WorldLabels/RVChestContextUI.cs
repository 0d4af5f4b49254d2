/*
 * Offers a chest for one price and hands out its reward. Setup picks the button from the chest's
 * flags, and the three buttons all end in Chest.Reward: the free one at once, the gem one after a
 * payment and the video one after the ad. The base class supplies the chest, and the overrides
 * here fill in its icons, its offering and its gem purchase.
 */
using Greenreach.Game.Hud.Boosters;
using Greenreach.Game.Hud.Widgets;
using Greenreach.Game.Monetization.Ads;
using Greenreach.Game.Monetization.Store;
using Greenreach.Game.World.Chests;

namespace Greenreach.Game.Hud.WorldLabels;

/// <summary>Shows a chest's boosters and resources, and the one way in which it opens: for free, for gems or for a video.</summary>
public sealed class RVChestContextUI : FlyingChestContextUI<ChestRVController>
{
    private const string Placement = "rv_chest";

    /// <summary>Shown while the buttons are not.</summary>
    public required SceneObject IdleContainer { get; init; }

    /// <summary>With an <see cref="OrderComponent"/>.</summary>
    public required Template ResourceIconPrefab { get; init; }

    /// <summary>With an <see cref="ActiveBoosterIcon"/>.</summary>
    public required Template BoosterIconPrefab { get; init; }

    public required Button RVButton { get; init; }

    public required Button FreeButton { get; init; }

    /// <summary>
    /// Video is the fallback price, for a chest that is neither free nor sold for gems.
    /// </summary>
    private bool CostsVideo => Chest is { IsFree: false, IsHC: false };

    public override void Setup(SceneObject? attached, SceneObject? pivot, ContextUIMap data)
    {
        base.Setup(attached, pivot, data);
        // The three conditions exclude each other, so one button shows. Free wins: a chest with
        // both IsFree and IsHC set gets only the free button.
        RVButton.Owner.SetActive(CostsVideo);
        HCButton.Owner.SetActive(Chest is { IsFree: false, IsHC: true });
        FreeButton.Owner.SetActive(Chest.IsFree);
        RVButton.Clicked.Listen(this, OnRV);
        FreeButton.Clicked.Listen(this, OnRVComplete);
        HCCost.Text = $"{GameConfig.Instance.HCChestCost}";
        IdleContainer.SetActive(true);
    }

    /// <summary>
    /// The idle marker counts too, or the label would pass for hidden while the offering is closed.
    /// </summary>
    public override bool IsVisible() => base.IsVisible() || IdleContainer.IsActiveSelf;

    protected override void BuildIcons()
    {
        foreach (var booster in Chest.GetRewardBoosters())
            BoosterIconPrefab.Spawn(IconContainer).Require<ActiveBoosterIcon>().Init(booster);

        foreach (var (itemId, amount) in Chest.GetRewardItems())
        {
            var line = ResourceIconPrefab.Spawn(IconContainer).Require<OrderComponent>();
            line.Init(itemId);
            line.Refresh(0, amount);
        }
    }

    protected override void SetOffering(bool isActive)
    {
        base.SetOffering(isActive);
        // The marker and the offering take turns, so one of them is always on after this call.
        IdleContainer.SetActive(!isActive);
        // Only a video chest is reported as an ad offer, each time its offering opens.
        if (isActive && CostsVideo)
            Outside.Publisher.RewardedAdOffered(Placement);
    }

    protected override void OnHC()
    {
        // The reward hangs on the payment: if TrySpend returns false, the chest stays as it is.
        if (Gems.TrySpend(GameConfig.Instance.HCChestCost, Placement))
            Chest.Reward();
    }

    /// <summary>
    /// Only the completion callback rewards. No handler is passed for a failed ad.
    /// </summary>
    private void OnRV() => Utils.ShowRewardedAd(Placement, OnRVComplete, onAdFail: null, ignoreConfirmation: true);

    private void OnRVComplete() => Chest.Reward();
}
