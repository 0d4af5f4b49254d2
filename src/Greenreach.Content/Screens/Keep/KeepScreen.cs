/*
 * Builds the window in which perks are bought: a scrolling list of rows over two upward sliders,
 * with the purse and the buy button below. Panel lays out the fixed parts and passes them to
 * KeepPanelController, together with factories for the rows: Perk in two styles, and Foot as
 * padding. Each perk row holds its looks for all states at once, and its KeepUpgradeComponent gets
 * them to switch between. TrackX ties the sliders, the medals and the keep's icon to one line, so
 * move them only through it.
 */
using Greenreach.Content.Story;
using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Hud.Keep;

namespace Greenreach.Content.Screens.Keep;

/// <summary>The keep's perks, on a track that climbs from the keep and turns green as it is bought.</summary>
public static class KeepScreen
{
    private const float Width = 860;
    private const float RowHeight = 200;

    /// <summary>From the left edge of a row to the middle of the track.</summary>
    private const float TrackX = 104;

    /// <summary>
    /// Shared by the climbing lawn and the foot row, so the green runs on from one to the other
    /// without a seam.
    /// </summary>
    private static readonly Color Healed = Color.Hex(0xBFE58F);

    public static SceneObject Panel()
    {
        var rows = Ui.Column(0);
        // Insets of opposite sign shift the lawn by half a row, 100, and keep its height. A fill
        // of whole rows thus ends level with the middle of a medal, not at the edge of a row.
        var lawn = Climbing(Ui.Wash(Healed)).Stretched(0, -RowHeight / 2, 0, RowHeight / 2);
        // Insets of 84 and 736 leave 40 of the 860, centred on TrackX. The vertical shift must
        // stay the same as the lawn's.
        var track = Climbing(Ui.Box(Tone.Gold.Filling).Stretched(Theme.OutlineWidth), Theme.Track)
            .Stretched(TrackX - 20, -RowHeight / 2, Width - TrackX - 20, RowHeight / 2);
        // Lawn and track stay outside the layout so that they span the rows instead of taking
        // places in the column, and come first so that they lie beneath them.
        var view = Ui.Scroll(Ui.Column(0, lawn.OutsideLayout(), track.OutsideLayout(), rows)).Stretched(0, 8, 0, 8);

        var buy = Ui.Button(
            Tone.Green,
            500,
            Ui.ButtonHeight,
            Ui.Text(size: Theme.LargeText).Says("UI.Keep.Buy"),
            Ui.Icon(Items.LightShard, 76),
            Ui.Text(size: Theme.LargeText).As(out var price)).Named("buy perk").With(Ui.Badge().As(out var badge));
        var held = Ui.Text(size: Theme.LargeText).With(new HeldAmount { ItemId = Items.LightShard });
        var purse = Ui.Row(8, Ui.Icon(Items.LightShard, 72), held).Backed(Theme.Pill, 28, 10);

        var close = Ui.CloseButton();
        // At 5.6 rows, 1120 high, the well cuts a row short, which shows that the list goes on.
        var modal = Ui.Modal("modal", Ui.Window(
            Tone.Gold,
            Ui.Text().Says("UI.Keep.Title"),
            close,
            Ui.Box(Theme.Well, Width, 5.6f * RowHeight).With(view, Celebration().As(out var celebration)),
            Ui.Row(40, purse, buy)));

        return Ui.Layer("keep panel").With(modal, new KeepPanelController
        {
            Container = modal,
            MainKeepUpgradeComponentPrefab = () => Perk(Tone.Green, Tone.Grey, medalSize: 140),
            SecondKeepUpgradeComponentPrefab = () => Perk(Tone.Violet, Tone.Violet, medalSize: 176),
            KeepUpgradePaddingPrefab = Foot,
            startingPaddingCount = 1,
            MainTrackContainer = rows.Owner,
            ScrollListContainer = view,
            BackgroundSlider = lawn,
            MainTrackSlider = track,
            Notification = badge.Owner,
            UpgradeVFX = celebration,
            PurchaseButton = buy,
            PurchasePriceText = price,
            CloseButton = close,
            OpenDialog = TradeStory.Perks,
            PurchaseDialog = TradeStory.FirstPerk,
        });
    }

