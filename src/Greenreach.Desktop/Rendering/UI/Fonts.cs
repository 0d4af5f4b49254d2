using System.Text;
using SkiaSharp;

namespace Greenreach.Desktop.Rendering.UI;

/// <summary>The machine's fonts as one face: each character comes from the roundest, boldest font that has it.</summary>
public sealed class Fonts : IFontMetrics
{
    /// <summary>The text size at which shapes are kept.</summary>
    internal const float ShapeSize = 256;

    // Even the bold cut of the first choice is slender for a toy world. Both are shares of the text size.
    private const float Thickening = 0.036f;
    private const float Tracking = 0.018f;

    private static readonly (string Family, float Thickening)[] Choices =
    [
        ("Quicksand", Thickening), ("Arial Rounded MT Bold", 0), ("Nunito", 0), ("Trebuchet MS", 0), ("Segoe UI", 0),
        ("DejaVu Sans", 0), ("Droid Sans Fallback", Thickening),
    ];

    private readonly Dictionary<Rune, GlyphShape> shapes = [];
    private readonly List<(SKTypeface Face, float Thickening)> faces = [];

    public Fonts()
    {
        foreach (var (family, thickening) in Choices)
        {
            // A font manager may answer with a stand-in for a family that it lacks.
            if (SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold) is { } face && face.FamilyName == family)
                faces.Add((face, thickening));
        }
    }

    public float Advance(Rune character) => ShapeOf(character).Advance;

    internal GlyphShape ShapeOf(Rune character)
    {
        if (!shapes.TryGetValue(character, out var shape))
            shapes[character] = shape = Find(character);
        return shape;
    }

    private static GlyphShape? Trace(Rune character, SKTypeface? face, float thickening)
    {
        if (face is null)
            return null;

        using var font = new SKFont(face, ShapeSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        var glyph = font.GetGlyph(character.Value);
        if (glyph == 0)
            return null;

        var path = font.GetGlyphPath(glyph);
        var advance = font.MeasureText([glyph]) / ShapeSize + Tracking;
        if (Rune.IsWhiteSpace(character))
            return new GlyphShape(new SKPath(), advance, 0);
        return path is { IsEmpty: false } ? new GlyphShape(path, advance, thickening) : null;
    }

    private GlyphShape Find(Rune character)
    {
        foreach (var (face, thickening) in faces)
        {
            if (Trace(character, face, thickening) is { } shape)
                return shape;
        }

        var anyFace = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, character.Value);
        return Trace(character, anyFace, thickening: 0) ?? GlyphShape.Replacement();
    }
}
