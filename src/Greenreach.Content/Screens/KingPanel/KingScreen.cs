/*
 * Builds the king's button for the HUD and the layer of panels that belongs to it. The constructor
 * makes the button first, then Panel(), which assembles the hall, the merge bench, three tabs and
 * the sheet, and hands the finished pieces to one KingUpgradePanel. Nothing here reacts to play:
 * the code only lays out objects and wires references, and the shown state is left to the
 * components. The icon and its two marks are fields because both the button and the panel
 * component need the same objects.
 */
using Greenreach.Content.Screens.Gear;
using Greenreach.Content.Story;
using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Hud.Gear;
using Greenreach.Game.Hud.KingPanel;
using Greenreach.Game.World.Dialogs;
using static Greenreach.Game.Hud.KingPanel.KingUpgradePanel;

namespace Greenreach.Content.Screens.KingPanel;

/// <summary>The king's full-screen panel: a hall above, a sheet with the open tab below, and the tabs at the foot.</summary>
public sealed class KingScreen
{
    /// <summary>
    /// Side of a cell in the gear lists. MergeBench divides by it to scale its pivots, so cells for
    /// the lists must be built at this size to fit the bench as well.
    /// </summary>
    internal const float CellSize = 178;

    /// <summary>
    /// The pennants take this height, and the sheet starts 10 short of it, at 780 from the top, so
    /// that the two overlap and leave no seam.
    /// </summary>
    private const float HallHeight = 790;
    /// <summary>
    /// Moves the sheet and the tabs together: the sheet is inset by 260 at the foot, and the row of
    /// tabs is pinned at 250 - 118 = 132.
    /// </summary>
    private const float SheetBottom = 250;
    private const float SlotSize = 180;

    private static readonly Color Velvet = Color.Hex(0x2E4596);

    // The order is that of the saved slots.
    private static readonly GearType[] Slots =
        [GearType.Weapon, GearType.Helmet, GearType.Armor, GearType.Trinket, GearType.Trinket, GearType.Horse];

    private readonly Image hudIcon = Ui.Icon("king", 124).Centred(Anchor.Centre, y: 24);
    private readonly Image toDo = Ui.Badge();
    private readonly Image canUpgrade = Ui.Icon("arrow_up", 60).Centred(Anchor.TopRight, -10, -10).With(new Pulse());

    public KingScreen()
    {
        // Must be set before Panel() runs, since that reads HudButton for the panel's OpenButton.
        HudButton = Ui.Button(Tone.Gold, 160, 160).Named("king").Pinned(Anchor.BottomLeft, 20, 150)
            .With(new KeepClear(), hudIcon, Ui.Text(size: 36).Says("UI.King.Button").Centred(Anchor.Bottom, y: 24), toDo, canUpgrade);
        Panels = Ui.Layer("king panels")
            .With(Panel(), KingPopups.AllStats(), GearDetailScreen.Panel(), MergeScreen.Panel(), KingPopups.Unlock());
    }

    public Button HudButton { get; }

    /// <summary>The panel itself, and the windows that open over it.</summary>
    public SceneObject Panels { get; }

    private static SceneObject Backdrop()
    {
        static Image Pennant(Vector2 side, float x) =>
            Ui.Box(Tone.Red.Ribbon with { Fill = Palette.RoyalRed.Darker(0.12f), Lip = Palette.Gold, Radius = 40 }, 140, HallHeight)
                .Pinned(side, x, 40);

        return Ui.Layer("backdrop").With(
            Ui.Rays(1500, Color.White.WithAlpha(0.13f)).Centred(Anchor.Top, y: -420),
            Ui.Icon("glow", 900).Tinted(Palette.Lamplight.WithAlpha(0.65f)).Centred(Anchor.Top, y: -420),
            Pennant(Anchor.TopLeft, 60),
            Pennant(Anchor.TopRight, -60));
    }

