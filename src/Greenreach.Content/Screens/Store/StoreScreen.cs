/*
 * Builds the full-screen store and the HUD button that leads to it. Panel stacks the shelves in a
 * column, puts that in a scroll under the awning, and then gathers the pack controllers out of the
 * finished tree for the StorePanelController. Shelves are thus the one place to add a pack. The
 * HUD button is made separately and passed in, so that a scene can have the store without it.
 */
using Greenreach.Content.Screens.Rewards;
using Greenreach.Content.Story;
using Greenreach.Game.Monetization.Store;
using Greenreach.Game.World.Dialogs;
using Greenreach.Game.World.Rewards;
using static Greenreach.Content.Screens.Store.PackPictures;

namespace Greenreach.Content.Screens.Store;

/// <summary>The store, which fills the screen: shelves of packs that scroll under a striped awning.</summary>
public static class StoreScreen
{
    private const float AwningHeight = 190;
    private const int Stripes = 9;
    private const float Gap = 20;

    private static readonly Color Wall = Color.Hex(0x23606B);

    public static Button HudButton() => Ui.Button(Tone.Gold, 160, 160).Named("store").Pinned(Anchor.BottomLeft, 20, 330).With(
        new KeepClear(),
        Ui.Icon("shop", 116).Centred(Anchor.Centre, y: 24),
        Ui.Text(size: 36).Says("UI.Store.Title").Centred(Anchor.Bottom, y: 24));

    /// <summary>It goes after every panel that names a price in gems, and before the reward panel.</summary>
    /// <param name="hudButton">None in a scene where only a lack of gems opens the store.</param>
    public static SceneObject Panel(Button? hudButton = null)
    {
        // Kept in a variable because the controller needs its heading below. The counts must be
        // ones that PackPictures has a heap for: 1, 2, 3, 5 or 6. A heap of 4 would throw as soon
        // as the panel is built.
        var gemShelf = Shelf(
            "Gems",
            PackCards.Gift("gems_pinch", Heap(Items.Gems, 1)),
            PackCards.Gift("gems_handful", Heap(Items.Gems, 3)),
            PackCards.Gift("gems_heap", Heap(Items.Gems, 6)));
        // Chests need a single column, since one chest card is as wide as a whole shelf.
        var shelves = Ui.Column(
            44,
            Shelf("Daily", PackCards.Gear(Rarity.Uncommon), PackCards.Gear(Rarity.Rare), PackCards.Gear(Rarity.Epic)),
            Shelf(
                "Chests",
                columns: 1,
                ChestCards.Small("chest_silver", RewardScreen.SilverChest, Tone.Blue),
                ChestCards.Big("chest_gold", RewardPanelController.LegendaryChest, Tone.Gold)),
            Shelf(
                "Supplies",
                PackCards.Blueprints("blueprints_roll", Blueprints(3), hasVideo: true),
                PackCards.Potions("potions_few", Heap(Items.Potion, 1)),
                PackCards.Villagers("villagers", Heap("worker", 2)),
                PackCards.Blueprints("blueprints_library", Blueprints(5), hasVideo: false),
                PackCards.Potions("potions_many", Heap(Items.Potion, 3)),
                PackCards.Resources("resources", Heap(Items.Wheat, Items.Wood, Items.Stone))),
            gemShelf.With(Ui.Text(size: 36).Says("UI.Store.GiftNote").Wrapped(940)));
        // The scroll starts 190 - 50 = 140 from the top, tucked 50 behind the awning. This 70
        // brings the first shelf to 210, just clear of the awning's edge at 190.
        shelves.Padding = new Vector2(0, 70);

        // Order is depth here: rays, then shelves, then the awning over them, then the title, gem
        // counter and close button on top. The screen starts hidden.
        var screen = Ui.Wash(Wall).Named("screen").Blocking().Hidden().With(
            Ui.Rays(2400, Color.White.WithAlpha(0.06f)),
            // The banner hides while a panel is open, so the shelves run down to the screen's foot.
            Ui.Scroll(shelves).Stretched(0, 0, 0, AwningHeight - 50),
            Awning(),
            Ui.Ribbon(Tone.Gold, Ui.Text().Says("UI.Store.Title"), 420).Pinned(Anchor.Top, y: -14),
            Ui.Box(Theme.Track, 220, 76).Pinned(Anchor.TopLeft, 36, -34)
                .With(Ui.Icon(Items.Gems, 84).Pinned(Anchor.Left, -18), Ui.Text().Centred(Anchor.Centre, 26).As(out var gems)),
            Ui.CloseButton().Pinned(Anchor.TopRight, -20, -20).As(out var close));

        var badge = Ui.Box(Theme.Card, 76, 76).Centred(Anchor.TopRight, -10, -10)
            .With(new Pulse(), Ui.Icon(null, 58).As(out var key));
        // Without a HUD button the badge is never put in the scene, and the controller gets null
        // for both the button and the notification. The welcome dialog is left out as well.
        if (hudButton is not null)
        {
            hudButton.With(badge);
            screen.With(new DialogWhenShown { DialogId = StoreStory.Welcome });
        }

        // PackControllers is read from the tree, so it must come after the shelves are filled, and
        // a card added to a shelf is picked up by itself. The gem pivot is the first child of the
        // gem shelf, which is its heading as long as Shelf puts that first.
        return Ui.Layer("store panel").With(screen, new StorePanelController
        {
            Container = screen.Owner,
            AnimationTime = Theme.QuickFade,
            CloseButton = close,
            HCtext = gems,
            PackControllers = [.. shelves.Owner.GetAllInTree<PackController>()],
            StoreHUDButton = hudButton,
            HUDNotification = hudButton is null ? null : badge.Owner,
            HUDNotificationIcon = key,
            ScrollListContainer = shelves.Owner,
            GemPivotScrollList = gemShelf.Owner.Children[0],
        });
    }

    /// <summary>
    /// Three narrow cards and two gaps make 3 * 324 + 2 * 20 = 1012, exactly the width of the
    /// heading and of a chest card.
    /// </summary>
    private static Layout Shelf(string name, params IEnumerable<SceneEntity> packs) => Shelf(name, columns: 3, packs);

    private static Layout Shelf(string name, int columns, params IEnumerable<SceneEntity> packs) => Ui.Column(
        Gap,
        Ui.Box(Tone.Wood.Ribbon, ChestCards.Width, 96)
            .With(Ui.Text(size: Theme.LargeText).Says($"UI.Store.{name}").Centred(Anchor.Centre, y: 6)),
        Ui.Grid(columns, Gap, packs));

    /// <summary>
    /// The negative gap makes neighbours overlap by one outline, so a single line shows between
    /// them. Pinned 70 above the top edge, the stripes hide their upper corners and hang down to
    /// 190.
    /// </summary>
    private static Layout Awning() =>
        Ui.Row(-Theme.OutlineWidth, Enumerable.Range(0, Stripes).Select(Stripe)).Pinned(Anchor.Top, y: 70);

    /// <summary>
    /// Each stripe is one outline wider than its share, to make up for the overlap. On a screen
    /// 1080 wide that is 120 + 6 = 126, and nine of them less eight overlaps cover 1086. Even
    /// numbers are red, so with nine stripes both ends are red.
    /// </summary>
    private static Image Stripe(int number)
    {
        var cloth = number % 2 == 0 ? Palette.RoyalRed : Palette.Snow;
        return Ui.Box(
            Theme.Card with { Fill = cloth, Lip = cloth.Darker(0.2f), LipHeight = 14, Radius = 60 },
            Screen.Size.X / Stripes + Theme.OutlineWidth,
            AwningHeight + 70);
    }
}
