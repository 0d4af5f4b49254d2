/*
 * Extends the building label with buttons for the population and perks panels, each with a
 * notification mark. OnOpen decides which buttons and marks show, while inventory events keep the
 * marks current between openings. IsLevelUnlocked is overridden so that the buttons stay
 * reachable, which leaves OnOpen to hide the order lines itself.
 */
using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Camp.Keep;
using Greenreach.Game.Camp.Levels;
using Greenreach.Game.Camp.Orders;
using Greenreach.Game.Hud.Keep;
using Greenreach.Game.Hud.Population;

namespace Greenreach.Game.Hud.WorldLabels;

/// <summary>The keep's label. It also holds the buttons of the keep's panels, so it opens even while the order is locked.</summary>
public sealed class KeepContextUI : BuildingInfoContextUI
{
    public required SceneObject ButtonContainer { get; init; }

    public required SceneObject PopContainer { get; init; }

    public required Button PopButton { get; init; }

    public required SceneObject PopNotification { get; init; }

    public required SceneObject PerksContainer { get; init; }

    public required Button PerksButton { get; init; }

    public required SceneObject PerksNotification { get; init; }

    public override void Setup(SceneObject? attached, SceneObject? pivot, ContextUIMap data)
    {
        base.Setup(attached, pivot, data);
        PopButton.Clicked.Listen(this, OnPopulation);
        InventoryController.Instance.onPopulationPoolChange.Listen(this, OnPopulationPoolChange);
        PerksButton.Clicked.Listen(this, OnPerks);
        // Stacks coming in or going out can both change which perks are affordable, so both lead
        // to the same check.
        InventoryController.Instance.onStackAdded.Listen(this, OnWalletChange);
        InventoryController.Instance.onStackRemoved.Listen(this, OnWalletChange);
    }

    /// <summary>
    /// The base update switches UnlockedContainer by this on each pass; a false here would hide
    /// that container while the order is locked.
    /// </summary>
    protected override bool IsLevelUnlocked() => true;

    protected override bool IsPlayerZoomedOut() => false;

    protected override void OnOpen(OrderController order)
    {
        base.OnOpen(order);
        // Stands in for the lock check given up above: only the lines go, not the whole unlocked
        // part.
        Card.OrderComponentParent.SetActive(order.IsUnlocked());
        UpdateNotifications();
        PopContainer.SetActive(PopulationHUD.IsPopulationButtonUnlocked());
        PerksContainer.SetActive(IsPerkButtonUnlocked());
        // Reads the two states set just above, so it has to come after them. With neither button
        // unlocked, the shared container goes too.
        ButtonContainer.SetActive(PopContainer.IsActiveSelf || PerksContainer.IsActiveSelf);
    }

    private static void OnPopulation() => PopulationPanelController.Instance?.Display();

    private static void OnPerks() => KeepPanelController.Instance?.Display();

    private static bool IsPerkButtonUnlocked() => PlayerLevelXPController.Instance.level >= GameConfig.Instance.UnlockKeepUpgradeAt;

    private void UpdateNotifications()
    {
        UpdateKingdomPerkNotif();
        UpdatePopNotification();
    }

    private void OnPopulationPoolChange(int population) => UpdatePopNotification();

    /// <summary>
    /// The unlock is tested as well, so idle workers raise no mark before the button exists for the
    /// player.
    /// </summary>
    private void UpdatePopNotification() =>
        PopNotification.SetActive(PopulationHUD.IsPopulationButtonUnlocked() && PopulationPanelController.IsAnyWorkerIdle());

    private void OnWalletChange(string produceId, int amount) => UpdateKingdomPerkNotif();

    /// <summary>
    /// Without a KeepUpgradeController the comparison with true fails and the mark stays off.
    /// </summary>
    private void UpdateKingdomPerkNotif() =>
        PerksNotification.SetActive(IsPerkButtonUnlocked() && KeepUpgradeController.Instance?.IsAnyPurchaseAvailable() == true);
}