    /// <summary>
    /// Places a slot by its index in Slots: the first half goes down the left side, the second half
    /// down the right. Index 4 of 6 gives column 1, row 1, so x is 410 and y is -240 - 198 = -438.
    /// </summary>
    private static GearHolder Slot(GearType type, int index)
    {
        var (column, row) = Math.DivRem(index, Slots.Length / 2);
        return GearCells.Tappable(SlotSize, type).Centred(Anchor.Top, column == 0 ? -410 : 410, -240 - row * (SlotSize + 18));
    }

    /// <summary>
    /// A pill with one of the king's totals. The caller gets the label through the out parameter,
    /// to pass on as DamageText or HPText, while the whole pill serves as a button.
    /// </summary>
    private static Button Figure(string icon, float x, out Label value) => Ui.Pressable(
        Ui.Box(Theme.Pill, 284, 84).With(
            Ui.Icon(icon, 92).Pinned(Anchor.Left, -14),
            Ui.Text(size: 48).Centred(Anchor.Centre, 10).As(out value),
            Ui.Icon("info", 44).Pinned(Anchor.Right, -14))).Named("all stats").Centred(Anchor.Top, x, -728);

    /// <summary>
    /// Within this class the name means this method, not the type Purse of the same namespace. The
    /// label gets its amount from the HeldAmount attached to it.
    /// </summary>
    private static Image Purse(string item) => Ui.Box(Theme.Pill, 190, 76).Named("purse").With(
        Ui.Icon(item, 84).Pinned(Anchor.Left, -14),
        Ui.Text().Within(116, 60).Centred(Anchor.Centre, 26).With(new HeldAmount { ItemId = item }));

    private static ScrollView GearList(out Layout cells)
    {
        // The width is the sum of its contents: 5 cells of 178, 4 gaps of 20 and 30 of padding on
        // both sides make 1030. A change to CellSize or to the columns needs a new width here.
        cells = Ui.Grid(5, 20).Aligned(Anchor.TopLeft).Sized(1030, 0);
        (cells.FitsWidth, cells.Padding) = (false, new Vector2(30, 28));
        // The scroll view goes into the sheet, while the grid inside it is what the panel gets as
        // the container for cells.
        return Ui.Scroll(cells).Stretched(10, 26, 10, 10);
    }

    /// <summary>
    /// Makes a tab's button and joins it to its two halves. Only the lower half is hidden here,
    /// because the upper one may be shared with another tab. For the same reason the dialog hangs
    /// on the lower half, whose appearance tells which tab was opened. The type's name is part of
    /// the text key, as in UI.King.Tab.Gear, so renaming an enum member changes the key.
    /// </summary>
    private static KingTab Tab(KingTabType type, string icon, SceneObject upper, SceneObject bottom, string dialog)
    {
        // The open tab is the one that cannot be pressed, and shines instead of greying.
        var face = Ui.Box(Tone.Wood.Button).Stretched()
            .With(Ui.Row(10, Ui.Icon(icon, 64), Ui.Text(size: 42).Says($"UI.King.Tab.{type}")).Centred(Anchor.Centre, y: 7));
        var button = Ui.Pressable(new Button(), face, Tone.Gold.Button).Sized(332, 120).Named($"{type} tab".ToLowerInvariant());
        button.With(Ui.Badge().As(out var badge));
        return new KingTab(type, button, upper, bottom.Hidden().With(new DialogWhenShown { DialogId = dialog }), badge.Owner);
    }

