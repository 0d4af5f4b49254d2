/*
 * Builds the objects for running boosters: a two-column grid at the top left, and the parts that
 * fill it. Build hands Icon and Overlay to the controller as methods, not as finished objects, so
 * every call makes a fresh tree. Both builders put their images and text into the component they
 * attach, which then needs no search for them.
 */
using Greenreach.Game.Hud.Boosters;

namespace Greenreach.Content.Screens.Boosters;

/// <summary>The running boosters down the left edge, and their announcements above the king.</summary>
public static class BoosterHud
{
    private const float IconSize = 92;
    /// <summary>
    /// Negated in Build, because a negative y goes down from a top anchor.
    /// </summary>
    private const float BelowMissionCard = 420;

    public static SceneObject Build() => Ui.Layer("boosters").With(
        Ui.Grid(columns: 2, spacing: 6).Aligned(Anchor.TopLeft).Pinned(Anchor.TopLeft, 20, -BelowMissionCard)
            .With(new KeepClear(), new ActiveBoosterHUDController { BoosterIconPrefab = Icon, BoosterOverlayPrefab = Overlay }));

    /// <summary>A booster's picture, for the HUD and for whatever offers one.</summary>
    public static SceneObject Icon()
    {
        // The picture and the shade are children of the back, so its pop carries them along.
        var back = Ui.Icon(null, IconSize).With(new PopIn { From = 0.3f });
        var picture = Ui.Icon(null, IconSize * 0.8f).Centred(Anchor.Centre, y: 3);
        // Stands after the picture, so its dark clockwise fill is drawn over it.
        var spent = Ui.Icon(null, IconSize).Tinted(Palette.Outline.WithAlpha(0.6f));
        spent.FillMode = FillMode.Clockwise;
        return Ui.Group("booster", IconSize, IconSize)
            .With(back.With(picture, spent), new ActiveBoosterIcon { BackIcon = back, Icon = picture, FillImage = spent });
    }

    private static SceneObject Overlay() => Ui.Group("booster overlay").Centred(Anchor.Centre, y: 390).With(
        Ui.Rays(440, Palette.Lamplight.WithAlpha(0.8f)),
        Ui.Icon(null, 190).With(new KeepClear()).As(out var back),
        Ui.Icon(null, 156).Centred(Anchor.Centre, y: 4).As(out var picture),
        Ui.Row(0, Ui.Text(size: 36).As(out var description)).Backed(Theme.Plaque, 28, 14).Pinned(Anchor.Top, y: -108)
            .With(new KeepClear()),
        new ActiveBoosterOverlay { BackIcon = back, Icon = picture, Description = description });
}
