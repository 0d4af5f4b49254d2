namespace Greenreach.Engine.Rendering;

/// <summary>The screen as the game sees it, whatever the window's size. Its origin is at the bottom left.</summary>
public static class Screen
{
    public const float Width = 1080;
    public const float Height = 1920;

    public static Vector2 Size => new(Width, Height);

    public static Rect Area => new(0, 0, Width, Height);
}
