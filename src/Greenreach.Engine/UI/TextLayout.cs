using System.Text;

namespace Greenreach.Engine.UI;

public sealed class TextLayout
{
    /// <summary>As a share of the text size.</summary>
    public const float OutlineWidth = 0.11f;

    /// <summary>Chinese characters and their punctuation: square, and a line may break after any of them.</summary>
    public static bool IsIdeograph(Rune character) => character.Value is >= 0x2E80 and <= 0x9FFF or >= 0xFF00 and <= 0xFFEF;
}