    /// <summary>
    /// Both the lawn and the track are made here. The image fills from its foot up, and the slider
    /// drives it as its bar; without a groove the image behind it has no sprite.
    /// </summary>
    private static Slider Climbing(Image filling, Sprite? groove = null)
    {
        filling.FillMode = FillMode.Upward;
        return Ui.Group("climb").With(new Image(groove), filling).Add(new Slider { Bar = filling });
    }

    /// <summary>
    /// As large as a perk row, which the half-row shift of the sliders counts on. The keep stands
    /// at TrackX, where the track begins.
    /// </summary>
    private static SceneObject Foot() => Ui.Group("foot of the track", Width, RowHeight).With(
        Ui.Wash(Healed),
        Ui.Icon("building_keep", 170).Centred(Anchor.Left, TrackX),
        Ui.Prose(size: 34).Says("UI.Keep.Hint").Within(600, 130).Aligned(Anchor.Left).Pinned(Anchor.Right, -40));

    /// <summary>
    /// Bought and waiting are complete looks in the same place, one to be shown at a time, while
    /// next is a glow that lies behind either. The texts are shared and come last, on top.
    /// </summary>
    private static SceneObject Perk(Tone tone, Tone waitingTone, float medalSize)
    {
        const float cardWidth = 630, cardHeight = 176, textWidth = 570;

        SceneObject Look(Tone medal, BoxSprite card, out Image icon) => Ui.Layer("look").With(
            Ui.Box(card, cardWidth, cardHeight).Pinned(Anchor.Right, -22),
            Ui.Box(medal.Button with { Radius = medalSize / 2 }, medalSize, medalSize).Centred(Anchor.Left, TrackX)
                .With(Ui.Icon(null, medalSize * 0.72f).Centred(Anchor.Centre, y: 5).As(out icon)));

        // The card is 20 larger each way than that of a look and pinned 10 further right, so a
        // gold edge of 10 shows all round.
        var next = Ui.Layer("next").With(
            Ui.Rays(290, Palette.Gold).Centred(Anchor.Left, TrackX),
            Ui.Box(new BoxSprite(Palette.Gold) { Radius = 38 }, cardWidth + 20, cardHeight + 20).Pinned(Anchor.Right, -12));
        var bought = Look(tone, Theme.Card, out var boughtIcon).With(Ui.Icon("tick", 60).Centred(Anchor.Left, TrackX + 52, -50));
        var waiting = Look(waitingTone, Theme.Card with { Fill = Color.Hex(0xF1E6CE) }, out var waitingIcon);
        // Centred on the card: 570 of its 630 leaves 30 at each side. The title gives up 130 for
        // the level beside it.
        var texts = Ui.Group("texts", textWidth, cardHeight).Pinned(Anchor.Right, -52).With(
            Ui.Prose(size: 44).Within(textWidth - 130, 60).Aligned(Anchor.Left).Pinned(Anchor.TopLeft, y: -14).As(out var title),
            Ui.Prose(size: Theme.SmallText).Pinned(Anchor.TopRight, y: -24).As(out var level),
            Ui.Prose(size: 34).Within(textWidth, 86).Aligned(Anchor.Left).Pinned(Anchor.BottomLeft, y: 18).As(out var value));

        return Ui.Group("perk", Width, RowHeight).With(next, bought, waiting, texts, new KeepUpgradeComponent
        {
            UpgradeActive = bought,
            UpgradeInactive = waiting,
            UpgradeNext = next,
            ActiveColor = Palette.Pine,
            DisableColor = Theme.Ink,
            UpgradeIcon = [boughtIcon, waitingIcon],
            UpgradeTitleText = title,
            UpgradeValueText = value,
            LevelText = level,
        });
    }

    private static SceneObject Celebration()
    {
        const int count = 18;
        // The 18 pieces leave 20 degrees apart. Each run of three has sizes 120, 98 and 76 and
        // flies 430, 340 and 250 far, so the smaller ones stay nearer.
        return Ui.Group("celebration").With(
            from i in Enumerable.Range(0, count)
            let nearness = i % 3
            let way = Vector3.UnitY.Rotated(Turn.Of(roll: 360f * i / count))
            select Ui.Icon(i % 2 == 0 ? "sparkle" : "star", 120 - 22 * nearness)
                .With(new FlyOut { To = way * (430 - 90 * nearness) }));
    }
}
