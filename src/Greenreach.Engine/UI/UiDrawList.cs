using System.Text;

namespace Greenreach.Engine.UI;

/// <summary>The UI of one frame, back to front.</summary>
public sealed class UiDrawList
{
    // Outlines and shadows reach a little past their rectangles.
    private const float CullMargin = 64;

    public List<UiQuad> Quads { get; } = [];

    /// <summary>The labels drawn whose text does not fit, for a visual check to report.</summary>
    public List<Label> OverflowingLabels { get; } = [];

    /// <summary>Refills the list from the current app.</summary>
    public void Collect()
    {
        Quads.Clear();
        OverflowingLabels.Clear();
        foreach (var canvas in App.Current.Ui.Canvases)
            Collect(canvas.Owner, Screen.Area, alpha: 1);
    }

    private static Matrix3x2 ToScreen(in Pose pose)
    {
        var across = (Vector3.UnitX * pose.Scale.X).Rotated(pose.Rotation);
        var up = (Vector3.UnitY * pose.Scale.Y).Rotated(pose.Rotation);
        return new Matrix3x2(across.X, across.Y, up.X, up.Y, pose.Position.X, pose.Position.Y);
    }

    private static bool MayShow(Graphic graphic, Rect clip)
    {
        var area = graphic.Bounds.ScreenArea;
        var reach = graphic.Owner.Rotation.IsIdentity ? area.Size : new Vector2(4 * area.Size.Length());
        return graphic.Alpha > 0 && Rect.Around(area.Centre, reach + new Vector2(CullMargin)).Overlaps(clip);
    }

    private void Collect(SceneObject item, Rect clip, float alpha)
    {
        if (!item.IsActive)
            return;
        if (item.Get<AlphaGroup>() is { Enabled: true } group)
            alpha *= group.Alpha.Clamp01();
        if (item.Get<Clip>() is { Enabled: true } cut)
            clip = clip.Intersect(cut.Bounds.ScreenArea);
        if (alpha <= 0 || clip.IsEmpty || item.LocalScale.X == 0)
            return;

        foreach (var component in item.Components)
        {
            if (component is not Graphic { Enabled: true } graphic || !MayShow(graphic, clip))
                continue;
            var color = graphic.Color.WithAlpha(graphic.Alpha.Clamp01() * alpha);
            graphic.Draw(this, new UiQuad(UiQuadKind.Sprite, graphic.Bounds.Area, ToScreen(item.World), clip, color) { Source = graphic });
        }

        foreach (var child in item.Children)
            Collect(child, clip, alpha);
    }
}

/// <summary>One thing to draw.</summary>
/// <param name="Area">Before <paramref name="Transform"/>. For a glyph: the pen on the baseline, the advance and the text size.</param>
/// <param name="Transform">To the <see cref="Screen"/>.</param>
/// <param name="Clip">On the screen; nothing is drawn outside it.</param>
/// <param name="Color">Multiplies the picture. Glyphs and their outlines are white.</param>
public readonly record struct UiQuad(UiQuadKind Kind, Rect Area, Matrix3x2 Transform, Rect Clip, Color Color)
{
    public Sprite? Sprite { get; init; }

    /// <summary>The share of a sprite that shows, as a clock hand sweeps it from twelve.</summary>
    public float Sweep { get; init; } = 1;

    public Rune Character { get; init; }

    public Camera? Camera { get; init; }

    /// <summary>What drew it, for a check that reads the picture.</summary>
    public Component? Source { get; init; }

    /// <summary>For a <see cref="Card"/>: its depth in clip space at a point of the screen is this, dotted with (x, y, 1).</summary>
    public Vector3 Depth { get; init; }
}

public enum UiQuadKind
{
    Sprite,
    Glyph,

    /// <summary>The glyph grown by <see cref="TextLayout.OutlineWidth"/> on every side.</summary>
    GlyphOutline,

    /// <summary>What a camera sees of its subject, on a clear background.</summary>
    CameraView,
}
