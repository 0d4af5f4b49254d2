/*
 * Holds named colours as fixed values, each given as red, green and blue in two hexadecimal digits
 * apiece. Models and scenes read them directly, often through a static using, and derive tints on
 * the spot with Darker, Lighter or WithAlpha. A change here therefore reaches every model that
 * uses the name, along with its derived shades.
 */
namespace Greenreach.Content;

/// <summary>The colours that the world and the UI share.</summary>
public static class Palette
{
    public static readonly Color Grass = Color.Hex(0x7CC94B);
    public static readonly Color DeepLeaf = Color.Hex(0x2F8F4E);
    public static readonly Color Sand = Color.Hex(0xF1DCA0);
    public static readonly Color Sea = Color.Hex(0x3FB6D9);
    public static readonly Color Blight = Color.Hex(0x6B6280);
    public static readonly Color Wood = Color.Hex(0xA9713F);
    public static readonly Color Stone = Color.Hex(0xA8B0BD);
    public static readonly Color RoyalRed = Color.Hex(0xD9443C);
    public static readonly Color Gold = Color.Hex(0xFFC83D);
    public static readonly Color Gem = Color.Hex(0xB45CFF);
    public static readonly Color Panel = Color.Hex(0xFFF3D6);
    /// <summary>
    /// Also serves as a dark fill where a hole should appear, as in the keyhole of the cage and the
    /// mouth of the chest.
    /// </summary>
    public static readonly Color Outline = Color.Hex(0x3B2A20);

    public static readonly Color Leaf = Color.Hex(0x4FB04F);
    public static readonly Color Sprout = Color.Hex(0xA9DE5A);
    /// <summary>
    /// Colours the needles of both arena firs, which differ only in their tips.
    /// </summary>
    public static readonly Color Pine = Color.Hex(0x1F7A55);
    public static readonly Color Bark = Color.Hex(0x7A4B2E);
    public static readonly Color Timber = Color.Hex(0xE3B577);
    public static readonly Color Soil = Color.Hex(0x8A5C3B);
    public static readonly Color Straw = Color.Hex(0xE9B949);
    public static readonly Color Blossom = Color.Hex(0xFF8FB3);

    public static readonly Color PaleStone = Color.Hex(0xD9DCE0);
    public static readonly Color Slate = Color.Hex(0x6F7891);
    public static readonly Color Steel = Color.Hex(0xD5E2EE);
    /// <summary>
    /// Used for cage bars, railings and chest bands alike, so these change together.
    /// </summary>
    public static readonly Color Iron = Color.Hex(0x4C5468);
    public static readonly Color Rust = Color.Hex(0xE8813A);
    public static readonly Color Brick = Color.Hex(0xC9603F);
    public static readonly Color Crystal = Color.Hex(0x5FE0F0);
    public static readonly Color Coral = Color.Hex(0xFF6F7D);
    public static readonly Color Amber = Color.Hex(0xF59A1E);

    public static readonly Color Skin = Color.Hex(0xFFC9A0);
    public static readonly Color Snow = Color.Hex(0xFDFBF5);
    public static readonly Color RoyalBlue = Color.Hex(0x3D6FD6);
    public static readonly Color Lamplight = Color.Hex(0xFFE98A);
}
