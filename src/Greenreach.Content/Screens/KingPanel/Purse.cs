using Greenreach.Game.Camp.Inventory;

namespace Greenreach.Content.Screens.KingPanel;

/// <summary>Shows how much of an item the player has, on a panel that hides the HUD's counters.</summary>
public sealed class Purse(string item, Label amount) : Component
{
    private int shown = -1;

    public static Image Build(string item)
    {
        var amount = Ui.Text().Centred(Anchor.Centre, 26);
        return Ui.Box(Theme.Pill, 190, 76).Named("purse").With(Ui.Icon(item, 84).Pinned(Anchor.Left, -14), amount, new Purse(item, amount));
    }

    protected override void OnLateFrame()
    {
        var count = InventoryController.Instance.GetCount(item);
        if (count != shown)
            (shown, amount.Text) = (count, ConversionUtils.ToAA(count, 1));
    }
}
