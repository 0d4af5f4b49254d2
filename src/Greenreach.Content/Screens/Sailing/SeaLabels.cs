/*
 * Supplies the labels that float over places at sea, as a list pairing an id with a method that
 * builds the label. The label methods share one pattern: build the signs, then give them to a
 * context component that receives the alternatives, such as idle and expanded, as separate
 * containers. Card, Heading and the button helpers at the end keep the labels alike.
 */
using Greenreach.Content.Scenes.Outposts;
using Greenreach.Content.Screens.Gates;
using Greenreach.Game.Hud.WorldLabels;
using Greenreach.Game.World.Sailing;

namespace Greenreach.Content.Screens.Sailing;

/// <summary>The labels over the harbour, the islands at sea and floating crates.</summary>
public static class SeaLabels
{
    public const string Harbour = "harbour_gate";
    public const string OutpostDock = "outpost_dock";
    public const string HomeDock = "home_dock";
    public const string Crate = "sea_crate";
    public const string HomeIcon = "home";

    private const float CardWidth = 400;

    /// <summary>
    /// White, so that a tint alone decides the colour: sea for the harbour, royal blue for home.
    /// The outpost's banner is left untinted and handed to its component.
    /// </summary>
    private static readonly BoxSprite Banner = new Tone(Color.White).Chip;

    /// <summary>
    /// A property, so the list is built afresh on each read. After the four fixed labels comes one
    /// Bearing per outpost, named by the outpost's item, and a last one for home.
    /// </summary>
    public static IEnumerable<ContextUIMap> Labels =>
    [
        new(Harbour, HarbourLabel),
        new(OutpostDock, OutpostLabel),
        new(HomeDock, HomeLabel),
        new(Crate, CrateLabel),
        .. Outpost.All.Select(outpost => outpost.Item).Append(HomeIcon).Select(icon => new Bearing(icon).Label),
    ];

    private static SceneObject HarbourLabel()
    {
        // The idle sign and the expanded card each have a level text. Both go into LevelTexts
        // below, so a sign added with its own level must be added there too.
        var idle = GateLabels.Locked(out var idleLevel);
        var expanded = Card(
            Heading(Ui.Icon("ship", 84), Ui.Text().Says("UI.Sea.Harbour")).Tinted(Palette.Sea),
            Ui.Prose(size: 36).Says("UI.Sea.Promise").Wrapped(CardWidth),
            GateLabels.LevelLock(out var level));
        var sail = ActionButton("ship", "UI.Sea.Sail").Named("set sail");
        // The HUD button is looked up at the moment of the click, not when the label is built, so
        // the two can be created in any order. With no instance, the click does nothing.
        sail.Clicked.Listen(() => SailingButtonHUD.Instance?.OnButton());
        var open = GateLabels.Sign(Ui.Row(0, sail), Manners.Card);
        // The arrow's holder sits beside the signs and not among them, because the signs are the
        // component's container and the arrow is handed over separately, holder for position and
        // pointer for rotation.
        var (signs, arrow) = (Ui.Group("signs").With(idle, expanded, open), EdgeArrow.Showing("ship"));
        return Ui.Group("harbour label").With(signs, arrow.Holder, new SailingBuildingContextUI
        {
            Container = signs,
            OutOfIndicatorPos = arrow.Holder,
            OutOfIndicatorRot = arrow.Pointer,
            IdleContainer = idle,
            ExpandedContainer = expanded,
            SetSailContainer = open,
            LevelTexts = [idleLevel, level],
        });
    }

    private static SceneObject OutpostLabel()
    {
        var (idle, dock) = (GateLabels.Locked(out var idleLevel), DockButton());
        var banner = Heading(Ui.Icon(null, 84).As(out var icon), Ui.Text().As(out var name));
        // The level lock and the dock button share one card, and are passed below as the locked
        // and unlocked containers. Icon and name start empty here, since they differ by outpost.
        var near = Card(banner, GateLabels.LevelLock(out var level).As(out var locked), dock);
        var signs = Ui.Group("signs").With(idle, near);
        return Ui.Group("outpost label").With(signs, new OutpostContextUI
        {
            Container = signs,
            IdleContainer = idle,
            ActiveContainer = near,
            OutpostName = name,
            OutpostIcon = icon,
            OutpostBanner = banner,
            LockedContainer = locked.Owner,
            UnlockedContainer = dock.Owner,
            DockButton = dock,
            LockedLevels = [idleLevel, level],
        });
    }

    private static SceneObject HomeLabel()
    {
        var banner = Heading(Ui.Icon(HomeIcon, 84), Ui.Text().Says("UI.Sea.Home")).Tinted(Palette.RoyalBlue);
        var card = Card(banner, DockButton().As(out var dock));
        return Ui.Group("home label").With(card, new SailCampContextUI { Container = card, DockButton = dock });
    }

    private static SceneObject CrateLabel()
    {
        // The idle marker is a bobbing arrow. The bar is its sibling, so hiding the marker leaves
        // the bar alone.
        var (idle, bar) = (Marker.Over(Ui.Icon("arrow_down", 72).With(new Bob())), Ui.Bar(Tone.Gold, 200));
        var signs = Ui.Group("signs").With(idle, bar);
        return Ui.Group("crate label").With(
            signs, new SailingCrateContextUI { Container = signs, IdleContainer = idle, ActivationBar = bar });
    }

    private static SceneObject Card(params IEnumerable<SceneEntity?> rows) =>
        GateLabels.Sign(Ui.Column(14, rows).Backed(Theme.Card, 18, 22), Manners.Card);

    /// <summary>
    /// The numbers fit together across the 400 of CardWidth: the icon, 84 wide and centred at 50,
    /// ends at 92, and the name, 288 wide and 14 from the right edge, starts at 98. A wider icon
    /// would run into the name.
    /// </summary>
    private static Image Heading(Image icon, Label name) => Ui.Box(Banner, CardWidth, 88).With(
        icon.Centred(Anchor.Left, 50, 6), name.Within(CardWidth - 112, 64).Pinned(Anchor.Right, -14, 4));

    private static Button DockButton() => ActionButton("anchor", "UI.Sea.Dock").Named("dock");

    private static Button ActionButton(string icon, string textKey) =>
        Ui.Button(Tone.Green, 320, 110, Ui.Icon(icon, 68), Ui.Text(size: Theme.LargeText).Says(textKey));
}
