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
    public static readonly Color Outline = Color.Hex(0x3B2A20);
}
