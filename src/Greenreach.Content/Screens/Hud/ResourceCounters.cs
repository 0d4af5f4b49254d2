using Greenreach.Game.Hud.Inventory;

namespace Greenreach.Content.Screens.Hud;

/// <summary>
/// The counters two abreast in the top right corner, and the gems beside the settings button. Even a late camp's goods
/// take no more than a corner, so the right edge below stays the player's.
/// </summary>
public static class ResourceCounters
{
    /// <summary>Where the HUD may go on below the counters, however many show.</summary>
    public const float Bottom = Top + Room + 16;

    // The left column keeps clear of the mission card, and a count as long as "199.99K" still fits at the smallest size.
    private const float Width = 170;
    private const float Height = 58;
    private const float Gap = 8;
    private const float Margin = 16;
    private const float Top = 148;
    private const float IconSize = 50;

    // Seven rows hold every good that the HUD can show, so they never shrink in play.
    private const float Room = 7 * Height + 6 * Gap;

    public static SceneObject Build()
    {
        var grid = Ui.Grid(columns: 2, Gap).Aligned(Anchor.TopRight).Pinned(Anchor.TopRight, -Margin, -Top)
            .With(new ShrinkToHeight { Height = Room }, new KeepClear());
        var hud = new InventoryHUD
        {
            ParentContainer = grid.Owner,
            InventoryItemComponentPrefab = Counter,
            HCInventoryItemComponentPrefab = Gems,
        };
        return Ui.Layer("resource counters").With(
            grid, Ui.Group("where goods land").Centred(Anchor.TopRight, -Width, -Top - Height / 2).With(hud));
    }

    private static SceneObject Gems() => Counter().OutsideLayout().Pinned(Anchor.TopRight, -140, Top - 44);

    private static SceneObject Counter()
    {
        // The icon reaches out into the gap between the columns.
        var icon = Ui.Icon(null, IconSize).Centred(Anchor.Left, IconSize / 2 - Gap);
        var amount = Ui.Text(size: 36).Within(Width - IconSize + Gap - 8, Height).Aligned(Anchor.Right).Pinned(Anchor.Right, -6);
        var entry = new InventoryItemComponent { Icon = icon, AmountText = amount };
        var pill = Ui.Box(Theme.Pill).Stretched().With(icon, amount, new CounterPunch { Entry = entry });
        return Ui.Group("counter", Width, Height).With(entry, pill);
    }
}
