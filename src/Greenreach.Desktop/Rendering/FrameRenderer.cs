using Greenreach.Desktop.Rendering.UI;
using Raylib_cs;

namespace Greenreach.Desktop.Rendering;

/// <summary>Draws the current app into the window: the world, the UI over it, and margins around both.</summary>
public sealed class FrameRenderer(Fonts fonts) : IDisposable
{
    private static readonly Raylib_cs.Color MarginColor = new(0x24, 0x1F, 0x33, 0xFF);

    private readonly UiRenderer uiRenderer = new(fonts, _ => default);

    /// <summary>The UI as it was last drawn.</summary>
    public UiDrawList Ui { get; } = new();

    /// <summary>Of the last frame.</summary>
    public int DrawCalls => uiRenderer.DrawCalls;

    public void Draw(Vector2 windowPixels)
    {
        var fit = new ScreenFit(windowPixels);
        Ui.Collect();
        Raylib.ClearBackground(MarginColor);
        var area = fit.Area;
        Rlgl.Viewport((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);
        uiRenderer.Draw(Ui, fit.Scale);
    }

    public void Dispose() => uiRenderer.Dispose();
}
