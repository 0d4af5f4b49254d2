/*
 * Immutable RGBA arithmetic in which nothing clamps, so channels can leave 0 to 1.
 */
namespace Greenreach.Engine.Maths;

/// <summary>A colour as it looks on screen, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>
    /// Alpha is 0 too, because default bypasses the constructor and its A = 1.
    /// </summary>
    public static Color Clear => default;

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA"; null for anything else.</summary>
    public static Color? Parse(ReadOnlySpan<char> text)
    {
        // The length is checked first, as TryParse alone would accept other digit counts.
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, System.Globalization.NumberStyles.AllowHexSpecifier, null, out var value))
            return null;
        // With eight digits alpha is the low byte: #FF000080 shifts down to 0xFF0000 and gets
        // alpha 128 / 255.
        return digits.Length == 6 ? Hex((int)value) : Hex((int)(value >> 8)).WithAlpha((value & 0xFF) / 255f);
    }

    public static Color Lerp(Color a, Color b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Blending towards white of the same alpha keeps the opacity; share 0.5 takes a channel from
    /// 0.4 to 0.7.
    /// </summary>
    public Color Lighter(float share) => Lerp(this, White.WithAlpha(A), share);

    public Color Darker(float share) => Lerp(this, Black.WithAlpha(A), share);
}
