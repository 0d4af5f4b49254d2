/*
 * Lays a string out once per change of text and draws it as one card per visible letter. Draw and
 * Area both call LayOut first, since they read the extent it leaves in the shared layout, which is
 * scaled by Size only on use.
 */
using System.Text;

namespace Greenreach.Engine.Rendering;

/// <summary>One line of text in the world, centred on its object.</summary>
public sealed class WorldText(string text = "") : Card
{
    private readonly TextLayout layout = new();
    private string? laidOut;

    public string Text { get; set; } = text;

    /// <summary>In world units.</summary>
    public float Size { get; set; } = 1;

    public Color Outline { get; set; }

    /// <summary>What its letters cover in its object's x-y plane, in world units before the object's scale.</summary>
    public Rect Area
    {
        get
        {
            LayOut();
            // With an extent of 3 and a Size of 2, this is 6 wide and starts at -3.
            return new Rect(-layout.Extent.X / 2 * Size, -Label.BaselineDrop * Size, layout.Extent.X * Size, Size);
        }
    }

    internal override void Draw(WorldDrawList list)
    {
        LayOut();
        if (Place(list, layout.Extent * Size) is not { } quad)
            return;
        // The outline goes first because AddCard puts a card after those already in its layer, so
        // the letters cover it.
        if (Outline.A > 0)
            DrawGlyphs(list, quad with { Kind = UiQuadKind.GlyphOutline, Color = Outline.WithAlpha(Outline.A * Tint.A) });
        DrawGlyphs(list, quad with { Kind = UiQuadKind.Glyph });
    }

    private void LayOut()
    {
        if (laidOut == Text)
            return;
        layout.Read(laidOut = Text, App.Current.Host.Font);
        // No line can reach this width, so the text is not wrapped.
        layout.Break(float.MaxValue);
    }

    private void DrawGlyphs(WorldDrawList list, in UiQuad style)
    {
        var size = Size * PixelsPerUnit;
        var pen = new Vector2(-layout.Extent.X / 2, -Label.BaselineDrop) * size;
        foreach (var (character, advance, _) in layout.Glyphs)
        {
            var area = new Rect(pen, new Vector2(advance, 1) * size);
            // A space adds no card, but the pen must still move past it.
            if (!Rune.IsWhiteSpace(character))
                list.AddCard(SortingLayer, style with { Area = area, Character = character });
            pen.X += area.Width;
        }
    }
}