    private SceneObject Panel()
    {
        // Spread into an array so that the holders are built once. A bare query would build new
        // ones on each pass, and the hall and EquippedGear would then hold different objects.
        GearHolder[] slots = [.. Slots.Select(Slot)];
        Button[] figures = [Figure("stat_damage", -150, out var damage), Figure("stat_health", 160, out var health)];
        var portrait = KingPortrait.Build(640).Centred(Anchor.Top, y: -400);
        var hall = Ui.Layer("hall").With([Backdrop(), portrait, .. slots, .. figures]);
        var bench = new MergeBench();

        // The tier row is a fixed child of the training column. The stat rows are not built here:
        // the panel gets their template and this same column as their container.
        var tier = UpgradeRows.Tier();
        var training = Ui.Column(8, tier).Centred(Anchor.Centre, y: 4);
        // Upgrade and Gear share the hall, so switching between them changes only the lower half.
        // Merge brings its own upper half, hidden from the start because it occupies the same
        // screen as the hall.
        KingTab[] tabs =
        [
            Tab(KingTabType.Upgrade, "potion", hall, training.Owner, KingStory.Training),
            Tab(KingTabType.Gear, "shield", hall, GearList(out var spareGear).Owner, KingStory.Armoury),
            Tab(KingTabType.Merge, "hammer", bench.Root.Hidden(), GearList(out var allGear).Owner, KingStory.Forge),
        ];
        // Stands in the sheet beside the tabs' lower halves but belongs to no tab. The panel
        // receives it as ShopRedirectContainer.
        var noGear = Ui.Column(
            30,
            Ui.Icon("chest", 260),
            Ui.Prose(size: Theme.MessageText).Says("UI.King.NoGear").Wrapped(760),
            Ui.Button(Tone.Gold, 480, Ui.ButtonHeight, Ui.Icon("shop", 80), Ui.Text(size: Theme.LargeText).Says("UI.King.ToStore"))
                .Named("to the store").As(out var toStore));

        var screen = Ui.Wash(Velvet).Named("screen").Blocking().Hidden().With(
            hall,
            bench.Root,
            Ui.Box(Theme.Panel).Stretched(8, SheetBottom + 10, 8, HallHeight - 10)
                .With([.. tabs.Select(tab => tab.BottomContainer), noGear]),
            Ui.Row(16, tabs.Select(tab => tab.Button)).Pinned(Anchor.Bottom, y: SheetBottom - 118),
            Ui.Ribbon(Tone.Gold, Ui.Text().As(out var ascension), 540).Pinned(Anchor.Top, y: -14),
            Ui.CloseButton().Pinned(Anchor.TopRight, -20, -20).As(out var close),
            Purse(Items.Potion).Pinned(Anchor.TopLeft, 26, -34));

        // The component sits on the outer layer and not on the screen, which starts hidden, so
        // hiding its Container does not switch off the component itself. Members given as
        // functions build a new object at each call, while the rest refer to objects already
        // placed above.
        return Ui.Layer("king panel").With(screen, new KingUpgradePanel
        {
            Container = screen.Owner,
            AnimationTime = Theme.QuickFade,
            HUDIcon = hudIcon.Bounds,
            OpenButton = HudButton,
            Notification = toDo.Owner,
            GearUpgradeNotification = canUpgrade.Owner,
            CloseButton = close,
            StatButtons = figures,
            Portrait = portrait.Owner,
            EquippedGear = slots,
            Tabs = tabs,
            DamageText = damage,
            HPText = health,
            Level = ascension,
            UIStats = UpgradeRows.Stats,
            StatUpgradeContainerPrefab = UpgradeRows.Stat,
            StatUpgradeContainer = training.Owner,
            TierUpgradeContainer = tier,
            GearHolderPrefab = () => GearCells.Tappable(CellSize).Owner,
            AvailableGearListContainer = spareGear.Owner,
            ShopRedirectContainer = noGear.Owner,
            ShopRedirectButton = toStore,
            MergeButton = bench.Button,
            MergeResultPivot = bench.Result,
            MergeMainGearHolderPivot = bench.Main,
            MergeFirstDuplicatePivot = bench.First,
            MergeSecondDupliatePivot = bench.Second,
            MergeStatListContainer = bench.Stats.Owner,
            MergeInfoContainer = bench.Hint.Owner,
            MergeAvailableGearListContainer = allGear.Owner,
            MergeStatHolderPrefab = () => StatRows.BeforeAndAfter(MergeBench.RowWidth),
            MergeRarityStatolderPrefab = () => StatRows.Tome(MergeBench.RowWidth),
        });
    }
}
