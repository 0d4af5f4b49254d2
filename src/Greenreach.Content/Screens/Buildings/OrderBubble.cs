/*
 * Lays out the bubble that order labels share and gathers its changing parts in an OrderCard. The
 * constructor does all the work, from the card to the button row to the container around both. It
 * attaches no context component: the caller puts one on Root and gives it Container and Card.
 */
using Greenreach.Game.Hud.WorldLabels;

namespace Greenreach.Content.Screens.Buildings;

/// <summary>The speech bubble that every order's label is: buttons on top, then the name, then what is wanted.</summary>
public sealed class OrderBubble
{
    /// <summary>
    /// Also used for the buttons that callers pass in, so that the whole row is of one height.
    /// </summary>
    public const float ButtonHeight = 100;

    /// <summary>Behind the level of a building, here and on its pad.</summary>
    public static readonly BoxSprite LevelTag = new(Palette.RoyalRed) { Radius = 20, Outline = Palette.Outline, OutlineWidth = 5 };

    /// <param name="besideLines">Shares the row of the order's lines.</param>
    /// <param name="buttons">Stand before the button that finishes the order for gems.</param>
    public OrderBubble(IEnumerable<SceneEntity> besideLines, params IEnumerable<SceneEntity> buttons)
    {
        // A row of its own, so the plaque can be hidden together with the level while the name
        // stays.
        var levelTag = Ui.Row(0, Ui.Text(size: Theme.SmallText).As(out var level)).Backed(LevelTag, 16, 4);
        var heading = Ui.Row(10, Ui.Prose(size: 36).As(out var name), levelTag);
        // Holds the caller's tiles and is also the parent given for the order's lines, so the two
        // stand side by side.
        var lines = Ui.Row(6, besideLines);
        var hint = Ui.Row(8, Ui.Icon("building_trader", 50), Ui.Prose(size: Theme.SmallText).Says("Order.TraderHint"))
            .Backed(Theme.Well, 14, 4);
        var pointer = Ui.Icon("arrow_down", 50).With(new Bob { Reach = new(0, 5, 0) });
        // Lines and hint sit in an inner column, which can be hidden while the heading stays. The
        // pointer and the bar are outside the layout and overlap the lower edge without making the
        // card taller.
        var card = Ui.Column(4, heading, Ui.Column(8, lines, hint).As(out var unlocked)).Backed(Theme.Card, 26, 14).With(
            pointer.Centred(Anchor.Bottom, y: -22).OutsideLayout(),
            Ui.Bar(Tone.Green, 150, 28).Centred(Anchor.Bottom).OutsideLayout().As(out var bar));
        var gems = Ui.Button(Tone.Violet, 220, ButtonHeight, Ui.Icon("skip", 46), Ui.Icon("gems", 56), Ui.Text().As(out var price))
            .Named("gem skip");

        var row = Ui.Row(12, [.. buttons, gems]);
        // Starts hidden and pops in when shown. Row and card are named as separate parts for
        // giving way, since the column's own bounds would also take in the empty space beside the
        // narrower one.
        Container = Ui.Column(8, row, card).Pinned(Anchor.Bottom).Hidden()
            .With(new PopIn { From = 0.5f }, new GiveWay(Manners.Card) { Parts = [row.Bounds, card.Bounds] }).Owner;
        // Stays outside the hidden container, so a component placed here is not hidden along with
        // it.
        Root = Ui.Group("order label").With(Container);
        Card = new OrderCard
        {
            UnlockedContainer = unlocked.Owner,
            OrderComponentParent = lines.Owner,
            OrderComponentPrefab = OrderLine.Build,
            OrderName = name,
            OrderLevel = level,
            OrderLevelContainer = levelTag.Owner,
            ActivationBar = bar,
            HighlightContainer = pointer.Owner,
            TraderHintContainer = hint.Owner,
            HCSkipContainer = gems.Owner,
            HCSkipButton = gems,
            HCSkipText = price,
        };
    }

    public SceneObject Root { get; }

    public SceneObject Container { get; }

    public OrderCard Card { get; }
}
