using System.Text;

namespace Greenreach.Engine.Hosting;

public interface IFontMetrics
{
    /// <summary>How far a character moves the pen, as a share of the text size.</summary>
    float Advance(Rune character);
}
