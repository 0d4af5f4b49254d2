/*
 * Builds pieces of the HUD as layers, each holding its widgets and the component that drives them,
 * which is handed the widgets it needs. The level bar, badge, troop counter and zoom button carry
 * `KeepClear`, which enters them in `LabelTraffic`'s list while enabled, so that world labels keep
 * off them. The banner and the hit frame carry none, and labels take no account of them.
 */
using Greenreach.Content.Screens.Hud;
using Greenreach.Game.Hud.Level;

namespace Greenreach.Content.Screens.Level;

/// <summary>The small pieces of the camp's HUD, each already in its place.</summary>
public static class LevelHud
{
    // Under the villagers' button.
    private const float TroopsTop = ResourceCounters.Bottom + 102;

    /// <summary>The level badge, the XP bar and the level-up banner.</summary>
    public static SceneObject Level()
    {
        // The badge, 140 wide about x 82, reaches to 152 and so covers the first 52 pixels of this
        // bar, which starts at 100; the text sits 18 right of the middle to make up for it.
        var bar = Ui.Bar(Tone.Blue, 370, 60).Pinned(Anchor.TopLeft, 100, -50)
            .With(new KeepClear(), Ui.Text(size: 36).As(out var xp).Within(300, 54).Centred(Anchor.Centre, x: 18));
        var badge = Ui.Icon("star", 140).Centred(Anchor.TopLeft, 82, -76)
            .With(new KeepClear(), Ui.Text(size: Theme.LargeText).As(out var level).Centred(Anchor.Centre, y: -6));
        var banner = Ui.Group("level-up banner").Centred(Anchor.Top, y: -560).With(
            Ui.Rays(620, Palette.Gold.WithAlpha(0.8f)),
            Ui.Icon("crown", 190).Centred(Anchor.Centre, y: 130),
            Ui.Ribbon(Tone.Gold, Ui.Text().Says("Level.Up"), width: 560));

        return Ui.Layer("level").With(bar, badge, banner, new PlayerLevelHUD
        {
            LevelIcon = badge.Owner,
            LevelText = level,
            XPText = xp,
            Slider = bar,
            LevelUpContainer = banner,
            XPAnimationSpeed = 120,
            XPAnimationDelay = 1.2f,
        });
    }

    /// <summary>Goes behind the rest of the HUD.</summary>
    public static Image HitFrame() =>
        Ui.Box(Theme.Icon("vignette")).Named("hit frame").Tinted(Palette.RoyalRed.WithAlpha(0.45f)).Stretched()
            .With(new PlayerHitFrameController { LerpSpeed = 2.5f });

    public static SceneObject Troops()
    {
        // `KeepClear` sits on the counter, not on the layer, so its room is given back to labels
        // whenever the counter itself is switched off.
        var counter = Ui.Box(Theme.Pill, 134, 68).Pinned(Anchor.TopRight, -20, -TroopsTop).With(
            new KeepClear(),
            Ui.Icon("troop_icon", 76).Centred(Anchor.Left, 24),
            Ui.Text().As(out var count).Within(64, 60).Pinned(Anchor.Right, -10));

        return Ui.Layer("troops").With(counter, new TroopCountHUD { Container = counter.Owner, TroopText = count });
    }

    public static SceneObject Zoom()
    {
        // Each face shows what a press will do.
        var (whileNear, whileFar) = (Ui.Icon("zoom_out", 74), Ui.Icon("zoom_in", 74));
        var button = Ui.Button(Tone.Wood, 116, 116, whileNear, whileFar).Named("zoom").Pinned(Anchor.BottomRight, -20, 330)
            .With(new KeepClear());
        // The names cross over: `ZoomInContainer` takes the face for the near view, which bears
        // the `zoom_out` icon.
        return Ui.Layer("camera zoom").With(
            button, new ZoomButtonHUD { ZoomButton = button, ZoomInContainer = whileNear.Owner, ZoomOutContainer = whileFar.Owner });
    }
}
