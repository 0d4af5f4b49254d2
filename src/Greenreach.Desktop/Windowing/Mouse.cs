using Greenreach.Desktop.Rendering;
using Raylib_cs;

namespace Greenreach.Desktop.Windowing;

/// <summary>The mouse as the game's finger. A drag goes on outside the window, with positions off the screen.</summary>
internal sealed class Mouse : IDisposable
{
    private readonly Window window;
    private readonly PointerQueue queue = new();
    private readonly X11Buttons? events;
    private bool isLeftDown;
    private bool isRightDown;

    public Mouse(Window window)
    {
        this.window = window;
        events = X11Buttons.Listen(OnButton);
    }

    public PointerState NextFrame()
    {
        if (events is null)
            (isLeftDown, isRightDown) = (Raylib.IsMouseButtonDown(MouseButton.Left), Raylib.IsMouseButtonDown(MouseButton.Right));
        Record(Raylib.GetMousePosition());
        return queue.NextFrame() with { Wheel = Raylib.GetMouseWheelMoveV().Y };
    }

    /// <summary>For a window that has left the screen, and so will not hear of a release.</summary>
    public void LetGo() => (isLeftDown, isRightDown) = (false, false);

    public void Dispose() => events?.Dispose();

    private void OnButton(X11Buttons.ButtonEvent button)
    {
        if (button.IsLeft)
            isLeftDown = button.IsPress;
        if (button.IsRight)
            isRightDown = button.IsPress;
        Record(button.Position);
    }

    private void Record(Vector2 windowPoint) =>
        queue.Record(new PointerState(new ScreenFit(window.Size).ToScreen(windowPoint), isLeftDown, isRightDown));
}
