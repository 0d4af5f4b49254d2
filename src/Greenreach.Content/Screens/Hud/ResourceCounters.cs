using Greenreach.Game.Hud.Inventory;

namespace Greenreach.Content.Screens.Hud;

/// <summary>The counters down the right edge, and the gems beside the settings button.</summary>
public static class ResourceCounters
{
    private const float Width = 200;
    private const float Height = 68;
    private const float Top = 148;
    private const float Room = 850;

    public static SceneObject Build()
    {
        var column = Ui.Column(9).Pinned(Anchor.TopRight, -20, -Top).With(new ShrinkToHeight { Height = Room }, new KeepClear());
        var hud = new InventoryHUD
        {
            ParentContainer = column.Owner,
            InventoryItemComponentPrefab = Counter,
            HCInventoryItemComponentPrefab = Gems,
        };
        return Ui.Layer("resource counters").With(
            column, Ui.Group("where goods land").Centred(Anchor.TopRight, -Width, -Top - Height / 2).With(hud));
    }

    private static SceneObject Gems() => Counter().OutsideLayout().Pinned(Anchor.TopRight, -140, Top - 40);

    private static SceneObject Counter()
    {
        var icon = Ui.Icon(null, 80).Centred(Anchor.Left, 24);
        var amount = Ui.Text().Within(Width - 76, Height).Aligned(Anchor.Right).Pinned(Anchor.Right, -14);
        var entry = new InventoryItemComponent { Icon = icon, AmountText = amount };
        var pill = Ui.Box(Theme.Pill).Stretched().With(icon, amount, new CounterPunch { Entry = entry });
        return Ui.Group("counter", Width, Height).With(entry, pill);
    }
}
