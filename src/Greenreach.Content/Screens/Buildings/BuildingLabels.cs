/*
 * Builds the labels that hang over order pads and stack boxes, and offers them as a list that
 * pairs a key with a builder. The order labels start from an OrderBubble, add what is special to
 * them, and put a context component on the bubble's root. The three building labels share
 * UpgradeLabel and differ in the component alone, while the keep adds two buttons of its own. The
 * stack box has no order, so it is a plain pill of text.
 */
using Greenreach.Game.Hud.WorldLabels;

namespace Greenreach.Content.Screens.Buildings;

/// <summary>The labels over order pads and stack boxes.</summary>
public static class BuildingLabels
{
    /// <summary>For an order that is no building's upgrade, or that a video may finish.</summary>
    public const string Order = "order";
    public const string Building = "building";
    public const string Harvest = "building_harvest";
    public const string Troop = "building_troop";
    public const string Keep = "keep";
    public const string StackBox = "stack_box";

    /// <summary>
    /// Pairs a key with the method that builds its label, not with a built label. The list is made
    /// anew at each read. A new kind of label needs its key, its builder and an entry here.
    /// </summary>
    public static IEnumerable<ContextUIMap> Labels =>
    [
        new(Order, OrderLabel), new(Building, BuildingLabel), new(Harvest, HarvestLabel), new(Troop, TroopLabel),
        new(Keep, KeepLabel), new(StackBox, StackBoxLabel),
    ];

    private static SceneObject OrderLabel()
    {
        // Goes in as one of the bubble's buttons, so it stands in the same row as the gem button,
        // before it and just as high.
        var video = Ui.VideoButton(Ui.Text(size: Theme.SmallText).Says("Order.Finish"), 250, OrderBubble.ButtonHeight)
            .Named("video skip");
        var bubble = new OrderBubble(besideLines: [], video);
        return bubble.Root.With(new OrderContextUI { Container = bubble.Container, Card = bubble.Card, RVSkip = video });
    }

    private static SceneObject BuildingLabel() => UpgradeLabel((bubble, rewards) =>
        new BuildingInfoContextUI { Container = bubble.Container, Card = bubble.Card, Rewards = rewards });

    private static SceneObject HarvestLabel() => UpgradeLabel((bubble, rewards) =>
        new BuildingInfoHarvestContextUI { Container = bubble.Container, Card = bubble.Card, Rewards = rewards });

    private static SceneObject TroopLabel() => UpgradeLabel((bubble, rewards) =>
        new BuildingInfoTroopContextUI { Container = bubble.Container, Card = bubble.Card, Rewards = rewards });

    /// <summary>
    /// RewardTiles runs while the bubble's arguments are worked out, so the rewards are set before
    /// the label function is called with them. The tiles are then already inside the bubble, and
    /// the component holds references to those same objects.
    /// </summary>
    private static SceneObject UpgradeLabel(Func<OrderBubble, UpgradeRewards, BuildingInfoContextUI> label)
    {
        var bubble = new OrderBubble(RewardTiles(out var rewards));
        return bubble.Root.With(label(bubble, rewards));
    }

    private static SceneObject KeepLabel()
    {
        var population = PanelButton("worker", out var populationDot).Named("population");
        var perks = PanelButton("crown", out var perksDot).Named("perks");
        // The two buttons get a row of their own inside the bubble's button row. That gives them
        // one owner to show or hide together, apart from the gem button.
        var buttons = Ui.Row(12, population, perks);
        var bubble = new OrderBubble(RewardTiles(out var rewards), buttons);
        return bubble.Root.With(new KeepContextUI
        {
            Container = bubble.Container,
            Card = bubble.Card,
            Rewards = rewards,
            ButtonContainer = buttons.Owner,
            PopContainer = population.Owner,
            PopButton = population,
            PopNotification = populationDot.Owner,
            PerksContainer = perks.Owner,
            PerksButton = perks,
            PerksNotification = perksDot.Owner,
        });
    }

    /// <summary>How much "full" swells and shrinks, which at its smallest is still the smallest text.</summary>
    private const float FullPulse = 0.08f;

    /// <summary>
    /// The first argument is evaluated before the second, which is why the component can read the
    /// texts, pill and timer named inside the row. "Full" is written larger to allow for its pulse:
    /// if the small text were 46, it would be 46 / 0.92 = 50, and 50 shrunk by 8% is 46 again. The
    /// growth text stays outside the layout, so the pill keeps its width when it appears, and it
    /// pops from small text size up to large.
    /// </summary>
    private static SceneObject StackBoxLabel() => Ui.Group("stack box label").With(
        Ui.Row(
            0,
            Ui.Text(size: Theme.SmallText).As(out var counter),
            Ui.Text(size: Theme.SmallText / (1 - FullPulse)).Says("Order.Full").Tinted(Palette.Gold)
                .With(new Pulse { Amount = FullPulse }).As(out var full),
            Ui.Text(size: Theme.LargeText).Tinted(Palette.Sprout).Centred(Anchor.Top, y: 36).OutsideLayout().Hidden()
                .As(out var growth).With(new PopIn { From = Theme.SmallText / Theme.LargeText }, HidesAfter(seconds: 2).As(out var timer)))
            .Backed(Theme.Pill, 20, 8).With(new GiveWay(Manners.Tag)).As(out var pill),
        new StackBoxContextUI
        {
            Container = pill.Owner,
            MaxContainer = full.Owner,
            UpgradedContainer = growth.Owner,
            UpgradedAutoDestroy = timer,
            StackCounterText = counter,
            UpgradedStackText = growth,
        });

    /// <summary>
    /// Disables the object instead of destroying it and leaves it under its parent, so the same
    /// text can be shown again at the next growth.
    /// </summary>
    private static AutoDestroy HidesAfter(float seconds) =>
        new() { destroyAfter = seconds, disableInsteadOfDestroy = true, unparentIfDisabled = false, checkForParticles = false };

    /// <summary>
    /// The array's order is the order in the row: arrow, experience, item. The experience tile has
    /// a fixed picture, so its image is discarded, whereas the item's starts empty and is handed
    /// over to be filled in.
    /// </summary>
    private static SceneObject[] RewardTiles(out UpgradeRewards rewards)
    {
        var arrow = Ui.Icon("arrow_right", 44).Owner;
        var xp = OrderLine.Tile("xp", out _, out var xpAmount);
        var item = OrderLine.Tile(null, out var itemIcon, out var itemAmount);
        rewards = new UpgradeRewards(arrow, xp, xpAmount.Tinted(Palette.Gold), item, itemIcon, itemAmount.Tinted(Palette.Gold));
        return [arrow, xp, item];
    }

    /// <summary>
    /// The dot is a child of the button, so it moves and hides with it, and is handed out to be
    /// switched by itself.
    /// </summary>
    private static Button PanelButton(string icon, out Image dot) =>
        Ui.Button(Tone.Gold, 124, OrderBubble.ButtonHeight, Ui.Icon(icon, 68)).With(Ui.Badge().As(out dot));
}
