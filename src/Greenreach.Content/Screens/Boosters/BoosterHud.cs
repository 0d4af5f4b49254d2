using Greenreach.Game.Hud.Boosters;

namespace Greenreach.Content.Screens.Boosters;

/// <summary>The running boosters down the left edge, and their announcements above the king.</summary>
public static class BoosterHud
{
    private const float IconSize = 92;
    private const float BelowMissionCard = 420;

    // Room for the time written across the picture's foot. Four rows of two fit above the video offers.
    private const float Width = 108;
    private const float Height = 96;

    public static SceneObject Build() => Ui.Layer("boosters").With(
        Ui.Grid(columns: 2, spacing: 6).Aligned(Anchor.TopLeft).Pinned(Anchor.TopLeft, 20, -BelowMissionCard)
            .With(new KeepClear(), new ActiveBoosterHUDController { BoosterIconPrefab = Icon, BoosterOverlayPrefab = Overlay }));

    /// <summary>A booster's picture, for the HUD and for whatever offers one.</summary>
    public static SceneObject Icon()
    {
        var back = Ui.Icon(null, IconSize).With(new PopIn { From = 0.3f });
        var picture = Ui.Icon(null, IconSize * 0.8f).Centred(Anchor.Centre, y: 3);
        var spent = Ui.Icon(null, IconSize).Tinted(Palette.Outline.WithAlpha(0.6f));
        spent.FillMode = FillMode.Clockwise;
        var time = Ui.Text(size: 34).Within(Width, 42).Centred(Anchor.Bottom, y: 18);
        return Ui.Group("booster", Width, Height).With(
            back.Centred(Anchor.Top, y: -IconSize / 2).With(picture, spent),
            time,
            new ActiveBoosterIcon { BackIcon = back, Icon = picture, FillImage = spent },
            new BoosterClock { Time = time });
    }

    private static SceneObject Overlay() => Ui.Group("booster overlay").Centred(Anchor.Centre, y: 390).With(
        Ui.Rays(440, Palette.Lamplight.WithAlpha(0.8f)),
        Ui.Icon(null, 190).With(new KeepClear()).As(out var back),
        Ui.Icon(null, 156).Centred(Anchor.Centre, y: 4).As(out var picture),
        Ui.Row(0, Ui.Text(size: 36).As(out var description)).Backed(Theme.Plaque, 28, 14).Pinned(Anchor.Top, y: -108)
            .With(new KeepClear()),
        new ActiveBoosterOverlay { BackIcon = back, Icon = picture, Description = description });
}
