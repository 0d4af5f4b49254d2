/*
 * Offers to free a cage's workers for either a video or gems, depending on the cage's IsRV. Setup
 * finds the cage, wires both buttons and writes the price and the count once; UpdateContextUI then
 * decides on each update whether the label shows. Both buttons end in ReleaseWorker, one after the
 * ad and the other after the gems are spent.
 */
using Greenreach.Game.Camp.Cages;
using Greenreach.Game.Camp.King;
using Greenreach.Game.Camp.Tours;
using Greenreach.Game.Monetization.Ads;
using Greenreach.Game.Monetization.Store;

namespace Greenreach.Game.Hud.WorldLabels;

/// <summary>Opens over a cage when the king comes near: how many it holds, and the one way to free them.</summary>
public sealed class CageContextUI : ContextUI
{
    /// <summary>The ad placement, and the name of the spending in analytics.</summary>
    private const string OfferId = "worker_cage";

    /// <summary>The cage opens from farther than an order's label: the square of √2 times that distance.</summary>
    private const float ReachSquaredOverOrders = 2;

    private CageBaseWorkerController? cageWorkerController;

    public required Label WorkerCount { get; init; }

    public required Label HCPrice { get; init; }

    public required Button RVButton { get; init; }

    public required Button HCButton { get; init; }

    public override void Setup(SceneObject? attached, SceneObject? pivot, ContextUIMap data)
    {
        base.Setup(attached, pivot, data);
        cageWorkerController = attached?.Get<CageBaseWorkerController>();
        RVButton.Clicked.Listen(this, OnRV);
        HCButton.Clicked.Listen(this, OnHC);
        UpdateButtons();
        HCPrice.Text = $"{cageWorkerController?.GetHCPrice()}";
        WorkerCount.Text = $"+{cageWorkerController?.WorkerCount}";
        Container.SetActive(false);
    }

    public override void UpdateContextUI()
    {
        base.UpdateContextUI();
        var isShown = cageWorkerController is { IsUnlocked: true } && IsPlayerNearby() && !CameraHighlightController.HoldsStill;
        // Tested before Container is switched, so the buttons are chosen again as the label opens
        // and not on each update while it stays open.
        if (isShown && !IsVisible())
            UpdateButtons();
        Container.SetActive(isShown);
    }

    private void UpdateButtons()
    {
        // Without a cage both patterns fail, which hides both buttons.
        RVButton.Owner.SetActive(cageWorkerController is { IsRV: true });
        HCButton.Owner.SetActive(cageWorkerController is { IsRV: false });
    }

    private bool IsPlayerNearby()
    {
        var distance = GameConfig.Instance.OrderContextUIProxDistance;
        // Squared distances are compared: with a distance of 3 the limit is 2 * 9 = 18, or about
        // 4.24 units. Without a player the comparison is false.
        return attached.Exists()
            && PlayerController.Instance?.Position.FlatDistanceSquared(attached.Position) < ReachSquaredOverOrders * distance * distance;
    }

    private void OnRV() => Utils.ShowRewardedAd(OfferId, ReleaseWorker, null, ignoreConfirmation: true);

    private void OnHC()
    {
        // The spending is tested last, so no gems are taken once the cage is gone.
        if (cageWorkerController.Exists() && Gems.TrySpend(cageWorkerController.GetHCPrice(), OfferId))
            ReleaseWorker();
    }

    private void ReleaseWorker() => cageWorkerController?.Release();
}
