/*
 * Builds the display along the top of a battle: experience bar, level, counters, warnings and the
 * pause button. The controller on the same layer is chosen by isDungeon and receives the parts it
 * is to drive. The counters begin hidden in one common spot, and the controller decides which to
 * show. Pause button and banner come from the caller because other panels use them too.
 */
using Greenreach.Game.Combat.Panels;

namespace Greenreach.Content.Screens.Combat;

/// <summary>All along the top, so that the field stays clear.</summary>
public static class BattleHud
{
    /// <summary>The goal flies to the middle of its parent, which this lifts clear of the king.</summary>
    private const float GoalLift = 540;

    public static SceneObject Build(bool isDungeon, Button pause, SceneObject banner)
    {
        // The bar begins at 100, and the badge, 140 wide around 82, reaches to 152, so it covers
        // the bar's left end.
        var bar = Ui.Bar(Tone.Blue, 820, 60).Pinned(Anchor.TopLeft, 100, -46);
        var badge = Ui.Icon("star", 140).Centred(Anchor.TopLeft, 82, -74)
            .With(Ui.Text(size: Theme.LargeText).As(out var level).Centred(Anchor.Centre, y: -6));
        var timer = Counter("clock", Theme.Pill, out var time);
        // Made for either battle, but handed to the dungeon's controller alone. Elsewhere it stays
        // hidden, as Counter left it.
        var hunt = Counter("sword", Theme.Pill, out var killsLeft);
        var stragglers = Counter("skull", Tone.Red.Chip, out var enemiesLeft).With(new PopIn { From = 2 });
        var hard = Ui.Row(8, Ui.Icon("skull", 60), Ui.Text().Says("UI.Combat.Hard")).Backed(Tone.Red.Chip, 22, 10)
            .Pinned(Anchor.TopLeft, 20, -156).With(new KeepClear()).Owner;
        var hint = Ui.Row(14, Ui.Icon("orb", 76), Ui.Text().Says("UI.Combat.CollectHint")).Backed(Theme.Pill, 30, 12)
            .Centred(Anchor.Bottom, y: 540).With(new Pulse { Amount = 0.03f }, new KeepClear()).Hidden().Owner;

        // The dungeon's controller takes the same parts and two more for the kills left. The two
        // lists are written out separately, so a part added for both has to be set in both.
        CombatLevelHUDController hud = isDungeon
            ? new DungeonCombatLevelHUD
            {
                RemainingKillCountContainer = hunt,
                RemainingKillCountText = killsLeft,
                TimerContainer = timer,
                TimerText = time,
                KillContainer = stragglers,
                KillText = enemiesLeft,
                HardLevelContainer = hard,
                CollectGemsHintContainer = hint,
                XPSlider = bar,
                PlayerLevelText = level,
                LevelUpContainer = banner,
            }
            : new CombatLevelHUDController
            {
                TimerContainer = timer,
                TimerText = time,
                KillContainer = stragglers,
                KillText = enemiesLeft,
                HardLevelContainer = hard,
                CollectGemsHintContainer = hint,
                XPSlider = bar,
                PlayerLevelText = level,
                LevelUpContainer = banner,
            };

        // Raising the lower edge by 540 raises the middle of the layer by half of that, 270.
        var goals = Ui.Layer("goals").Stretched(0, GoalLift, 0, 0).With(timer, hunt, stragglers);
        // The banner is missing here on purpose: the controller gets it, but BattleScreens places
        // it last among the panels, so that it is drawn in front of the cards.
        return Ui.Layer("battle hud").With(bar, badge, hard, hint, goals, pause, hud);
    }

    /// <summary>Goes in front of the cards, above their title.</summary>
    public static SceneObject LevelUpBanner() => Ui.Group("level-up banner").Centred(Anchor.Top, y: -110).Hidden().With(
        Ui.Icon("glow", 700).Tinted(Palette.Gold).Scaled(1.4f, 0.4f, 1),
        Ui.Text(size: Theme.BannerText).Says("Level.Up").Within(560, 110).Tinted(Palette.Lamplight));

    /// <summary>The HUD shows the one that applies.</summary>
    private static SceneObject Counter(string icon, Sprite backing, out Label number) =>
        Ui.Box(backing, 270, 92).Named(icon).Centred(Anchor.Top, y: -176).Hidden().With(
            new KeepClear(),
            Ui.Icon(icon, 104).Centred(Anchor.Left, 20),
            Ui.Text(size: 58).As(out number).Within(190, 80).Centred(Anchor.Centre, 30, 3)).Owner;
}
