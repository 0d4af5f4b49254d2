using Greenreach.Game.Hud.WorldLabels;

namespace Greenreach.Content.Screens.Buildings;

/// <summary>The speech bubble that every order's label is: buttons on top, then the name, then what is wanted.</summary>
public sealed class OrderBubble
{
    public const float ButtonHeight = 100;

    /// <param name="besideLines">Shares the row of the order's lines.</param>
    /// <param name="buttons">Stand before the button that finishes the order for gems.</param>
    public OrderBubble(IEnumerable<SceneEntity> besideLines, params IEnumerable<SceneEntity> buttons)
    {
        var heading = Ui.Row(
            8,
            Ui.Prose(size: 36).As(out var name),
            Ui.Icon("shield", 54).With(Ui.Text(size: Theme.SmallText).Centred(Anchor.Centre, y: 2).As(out var level)).As(out var shield));
        var lines = Ui.Row(6, besideLines);
        var hint = Ui.Row(8, Ui.Icon("building_trader", 50), Ui.Prose(size: Theme.SmallText).Says("Order.TraderHint")).Backed(Theme.Well, 14, 4);
        var card = Ui.Column(4, heading, Ui.Column(8, lines, hint).As(out var unlocked)).Backed(Theme.Card, 26, 14).With(
            Ui.Icon("arrow_down", 50).Centred(Anchor.Bottom, y: -22).OutsideLayout().With(new Bob { Reach = new(0, 5, 0) }).As(out var pointer),
            Ui.Bar(Tone.Green, 150, 28).Centred(Anchor.Bottom).OutsideLayout().As(out var bar));
        var gems = Ui.GemButton(Ui.Text().As(out var price), 170, ButtonHeight).Named("gem skip");

        Container = Ui.Column(8, Ui.Row(12, [.. buttons, gems]), card).Pinned(Anchor.Bottom).Hidden()
            .With(new PopIn { From = 0.5f }, new ClearOfKing()).Owner;
        Root = Ui.Group("order label").With(Container);
        Card = new OrderCard
        {
            UnlockedContainer = unlocked.Owner,
            OrderComponentParent = lines.Owner,
            OrderComponentPrefab = OrderLine.Build,
            OrderName = name,
            OrderLevel = level,
            OrderLevelContainer = shield.Owner,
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
