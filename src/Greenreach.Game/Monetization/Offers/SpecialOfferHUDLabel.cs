/*
 * Binds a HUD label to a saved offer record: SpecialOffersController spawns it, calls Init, then
 * RefreshTimer as it runs the timers down, and a click has it queue the offer's panel again.
 */
using Greenreach.Game.Foundation.Widgets;

namespace Greenreach.Game.Monetization.Offers;

/// <summary>Shows on the HUD how long an offer has left, and opens its panel again.</summary>
public sealed class SpecialOfferHUDLabel : Component
{
    private readonly ShownNumber secondsLeft = new(ConversionUtils.ToDynamicTimer);

    public required Image Icon { get; init; }

    public required Button Button { get; init; }

    public required Label Timer { get; init; }

    public ActiveSpecialOffer activeSpecialOffer { get; private set; } = new();

    public void Init(ActiveSpecialOffer record)
    {
        activeSpecialOffer = record;
        Icon.Sprite = DataLoader.Instance.GetIcon(DataLoader.Instance.SpecialOfferData[record.Id].hudIcon);
        Button.Clicked.Listen(OnSelect);
        RefreshTimer();
    }

    /// <summary>
    /// Reads the shared record, whose duration the controller lowers in place; the cast drops the
    /// fraction, so 59.9 counts as 59.
    /// </summary>
    public void RefreshTimer() => secondsLeft.Show((int)activeSpecialOffer.ActiveDuration, Timer);

    private void OnSelect() => SpecialOffersController.Instance?.ShowOffer(activeSpecialOffer.Id);
}
