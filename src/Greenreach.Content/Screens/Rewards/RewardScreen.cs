/*
 * Builds the popup that shows a chest and pays out rewards, and wires it to a
 * RewardPanelController. Panel makes the stage, grid and buttons before the modal, because the
 * scene tree and the controller must hold the very same objects. Names taken from ChestShow mark
 * the chest, title, prizes, light, flash and stars, so a rename belongs in ChestShow and not here.
 * The controller receives the finished modal as its container, and ChestShow in turn receives the
 * controller.
 */
using Greenreach.Content.Models.Treasure;
using Greenreach.Game.World.Rewards;

namespace Greenreach.Content.Screens.Rewards;

/// <summary>The panel that pays rewards out. It goes after every panel that can hand it some.</summary>
public static class RewardScreen
{
    /// <summary>
    /// The store passes this same constant as the chest id of its silver card, so the card and the
    /// table below stay in step.
    /// </summary>
    public const string SilverChest = "silver";

    private const float Card = 210;
    /// <summary>
    /// A height above the centre. The model and the "mouth" both sit 130 above it, at 420, so
    /// prizes drop from where the chest stands.
    /// </summary>
    private const float ChestHeight = 290;

    private static readonly Color[] StarColors = [Palette.Gold, Color.White, Palette.Crystal, Palette.Blossom];

    private static readonly RewardPanelController.ChestMap[] Chests =
    [
        new(RewardPanelController.DefaultChest, TreasureChest.Wooden),
        new(SilverChest, TreasureChest.Silver),
        new(RewardPanelController.LegendaryChest, TreasureChest.Golden),
        new(RewardPanelController.EpicChest, TreasureChest.Epic),
    ];

    public static SceneObject Panel()
    {
        var stage = new SceneObject("chest stage");
        var landing = Ui.Group("landing", 0, Card);
        // PackedGrid overrides the 4 columns once there are enough children: 14 give sqrt(14 * 980
        // / 560) = 4.9, cut to 4, while 15 give 5.1 and so 5 columns.
        var prizes = Ui.Grid(4, 24, landing).Named(ChestShow.Prizes).Centred(Anchor.Centre, y: -300)
            .With(new AlphaGroup(), new PackedGrid { Room = new Vector2(980, 560), LeastColumns = 4 });
        var twice = Ui.VideoButton(Ui.Text(size: Theme.LargeText).Says("UI.Reward.Double"), 440, 150).Named("double");
        var collect = Ui.Button(Tone.Green, Ui.Text(size: Theme.LargeText).Says("UI.Reward.Continue"), 440, 150).Named("collect");
        var buttons = Ui.Row(40, twice, collect).Centred(Anchor.Bottom, y: 260).With(new PopIn { From = 0.5f });

        var modal = Ui.Modal(
            "modal",
            Ui.Wash(Theme.Dimmer),
            Light().Centred(Anchor.Centre, y: ChestHeight),
            Ui.Model(stage, height: 5.6f, pitch: 22, yaw: 18).Named(ChestShow.Chest)
                .Sized(900, 900).Centred(Anchor.Centre, y: ChestHeight + 130),
            Burst().Centred(Anchor.Centre, y: ChestHeight + 40),
            Ui.Ribbon(Tone.Gold, Ui.Text().Says("UI.Reward.Title"), 680).Named(ChestShow.Title).Centred(Anchor.Top, y: -190),
            prizes,
            Ui.Group("mouth").Centred(Anchor.Centre, y: ChestHeight + 130).As(out var mouth),
            buttons,
            new Animator(ChestShow.Moves).As(out var animator));

        var panel = new RewardPanelController
        {
            Container = modal,
            AnimationTime = 0.25f,
            RewardController = RewardLists.Of(Card),
            RewardComponentContainer = prizes.Owner,
            RewardComponentContainerLastObject = landing,
            ChestMaps = Chests,
            ChestStage = stage,
            ContinueButton = collect,
            DoubleRVButton = twice,
            ButtonsContainer = buttons.Owner,
            DropFromSpawnAnimationTime = 0.14f,
            DropFromSpawnPivot = mouth,
            Animator = animator,
        };
        // ChestShow needs the controller, so it joins the modal last. The controller itself goes
        // on the layer, outside the container it is given.
        return Ui.Layer("reward panel").With(modal.With(new ChestShow { Panel = panel }), panel);
    }

    private static SceneObject Light() => Ui.Group(ChestShow.Light).With(
        Ui.Rays(1300, Palette.Gold.WithAlpha(0.75f)),
        Ui.Icon("glow", 1000).Tinted(Palette.Lamplight).With(new Pulse { PerSecond = 0.5f }));

    /// <summary>
    /// Sizes run 70, 92, 114, 136 and repeat after four stars. The colour index number * 3 / 2 % 4
    /// runs 0, 1, 3, 0, 2, 3, 1, 2 and repeats after eight, so star 4 is as small as star 0 but
    /// crystal instead of gold.
    /// </summary>
    private static SceneObject Burst() => Ui.Group("burst").With(Ui.Icon("glow", 1500).Named(ChestShow.Flash)).With(
        Enumerable.Range(0, ChestShow.Stars).Select(number =>
            Ui.Icon("sparkle", 70 + 22 * (number % 4)).Named(ChestShow.Star(number))
                .Tinted(StarColors[number * 3 / 2 % StarColors.Length])));
}
