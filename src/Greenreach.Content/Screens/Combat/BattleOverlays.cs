/*
 * Builds the large announcements of a battle, from its start to victory or defeat, and the
 * controller that plays them. A table ties each kind of event to its panel and its sound, and the
 * panels are put into the container straight from that table. Most come from News, while victory
 * and defeat have layouts of their own. The defeat window also holds the buttons to revive or give
 * up, which the controller receives separately.
 */
using Greenreach.Content.Sounds;
using Greenreach.Content.Story;
using Greenreach.Game.Combat.Panels;
using Overlay = Greenreach.Game.Combat.Panels.CombatPanelsController.Type;

namespace Greenreach.Content.Screens.Combat;

/// <summary>The announcements of a battle. All but the defeat keep above the king and let the pointer through.</summary>
public static class BattleOverlays
{
    private const float NewsHeight = 540;

    public static SceneObject Panel(bool isDungeon, Button pause)
    {
        var video = Ui.VideoButton(Ui.Text(size: Theme.LargeText).Says("UI.Combat.Revive"), 600, 150).Named("revive");
        var gems = BattleParts.GemDeal("UI.Combat.Revive", 600, 150, out var price).Named("revive for gems");
        var leave = Ui.Button(Tone.Red, Ui.Text().Says("UI.Combat.GiveUp"), 440, 116).Named("give up");
        // The one panel here built as a modal with buttons, so it takes the pointer. The wallet
        // stands outside the window, to show the gems while a revival is on offer.
        var defeat = Ui.Modal("defeat", BattleParts.Wallet(out var wallet), Ui.Window(
            Tone.Red,
            Ui.Text().Says("UI.Combat.Lose"),
            close: null,
            Ui.Group("fallen crown", 600, 290).With(
                Ui.Icon("skull", 240).Centred(Anchor.Centre, y: -24),
                Ui.Icon("crown", 150).Centred(Anchor.Centre, 62, 92).Turned(roll: -24)),
            Ui.Prose(size: 44).Says("UI.Combat.LoseHint").Wrapped(780),
            video,
            gems,
            leave));

        // A new announcement needs an entry here and nothing more to get into the container, since
        // the entries supply the panels. A dungeon opens with the "Hunt" texts instead of "Start".
        CombatPanelsController.PanelType[] looks =
        [
            new(Overlay.Start, News(Tone.Gold, "sword", isDungeon ? "Hunt" : "Start"), Sfx.Trumpet),
            new(Overlay.WaveComplete, News(Tone.Green, "clock", "WaveComplete"), Sfx.Bell),
            new(Overlay.EliteSpawn, News(Tone.Violet, "skull", "Elite"), Sfx.Warning),
            new(Overlay.BigHorde, News(Tone.Red, "witch", "Horde"), Sfx.Cackle),
            new(Overlay.Win, Victory(), Sfx.Win),
            new(Overlay.Lose, defeat, Sfx.Lose),
        ];

        var container = Ui.Layer("overlay").With(looks.Select(look => look.Panel));
        // A dungeon differs in its start dialog and in the two leave settings, both off there. The
        // pause button is only referred to here, as BattleHud places it in the scene.
        return Ui.Layer("battle overlays").With(container, new CombatPanelsController
        {
            Container = container,
            AnimationTime = 0.25f,
            PanelTypes = looks,
            OverlayTime = 2.4f,
            StartDialog = isDungeon ? "" : BattleStory.FirstBattle,
            AutoLeaveOnMatchWin = !isDungeon,
            LeaveAtTheEnd = !isDungeon,
            LeaveButton = leave,
            LeaveHUDButton = pause,
            ReviveButton = video,
            ReviveButtonHC = gems,
            ReviveButtonHCCost = price,
            HCtext = wallet,
        });
    }

    /// <summary>
    /// The name makes two text keys, so both must exist: "Hunt" needs UI.Combat.Hunt for the ribbon
    /// and UI.Combat.HuntHint for the line below.
    /// </summary>
    private static SceneObject News(Tone tone, string icon, string name)
    {
        // Mirrors the right-hand emblem so that the pair is symmetrical: x = -400 gives a scale of
        // 1, x = 400 gives -1. An x of 0 would give 0 and flatten the icon to nothing.
        Image Emblem(float x) => Ui.Icon(icon, 150).Centred(Anchor.Centre, x, 8).Scaled(-Math.Sign(x), 1, 1);

        return Ui.Group(name).Centred(Anchor.Centre, y: NewsHeight).With(
            new PopIn { From = 1.8f, Seconds = 0.35f },
            Ui.Ribbon(tone, Ui.Text().Says($"UI.Combat.{name}"), 660),
            Emblem(-400),
            Emblem(400),
            Ui.Text(size: 44).Says($"UI.Combat.{name}Hint").Centred(Anchor.Centre, y: -112));
    }

    /// <summary>
    /// The pop is on the group, so rays, stars, crown and ribbon grow as one, while stars and crown
    /// keep their own motion. The rays come first, to lie behind the rest.
    /// </summary>
    private static SceneObject Victory() => Ui.Group("victory").Centred(Anchor.Centre, y: 400).With(
        new PopIn { From = 0.2f, Seconds = 0.5f },
        Ui.Rays(1200, Palette.Gold.WithAlpha(0.85f)).Centred(Anchor.Centre, y: 90),
        Ui.Icon("star", 170).Centred(Anchor.Centre, -240, 130).Turned(roll: 18).With(new Pulse()),
        Ui.Icon("star", 170).Centred(Anchor.Centre, 240, 130).Turned(roll: -18).With(new Pulse()),
        Ui.Icon("crown", 300).Centred(Anchor.Centre, y: 200).With(new Bob()),
        Ui.Ribbon(Tone.Gold, Ui.Text().Says("UI.Combat.Win"), 620).Scaled(1.3f));
}
