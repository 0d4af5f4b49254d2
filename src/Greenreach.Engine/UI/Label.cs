using System.Text;

namespace Greenreach.Engine.UI;

/// <summary>Text that wraps, and shrinks as far as it may, to fit its rectangle. See <see cref="TextLayout"/> for colours.</summary>
public sealed class Label(string text = "") : Graphic
{
    private const float ShrinkStep = 0.95f;
    private const float Tolerance = 0.5f;

    // From the middle of a line down to its baseline, and from the outline down to its shadow, in text sizes.
    internal const float BaselineDrop = 0.35f;
    private const float ShadowDrop = 0.06f;

    private readonly TextLayout layout = new();
    private (string Text, Vector2 Room, float Size, float MinSize) fittedFor;
    private float shownSize;

    public string Text { get; set; } = text;

    public float Size { get; set; } = 40;

    /// <summary>The smallest size it may shrink to. At or above <see cref="Size"/> it does not shrink.</summary>
    public float MinSize { get; set; } = float.MaxValue;

    /// <summary>Where the text sits in the rectangle; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    public Color Outline { get; set; }

    /// <summary>Sizes the rectangle to the text, as inside a layout.</summary>
    public LabelGrowth Growth { get; set; }

    /// <summary>Only this many characters show, each where it will be in the whole text.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>Without the colour marks.</summary>
    public int CharacterCount => Fitted().Glyphs.Length;

    /// <summary>In pixels, as wrapped and shrunk.</summary>
    public Vector2 TextExtent => Fitted().Extent * shownSize;

    /// <summary>The text sticks out of its rectangle even at its smallest.</summary>
    public bool Overflows => !Fits(TextExtent);

    private Vector2 Room => new(
        Growth == LabelGrowth.Wide ? float.MaxValue : Bounds.Width, Growth == LabelGrowth.None ? Bounds.Height : float.MaxValue);

    internal override void Arrange()
    {
        if (Growth != LabelGrowth.None)
            Bounds.Size = Growth == LabelGrowth.Wide ? TextExtent : TextExtent with { X = Bounds.Width };
    }

    internal override void Draw(UiDrawList list, in UiQuad whole)
    {
        if (Overflows)
            list.OverflowingLabels.Add(this);

        if (Outline.A > 0)
        {
            var outline = whole with { Kind = UiQuadKind.GlyphOutline, Color = Outline.WithAlpha(Outline.A * whole.Color.A) };
            DrawGlyphs(list, outline, ShadowDrop);
            DrawGlyphs(list, outline, 0);
        }

        DrawGlyphs(list, whole with { Kind = UiQuadKind.Glyph }, 0);
    }

    private void DrawGlyphs(UiDrawList list, in UiQuad style, float drop)
    {
        var top = style.Area.Max.Y - (style.Area.Height - TextExtent.Y) * (1 - Alignment.Y);
        var y = top - (TextLayout.LineHeight / 2 + BaselineDrop + drop) * shownSize;
        foreach (var line in layout.Lines)
        {
            var x = style.Area.X + (style.Area.Width - line.Width * shownSize) * Alignment.X;
            for (var i = line.Start; i < Math.Min(line.End, VisibleCharacters); i++)
            {
                var (character, advance, marked) = layout.Glyphs[i];
                var color = style.Kind == UiQuadKind.Glyph && marked is { } own ? own.WithAlpha(own.A * style.Color.A) : style.Color;
                var area = new Rect(x, y, advance * shownSize, shownSize);
                if (!Rune.IsWhiteSpace(character))
                    list.Quads.Add(style with { Area = area, Character = character, Color = color });
                x += area.Width;
            }

            y -= TextLayout.LineHeight * shownSize;
        }
    }

    private TextLayout Fitted()
    {
        var wanted = (Text, Room, Size, MinSize);
        if (wanted == fittedFor)
            return layout;

        fittedFor = wanted;
        layout.Read(Text, App.Current.Host.Font);

        // A slash marks a break only in a text that would not fit otherwise: "12/40" shrinks rather than part.
        if (!FitsShrunk(atSlashes: false))
            FitsShrunk(atSlashes: true);
        return layout;
    }

    private bool FitsShrunk(bool atSlashes)
    {
        for (shownSize = Size; ; shownSize = Math.Max(MinSize, shownSize * ShrinkStep))
        {
            layout.Break(Room.X / shownSize, atSlashes);
            if (Fits(layout.Extent * shownSize))
                return true;
            if (shownSize <= Math.Max(MinSize, 1))
                return false;
        }
    }

    // The space above the first line and below the last may stick out; the letters may not.
    private bool Fits(Vector2 extent) =>
        extent.X <= Room.X + Tolerance && extent.Y - (TextLayout.LineHeight - 1) * shownSize <= Room.Y + Tolerance;
}

public enum LabelGrowth
{
    None,

    /// <summary>As wide and as high as its text, which does not wrap.</summary>
    Wide,

    /// <summary>As high as its wrapped text.</summary>
    Tall,
}
