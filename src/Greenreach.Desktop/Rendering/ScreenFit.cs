namespace Greenreach.Desktop.Rendering;

/// <summary>Where the game's screen lies in a window of some size: as large as fits, in the middle, on whole pixels.</summary>
public readonly record struct ScreenFit(Vector2 WindowSize)
{
    /// <summary>Window pixels for each pixel of the game's screen.</summary>
    public float Scale => Math.Min(WindowSize.X / Screen.Width, WindowSize.Y / Screen.Height);

    /// <summary>From the window's lower left corner.</summary>
    public Rect Area
    {
        get
        {
            var size = Vector2.Max(Vector2.Round(Screen.Size * Scale), Vector2.One);
            return new Rect(Vector2.Truncate((WindowSize - size) / 2), size);
        }
    }

    /// <param name="windowPoint">From the window's upper left corner, as a mouse gives it.</param>
    public Vector2 ToScreen(Vector2 windowPoint) => (Flipped(windowPoint) - Area.Min) / Area.Size * Screen.Size;

    public Vector2 ToWindow(Vector2 screenPoint) => Flipped(Area.PointAt(screenPoint / Screen.Size));

    private Vector2 Flipped(Vector2 point) => point with { Y = WindowSize.Y - point.Y };
}
