/*
 * Builds the scene tree of the gear window and hands its live widgets to a
 * GearEquipPanelController on the same layer. Panel makes the header and buttons first, catching
 * through As what the controller has to reach, then stacks them in a modal window. No piece of
 * gear is read here, so its icons, name and numbers start blank. Stat and tome rows come later
 * from two factories, each with its own list as container.
 */
using Greenreach.Content.Sounds;
using Greenreach.Game.Hud.Gear;

namespace Greenreach.Content.Screens.Gear;

/// <summary>The window of one piece of gear.</summary>
internal static class GearDetailScreen
{
    /// <summary>
    /// The header adds 60 to this, twice the 30 that StatRows.List passes for its backing, so
    /// change them together.
    /// </summary>
    private const float RowWidth = 800;
    /// <summary>
    /// Clears the 260 wide frame at the left edge by 40.
    /// </summary>
    private const float SideLeft = 300;

    public static SceneObject Panel()
    {
        var frame = Ui.Box(Tone.Grey.Ribbon, 260, 260).Pinned(Anchor.Left).With(
            Ui.Icon("glow", 250).Tinted(Color.White.WithAlpha(0.6f)),
            Ui.Icon(null, 200).As(out var icon));
        // Three lines, at 92, 6 and -86: rarity, level with its bar, and blueprint price with the
        // store button.
        var header = Ui.Group("header", RowWidth + 60, 270).With(
            frame,
            Ui.Row(14, Ui.Icon(null, 64).Tinted(Theme.Ink).As(out var type), Ui.Text(size: 56).As(out var rarity))
                .Pinned(Anchor.Left, SideLeft, 92),
            Ui.Prose().Says("UI.Label.Gear.Level").Pinned(Anchor.Left, SideLeft, 6),
            Ui.Bar(Tone.Gold, 430, 58).Pinned(Anchor.Right, y: 6).With(Ui.Text(size: 36).As(out var level)).As(out var progress),
            Ui.Row(14, Ui.Icon(null, 84).As(out var blueprint), Ui.Prose(size: Theme.MessageText).As(out var price))
                .Pinned(Anchor.Left, SideLeft, -86),
            Ui.IconButton(Tone.Gold, "shop", 92).Named("blueprint store").Pinned(Anchor.Right, y: -86).As(out var store),
            UpgradeFlare().Centred(Anchor.Left, 130).As(out var flare));

        var equip = Action(Tone.Green, "Equip").With(Ui.Badge().As(out var canEquip));
        var unequip = Action(Tone.Wood, "Unequip");
        var upgrade = Action(Tone.Green, "Upgrade").With(Ui.Badge().As(out var canUpgrade));
        var trash = Ui.IconButton(Tone.Red, "trash", Ui.ButtonHeight);
        var modal = Ui.Modal("modal", Ui.Window(
            Tone.Gold,
            Ui.Text().As(out var name),
            Ui.CloseButton().As(out var close),
            header,
            StatRows.List().As(out var stats),
            StatRows.List().As(out var tomes),
            Ui.Row(24, trash, equip, unequip, upgrade)));

        return Ui.Layer("gear panel").With(modal, new GearEquipPanelController
        {
            Container = modal,
            AnimationTime = Theme.QuickFade,
            GearName = name,
            Rarity = rarity,
            UpgradeRequirement = price,
            ItemLevelText = level,
            ItemLevelSlider = progress,
            RarityBack = frame,
            GearIcon = icon,
            GearTypeIcon = type,
            BlueprintIcon = blueprint,
            EquipButton = equip,
            UnequipButton = unequip,
            UpgradeButton = upgrade,
            TrashButton = trash,
            CloseButton = close,
            StoreButton = store,
            StatHolderPrefab = () => StatRows.Stat(RowWidth, withRarity: true),
            StatHolderContainer = stats.Owner,
            RarityStatHolderPrefab = () => StatRows.Tome(RowWidth),
            RarityStatHolderContainer = tomes.Owner,
            EquipNotification = canEquip.Owner,
            UpgradeNotification = canUpgrade.Owner,
            UpgradeVFX = flare,
        });
    }

    /// <summary>
    /// The name serves twice: "Equip" gives the text key UI.Label.Gear.Equip and the object name
    /// "equip".
    /// </summary>
    private static Button Action(Tone tone, string name) =>
        Ui.Button(tone, Ui.Text(size: Theme.LargeText).Says($"UI.Label.Gear.{name}"), 340).Named(name.ToLowerInvariant());

    /// <summary>
    /// Starts hidden and goes to the controller as UpgradeVFX. Panel centres it 130 from the left,
    /// half the frame's 260, so it plays over the gear's icon.
    /// </summary>
    private static SceneObject UpgradeFlare() => Ui.Group("upgrade flare").Hidden().With(
        new Flare(),
        new EnableAudio { SFX = Sfx.Bell },
        Ui.Rays(620, Palette.Gold),
        Ui.Icon("arrow_up", 170));
}
