using System.Text;

namespace Greenreach.Engine.UI;

/// <summary>The UI of one frame, back to front.</summary>
public sealed class UiDrawList
{
    public List<UiQuad> Quads { get; } = [];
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
