/*
 * Builds the trader's label as a tree of objects and hands its parts to TraderContextUI. Build
 * makes the badge, the list sheet and a hidden holder before that component, because its
 * initializer needs the parts caught with As. Recipe is passed on as a method and not called here,
 * so rows can be made later, each with a TraderOrderLabel of its own that holds the parts of that
 * row.
 */
using Greenreach.Content.Screens.Buildings;
using Greenreach.Content.Screens.Hud;
using Greenreach.Game.Hud.Trader;

namespace Greenreach.Content.Screens.Trader;

/// <summary>The badge over the trader's stall, and his list of recipes, which opens below the king.</summary>
public static class TraderLabel
{
    public const string Id = "trader";

    private const float RowWidth = 680;
    private const float RowHeight = 118;
    /// <summary>
    /// In a row 118 high this leaves 20 over. It is also just above the 96 below which Ui.Dress
    /// switches to the chip face.
    /// </summary>
    private const float ButtonHeight = 98;
    private const float AboveBanner = 136;

    /// <summary>
    /// Each read makes a new map, but the objects are built only when Build is called through it.
    /// </summary>
    public static IEnumerable<ContextUIMap> Labels => [new(Id, Build)];

    private static SceneObject Build()
    {
        var badge = Ui.Row(
            10,
            Ui.Icon("building_trader", 84),
            Ui.Icon("clock", 68).With(new Pulse { PerSecond = 0.6f }).As(out var running),
            Ui.Icon("tick", 76).With(new Pulse { Amount = 0.16f }).As(out var ready),
            Ui.Row(0, Ui.Icon("lock", 62), Ui.Icon("star", 88).With(Ui.Text(size: 36).As(out var level))).As(out var locked))
            .Backed(Theme.Card, 18, 14).Pinned(Anchor.Bottom).With(new PopIn { From = 0.5f }, new GiveWay(Manners.Tag));

        // The notice sits in the same column that is handed over for the recipe rows, so code that
        // empties the column has to spare it.
        var rows = Ui.Column(6, Ui.Prose(size: 36).Says("UI.Trader.NoOffers").Within(RowWidth, 130).As(out var noOffers));
        // Ribbon and close button lie outside the layout and take up no space in it, so the empty
        // group of 22 keeps the first row clear of the ribbon.
        var sheet = Ui.Column(0, Ui.Group("below the ribbon", height: 22), rows).Backed(Theme.Panel, 16, 26)
            .Named("trader's list").Pinned(Anchor.Bottom, y: AboveBanner).With(
                new PopIn { From = 0.7f },
                new KeepClear(),
                Ui.Row(0, Ui.Text(size: 44).Says("UI.Trader.Title")).Backed(Tone.Gold.Ribbon, 56, 12)
                    .Centred(Anchor.Top).OutsideLayout(),
                Ui.IconButton(Tone.Red, "close", 88).Centred(Anchor.TopRight, -66, 0).OutsideLayout().As(out var close));
        // The sheet is not added as a child here; Docked holds the only link from this hidden
        // group to it.
        var open = Ui.Group("open").Hidden().With(new Docked { Sheet = sheet.Owner });
        var container = Ui.Group("container").With(badge, open);

        return Ui.Group("trader label").With(container, new TraderContextUI
        {
            Container = container,
            OpenContainer = open,
            CloseContainer = badge.Owner,
            TradeTimerContainer = running.Owner,
            TradeCompleteContainer = ready.Owner,
            TraderUnlockContainer = locked.Owner,
            NoOffersContainer = noOffers.Owner,
            TraderOrderLabelPrefab = Recipe,
            TraderOrderLabelContainer = rows.Owner,
            CloseButton = close,
            UnlockLevel = level,
        });
    }

    /// <summary>
    /// The three layers each fill the row and overlap, and none is hidden here, so whatever drives
    /// the row has to show one at a time.
    /// </summary>
    private static SceneObject Recipe()
    {
        var trading = Ui.Layer("trading").With(
            Ui.Prose("=", Theme.LargeText).Centred(Anchor.Left, 128),
            Ui.Row(0).Pinned(Anchor.Left, 146, 2).As(out var components),
            Buttons(
                Ui.Button(Tone.Green, Ui.Text("×1"), 106, ButtonHeight).Named("trade").As(out var trade),
                Ui.Button(Tone.Green, Ui.Text($"×{TraderOrderLabel.Batch}"), 106, ButtonHeight)
                    .Named("trade batch").As(out var batch)));
        var finger = Ui.Icon("finger", 96).Centred(Anchor.Centre, 26, -48).With(new Bob());
        trade.With(finger);

        // The bar spans 126 to 436. The skip button starts at 680 - 10 - 220 = 450, which leaves a
        // gap of 14.
        var inProgress = Ui.Layer("in progress").With(
            Ui.Bar(Tone.Gold, 310, 60).Pinned(Anchor.Left, 126).With(Ui.Text(size: 36).As(out var timer)).As(out var bar),
            Buttons(Ui.VideoButton(Ui.Text(size: 34).Says("UI.Trader.Skip"), 220, ButtonHeight)
                .Named("skip trade").As(out var skip)));

        // The pair is 350 + 8 + 186 = 544 wide and so starts at 680 - 10 - 544 = 126, clear of the
        // icon, which ends at 110.
        var completed = Ui.Layer("completed").With(Buttons(
            Ui.Button(Tone.Green, Ui.Text().As(out var caption), 350, ButtonHeight).Named("collect").As(out var collect),
            Ui.VideoButton(Ui.Text($"×{TraderOrderLabel.VideoFactor}"), 186, ButtonHeight)
                .Named("collect double").As(out var twice)));

        // Lies outside the three layers, so it stays in view whichever of them is shown.
        var good = Ui.Icon(null, 100).Centred(Anchor.Left, 60);
        var row = Ui.Box(Theme.Well, RowWidth, RowHeight).Named("recipe").Owner;
        return row.With(good, trading, inProgress, completed, new TraderOrderLabel
        {
            TradingContainer = trading,
            InProgressContainer = inProgress,
            CompletedContainer = completed,
            TraderOrderComponentPrefab = OrderLine.Build,
            TraderOrderComponentContainer = components.Owner,
            MainTaskFinger = finger.Owner,
            TargetItemIcon = good,
            TradeButton = trade,
            TradeMultipleButton = batch,
            CompleteButton = collect,
            SkipRVButton = skip,
            DoubleRVButton = twice,
            InProgressBar = bar,
            InProgressTimer = timer,
            CollectAmountText = caption,
        });
    }

    private static Layout Buttons(params Button[] buttons) => Ui.Row(8, buttons).Pinned(Anchor.Right, -10, -2);
}
