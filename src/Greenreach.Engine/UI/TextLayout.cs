using System.Runtime.InteropServices;
using System.Text;

namespace Greenreach.Engine.UI;

/// <summary>
/// Breaks a text into lines. Lengths are in text sizes, so one layout serves any size. A stretch of the text is coloured
/// by <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;/color&gt;</c>.
/// </summary>
public sealed class TextLayout
{
    /// <summary>As a share of the text size.</summary>
    public const float OutlineWidth = 0.11f;

    public const float LineHeight = 1.2f;

    private const string ColorStart = "<color=";
    private const string ColorEnd = "</color>";

    private readonly List<Glyph> glyphs = [];
    private readonly List<Line> lines = [];

    /// <summary>Of the widest line and of all lines.</summary>
    public Vector2 Extent { get; private set; }

    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(lines);

    /// <summary>Chinese characters and their punctuation: square, and a line may break after any of them.</summary>
    public static bool IsIdeograph(Rune character) => character.Value is >= 0x2E80 and <= 0x9FFF or >= 0xFF00 and <= 0xFFEF;

    public void Read(ReadOnlySpan<char> text, IFontMetrics font)
    {
        glyphs.Clear();
        Color? color = null;
        while (!text.IsEmpty)
        {
            int length;
            if (text.StartsWith(ColorEnd))
            {
                (color, length) = (null, ColorEnd.Length);
            }
            else if (text.StartsWith(ColorStart) && text.IndexOf('>') is > 0 and var end
                && Color.Parse(text[ColorStart.Length..end]) is { } parsed)
            {
                (color, length) = (parsed, end + 1);
            }
            else
            {
                Rune.DecodeFromUtf16(text, out var character, out length);
                glyphs.Add(new Glyph(character, Rune.IsControl(character) ? 0 : font.Advance(character), color));
            }

            text = text[length..];
        }
    }

    /// <summary>Breaks at line feeds, and between words where a line would pass the width. A word is never split.</summary>
    /// <param name="atSlashes">Also breaks after a slash in a word that a line cannot hold, such as a folder's path.</param>
    public void Break(float maxWidth, bool atSlashes = false)
    {
        lines.Clear();
        Extent = Vector2.Zero;
        int start = 0, lastBreak = 0, lastSlash = 0;
        var width = 0f;
        for (var i = 0; i < glyphs.Count; i++)
        {
            var (character, end) = (glyphs[i].Character, lastBreak > start ? lastBreak : lastSlash);
            width += glyphs[i].Advance;
            if (character.Value == '\n')
            {
                AddLine(start, i);
                (start, width) = (i + 1, 0);
            }
            else if (width > maxWidth && end > start && character.Value != ' ')
            {
                AddLine(start, end);
                (start, width) = (end, WidthOf(end, i + 1));
            }

            if (character.Value == ' ' || IsIdeograph(character))
                lastBreak = i + 1;
            else if (atSlashes && character.Value is '/' or '\\')
                lastSlash = i + 1;
        }

        AddLine(start, glyphs.Count);
    }

    private void AddLine(int start, int end)
    {
        while (end > start && Rune.IsWhiteSpace(glyphs[end - 1].Character))
            end--;
        lines.Add(new Line(start, end, WidthOf(start, end)));
        Extent = new Vector2(Math.Max(Extent.X, lines[^1].Width), lines.Count * LineHeight);
    }

    private float WidthOf(int start, int end)
    {
        var width = 0f;
        foreach (var glyph in Glyphs[start..end])
            width += glyph.Advance;
        return width;
    }

    public readonly record struct Glyph(Rune Character, float Advance, Color? Color);

    /// <summary>The glyphs from <paramref name="Start"/> up to, but not including, <paramref name="End"/>.</summary>
    public readonly record struct Line(int Start, int End, float Width);
}
