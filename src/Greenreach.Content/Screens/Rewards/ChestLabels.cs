/*
 * Builds the labels for three kinds of chest and lists them by id with the methods that make them.
 * The treasure label is a marker and an arrow. The other two share Bubble, which stacks a row of
 * buttons over an empty tray. It returns the whole stack, and gives the tray and the buttons
 * through out parameters, because the label components take all three separately.
 */
using Greenreach.Content.Screens.Boosters;
using Greenreach.Game.Hud.WorldLabels;

namespace Greenreach.Content.Screens.Rewards;

/// <summary>The labels over chests.</summary>
public static class ChestLabels
{
    public const string Treasure = "chest";
    public const string Gear = "gear_chest";
    public const string Gift = "video_chest";

    private const float Card = RewardLists.SmallCard;
    private const float ButtonWidth = 290;
    private const float ButtonHeight = 116;

    public static IEnumerable<ContextUIMap> All => [new(Treasure, TreasureLabel), new(Gear, GearLabel), new(Gift, GiftLabel)];

    private static SceneObject TreasureLabel()
    {
        var (marker, arrow) = (Marker.Over(Pointer()), EdgeArrow.Showing("chest"));
        return Ui.Group("chest label").With(
            marker,
            arrow.Holder,
            new ChestContextUI { Container = marker, OutOfIndicatorPos = arrow.Holder, OutOfIndicatorRot = arrow.Pointer });
    }

    private static SceneObject GearLabel()
    {
        // Nothing hangs under this bubble, so it passes null, and the gem button is its only one.
        var bubble = Bubble(out var icons, out var offer, hanging: null, GemButton(out var price).As(out var gems));
        return Ui.Group("gear chest label").With(bubble, new GearChestContextUI
        {
            Container = bubble,
            DontOverlap = true,
            OverlapRectTransformCheck = bubble.Require<UiRect>(),
            ActiveContainer = offer,
            IconContainer = icons,
            HCButton = gems,
            HCCost = price,
            RewardController = RewardLists.Of(Card),
        });
    }

    private static SceneObject GiftLabel()
    {
        var free = Ui.Button(Tone.Green, Ui.Text(size: Theme.LargeText).Says("UI.Chest.Free"), ButtonWidth, ButtonHeight);
        var video = Ui.VideoButton(Ui.Text().Says("UI.Chest.Open"), ButtonWidth, ButtonHeight);
        var gems = GemButton(out var price);
        // The pointer has to exist before Bubble is called, which takes its bounds, but it can
        // only be put inside the bubble afterwards. OutsideLayout keeps it from taking a place in
        // the bubble's column, and -26 sets it below the bottom edge.
        var idle = Ui.Group("idle").Centred(Anchor.Bottom, y: -26).OutsideLayout().With(Pointer().As(out var pointer));
        var bubble = Bubble(out var icons, out var offer, pointer.Bounds, free.Named("free"), video.Named("video"), gems);
        return Ui.Group("gift chest label").With(bubble.With(idle), new RVChestContextUI
        {
            Container = bubble,
            DontOverlap = true,
            OverlapRectTransformCheck = bubble.Require<UiRect>(),
            IdleContainer = idle,
            ActiveContainer = offer,
            IconContainer = icons,
            ResourceIconPrefab = () => RewardLists.Counted(Card),
            BoosterIconPrefab = BoosterHud.Icon,
            RVButton = video,
            FreeButton = free,
            HCButton = gems,
            HCCost = price,
        });
    }

    /// <summary>The buttons over a tray of cards.</summary>
    /// <param name="hanging">What hangs under the tray and points at the chest, if anything.</param>
    private static SceneObject Bubble(out SceneObject icons, out SceneObject offer, UiRect? hanging, params Button[] buttons)
    {
        // The row has a PopIn of its own besides the bubble's, so the buttons spring out again
        // when the row alone is shown.
        var (tray, row) = (Ui.Row(8).Backed(Theme.Pill, 14, 14), Ui.Row(12, buttons).With(new PopIn { From = 0.5f }));
        (icons, offer) = (tray.Owner, row.Owner);
        return Ui.Column(10, offer, icons).Pinned(Anchor.Bottom).With(
            new PopIn { From = 0.3f },
            new GiveWay(Manners.Tag) { Buttons = offer, Parts = [row.Bounds, tray.Bounds], Hanging = hanging }).Owner;
    }

    private static Button GemButton(out Label price) =>
        Ui.GemButton(Ui.Text(size: Theme.LargeText).As(out price), ButtonWidth, ButtonHeight).Named("gems");

    /// <summary>
    /// Sways 8 to either side of its place, so it travels 16 from top to bottom, once a second by
    /// Bob's default.
    /// </summary>
    private static Image Pointer() => Ui.Icon("arrow_down", 64).With(new Bob { Reach = new Vector3(0, 8, 0) });
}
