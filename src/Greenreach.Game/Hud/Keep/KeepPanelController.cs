/*
 * Runs the panel on which the player follows the keep's track and buys from it. InitPanel wires
 * the buttons and starts building the rows; each display then brings rows, sliders, price and
 * scroll position in line with the level held by Track. OnPurchase leaves the decision to
 * Track.UpgradeStat, and only after a success plays the effects and refreshes those same elements.
 */
using Greenreach.Game.Camp.Keep;
using Greenreach.Game.World.Dialogs;

namespace Greenreach.Game.Hud.Keep;

/// <summary>Shows the keep's track, and buys its next perk.</summary>
public sealed partial class KeepPanelController : GamePanelController<KeepPanelController>
{
    private const float PurchaseDialogDelay = 1;

    /// <summary>Shown while the next perk can be paid.</summary>
    public required SceneObject Notification { get; init; }

    /// <summary>Plays whenever it is switched on.</summary>
    public required SceneObject UpgradeVFX { get; init; }

    public required Button PurchaseButton { get; init; }

    public required Label PurchasePriceText { get; init; }

    public required Button CloseButton { get; init; }

    public string OpenDialog { get; init; } = "";

    public string PurchaseDialog { get; init; } = "";

    private static KeepUpgradeController Track =>
        KeepUpgradeController.Instance ?? throw new InvalidOperationException("The keep's panel is in a scene without its track.");

    protected override void InitPanel()
    {
        UpgradeVFX.SetActive(false);
        PurchaseButton.Clicked.Listen(this, OnPurchase);
        CloseButton.Clicked.Listen(this, Close);
        // The rows are spawned over several frames, so a display soon after this may find only
        // some of them. A later row needs no help, as it refreshes itself in its own Init.
        BuildPanel();
    }

    protected override void DisplayInternal()
    {
        RefreshComponents();
        UpdateSlidersToLevels(animate: false);
        RefocusPanel(animate: true);
        DialogPanelController.Instance?.PlayDialog(OpenDialog);
    }

    protected override void CloseInternal() => UpgradeVFX.SetActive(false);

    private void OnPurchase()
    {
        // A refusal ends here with a floating text, before any sound, effect or refresh.
        if (!Track.UpgradeStat())
        {
            Utils.DisplayOverlayFloatingText(Localized.Text("UI.Label.NotEnoughCurrency"), "floating_text");
            return;
        }

        AudioController.Instance.Play2DAudioClip("trumpet", rangePitch: true);
        // Switching on an object that is already on does nothing, so it goes off first to make the
        // effect play again on a second purchase.
        UpgradeVFX.SetActive(false);
        UpgradeVFX.SetActive(true);
        OnUpgradeRefresh();
        Haptics.Pulse(HapticStrength.Heavy);
        Tween.Delay(PurchaseDialogDelay, () => DialogPanelController.Instance?.PlayDialog(PurchaseDialog)).For(this);
    }

    private void OnUpgradeRefresh()
    {
        UpdateSlidersToLevels(animate: true);
        RefreshComponents();
        RefocusPanel(animate: true);
    }

    private void RefreshComponents()
    {
        keepUpgradeComponents.ForEach(static row => row.Refresh());
        // TrackLevel is the level of the next perk, not of the last one bought. When no data row
        // has it, nothing is left to buy and the button goes for good, as no code in this class
        // switches it on again.
        if (DataLoader.Instance.GetKeepUpgradeData(Track.TrackLevel) is { } next)
            PurchasePriceText.Text = $"{next.mainTrackCost}";
        else
            PurchaseButton.Owner.SetActive(false);
        Notification.SetActive(Track.IsAnyPurchaseAvailable());
    }
}
