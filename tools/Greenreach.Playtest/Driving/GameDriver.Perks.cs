using Greenreach.Content.Scenes.Home;
using Greenreach.Game.Camp.Keep;
using Greenreach.Game.Hud.Keep;

namespace Greenreach.Playtest.Driving;

public partial class GameDriver
{
    private const float PerkFanfareSeconds = 1.2f;

    // Near enough for the label to open, and off the pad, which would take his goods.
    private static readonly Vector3 BesideTheBox = new(-3, 0, -5);

    public KeepUpgradeController Perks => KeepUpgradeController.Instance ?? throw new PlayException($"{Scene.Name} has no perks.");

    public KeepPanelController KeepPanel => KeepPanelController.Instance ?? throw new PlayException($"{Scene.Name} has no keep.");

    /// <summary>Walks to the keep and opens its panel, unless that is open already.</summary>
    public GameDriver OpenPerks() => KeepPanel.IsOpen()
        ? this
        : Settle().WalkTo(CampPlan.Keep.OrderBox + BesideTheBox).Settle().Tap("perks").Wait(0.5f).Settle();

    /// <summary>Presses the buy button, takes any villager that comes with the perk, and leaves the panel open.</summary>
    public GameDriver BuyPerk() => OpenPerks().Tap(KeepPanel.PurchaseButton).Wait(PerkFanfareSeconds).CollectRewards().Settle();

    /// <summary>Buys every perk that the player can pay for, and closes the panel.</summary>
    public GameDriver BuyPerks()
    {
        OpenPerks();
        while (Perks.IsAnyPurchaseAvailable())
            BuyPerk();
        return Tap(KeepPanel.CloseButton).Settle();
    }
}
