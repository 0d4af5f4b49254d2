/*
 * Keeps the two latest pointer states; Advance shifts the newer into Before.
 */
namespace Greenreach.Engine.Input;

internal sealed class PointerTracker
{
    public PointerState Now { get; private set; }

    public PointerState Before { get; private set; }

    public void Advance(PointerState state) => (Before, Now) = (Now, state);
}
