using Greenreach.Game.Monetization.Offers;
using Greenreach.Game.World.Dialogs;
using Greenreach.Game.World.Missions;

namespace Greenreach.Playtest.Driving;

// Sits out whatever keeps the player from acting: fades, tours, dialogs, and the offers that he did not ask for.
public partial class GameDriver
{
    internal const float LongestHoldSeconds = 300;

    /// <summary>Leaves the panels of special offers open. Otherwise <see cref="Settle"/> closes them and takes nothing.</summary>
    public bool HeedsOffers { get; set; }

    /// <summary>The task on the mission card, or null.</summary>
    public MainTaskInstance? Mission => MainTaskHUD.Instance?.GetActiveTask();

    /// <summary>The id of the dialog that is open, or null.</summary>
    public string? OpenDialog => DialogPanelController.Instance?.CurrentDialog?.Id;

    /// <summary>The ids of the dialogs that the driver has tapped through, in order.</summary>
    public List<string> DialogsRead { get; } = [];

    // A tour waits for as long as a panel is open, so sitting it out would never end.
    private static bool PanelWaitsForPlayer =>
        SceneCacheController.IsAnyPanelOpen && UiInput.Enabled && DialogPanelController.Instance?.IsActive() != true;

    /// <summary>No dialog, tour, fade or unwanted offer keeps the player from acting.</summary>
    public bool IsFree => OpenDialog is null && !IsPestered && IsOutOfAds
        && (!IsHeld || PanelWaitsForPlayer) && LoadingScreen.Instance?.IsActive() != true;

    /// <summary>Sits out fades, cinematics, tours and ads, reads every dialog and closes offers, until the player may act.</summary>
    public GameDriver Settle()
    {
        do
        {
            Until(() => IsFree || OpenDialog is not null || CanDeclineOffer, "the game to let the player act", LongestHoldSeconds)
                .ReadDialog().DeclineOffer();

            // One thing often starts in the frame after another has ended.
            Host.Step();
        }
        while (!IsFree);

        return this;
    }

    /// <summary>Like <see cref="Until"/>, reading every dialog that opens meanwhile.</summary>
    public GameDriver UntilReading(Func<bool> condition, string what)
    {
        while (!condition())
            Until(() => condition() || OpenDialog is not null, what).ReadDialog();
        return this;
    }

    /// <summary>Taps through the open dialog, if there is one.</summary>
    public GameDriver ReadDialog()
    {
        if (OpenDialog is not { } id)
            return this;

        DialogsRead.Add(id);
        return Until(() => TapAnywhere().OpenDialog != id, $"the dialog \"{id}\" to end");
    }

    /// <summary>Waits for the mission card and taps it, which claims a finished task or asks the way to an open one.</summary>
    public GameDriver TapMission() => Settle().Tap("mission");

    /// <summary>The panel of the special offer that is on screen, or null.</summary>
    public SpecialOfferPanel? OpenOffer =>
        SpecialOffersController.Instance?.DisplayingOffer is { } panel && panel.IsOpen() ? panel : null;

    private static bool IsOutOfAds => Outside.HouseAds.Card is null;

    // A panel is listed a frame before it shows.
    private bool IsPestered =>
        CanDeclineOffer || (!HeedsOffers && SceneCacheController.ActivePanels is [SpecialOfferPanel panel] && !panel.IsOpen());

    private bool CanDeclineOffer => !HeedsOffers && CanTap(OpenOffer?.CloseButton);

    private GameDriver DeclineOffer() => CanDeclineOffer ? Tap(OpenOffer!.CloseButton) : this;
}
