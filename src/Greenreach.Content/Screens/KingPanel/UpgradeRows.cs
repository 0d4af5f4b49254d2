/*
 * Builds the rows of the king's training tab: one template for stat levels and one finished row
 * for tiers. Both start from Parts, which makes the common look, and differ in the component that
 * they bind to its pieces. Stats lists what the stat rows are for, in the order given.
 */
using Greenreach.Game.Hud.KingPanel;

namespace Greenreach.Content.Screens.KingPanel;

/// <summary>The rows that sell stat levels and tiers.</summary>
internal static class UpgradeRows
{
    /// <summary>
    /// Text keys are made from the enum names, so Damage gives Stat.Damage and
    /// UI.King.About.Damage. Renaming a member breaks the link to its texts.
    /// </summary>
    public static IReadOnlyList<UIStat> Stats { get; } =
    [
        .. from stat in new[] { StatType.Damage, StatType.Health, StatType.MovementSpeed, StatType.HarvestRadius }
           select new UIStat($"Stat.{stat}", stat, $"UI.King.About.{stat}"),
    ];

    /// <summary>
    /// Serves as a template, so each call must return a separate row. Icon, title and description
    /// are left blank here and handed to the component as targets.
    /// </summary>
    public static SceneObject Stat()
    {
        var row = new Parts(Theme.Card, Tone.Green, icon: null);
        var level = Ui.Text(size: 36).Tinted(Palette.Gold).Pinned(Anchor.Right, -290, 46);
        return row.Card.Named("stat row").With(level, new StatUpgradeContainer
        {
            StatIcon = row.Icon,
            Title = row.Title,
            Description = row.About,
            LevelText = level,
            UpgradeCount = row.Count,
            StatBar = row.Bar,
            Cost = row.Cost,
            ResourceIcon = row.Currency,
            UpgradeButton = row.Buy,
            MaxContainer = row.Full,
            StackPrefab = Mark,
            StackParent = row.Marks,
        }).Owner;
    }

    /// <summary>
    /// Unlike Stat(), this fixes the icon and the texts itself, as there is one such row. It
    /// returns the component rather than its object, because the panel wants that reference.
    /// </summary>
    public static TierUpgradeContainer Tier()
    {
        var row = new Parts(Theme.Card with { Fill = Palette.Gold.Lighter(0.6f), Lip = Palette.Gold }, Tone.Gold, "crown");
        var locked = InPlaceOfButton(Ui.Icon("lock", 72));
        row.Title.Says("UI.King.Ascend");
        row.About.Says("UI.King.AscendAbout");
        return row.Card.Named("tier row").With(locked).Owner.Add(new TierUpgradeContainer
        {
            LockedContainer = locked,
            UpgradeCount = row.Count,
            StatBar = row.Bar,
            Cost = row.Cost,
            ResourceIcon = row.Currency,
            UpgradeButton = row.Buy,
            MaxContainer = row.Full,
            StackPrefab = Mark,
            StackParent = row.Marks,
        });
    }

    private static SceneObject Mark() => Ui.Box(BoxSprite.Plain, 4, 30).Tinted(Palette.Outline).Owner;

    /// <summary>
    /// Has the place and width of the buy button, so that it can stand in for it when the row is
    /// locked or full. It starts hidden.
    /// </summary>
    private static SceneObject InPlaceOfButton(params IEnumerable<SceneEntity> content) =>
        Ui.Box(Theme.Well, 244, 112).Pinned(Anchor.Right, -22, 3).With(Ui.Row(8, content)).Hidden().Owner;

    /// <summary>What both kinds of row are made of.</summary>
    private sealed class Parts
    {
        /// <summary>
        /// The icon ends at 24 + 112 = 136, which leaves 20 before the title, the description and
        /// the bar.
        /// </summary>
        private const float TextLeft = 156;

        /// <summary>
        /// Marks, Currency, Cost and Full are already there when this runs, since property
        /// initialisers go before the constructor's body. Icon, Bar, Buy and Card are set here
        /// because they depend on its arguments or on those pieces, and Card comes last because it
        /// holds the others.
        /// </summary>
        public Parts(BoxSprite face, Tone tone, string? icon)
        {
            Icon = Ui.Icon(icon, 112).Pinned(Anchor.Left, 24, 4);
            Bar = Ui.Bar(tone, 460, 38).Pinned(Anchor.Left, TextLeft, -38).With(Marks);
            Buy = Ui.Button(tone, 244, 116, Currency, Cost).Named("buy").Pinned(Anchor.Right, -22, 3);
            Card = Ui.Box(face, 1010, 160).With(Icon, Title, About, Bar, Count, Buy, Full);
        }

        public Image Card { get; }

        public Image Icon { get; }

        public Slider Bar { get; }

        public Button Buy { get; }

        public Label Title { get; } = Ui.Prose(size: 44).Pinned(Anchor.Left, TextLeft, 46);

        public Label About { get; } = Ui.Prose(size: Theme.SmallText).Tinted(Theme.FaintInk).Pinned(Anchor.Left, TextLeft, 4);

        public Label Count { get; } = Ui.Prose(size: 36).Pinned(Anchor.Right, -290, -38);

        public Label Cost { get; } = Ui.Text(size: Theme.LargeText);

        public Image Currency { get; } = Ui.Icon(null, 68);

        public SceneObject Marks { get; } = Ui.Group("marks").Stretched(Theme.OutlineWidth).With(new EvenSegments());

        public SceneObject Full { get; } = InPlaceOfButton(Ui.Icon("tick", 56), Ui.Prose().Says("UI.King.Max"));
    }
}
