using Greenreach.Desktop.Rendering.UI;
using Greenreach.Desktop.Rendering.World;
using Raylib_cs;

namespace Greenreach.Desktop.Rendering;

/// <summary>Draws the current app into the window: the world, the UI over it, and margins around both.</summary>
public sealed class FrameRenderer : IDisposable
{
    private static readonly Raylib_cs.Color MarginColor = new(0x24, 0x1F, 0x33, 0xFF);

    private readonly WorldDrawList world = new();
    private readonly WorldRenderer worldRenderer = new(AssetFolder.Shipped);
    private readonly Portraits portraits;
    private readonly UiRenderer uiRenderer;

    public FrameRenderer(Fonts fonts)
    {
        portraits = new Portraits(worldRenderer);
        uiRenderer = new UiRenderer(fonts, portraits.Of);
    }

    /// <summary>The UI as it was last drawn.</summary>
    public UiDrawList Ui { get; } = new();

    /// <summary>The world as it was last drawn.</summary>
    public WorldDrawList World => world;

    /// <summary>Of the last frame.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Of the last frame's world and model views.</summary>
    public int Triangles => worldRenderer.Triangles;

    public void Draw(Vector2 windowPixels)
    {
        var fit = new ScreenFit(windowPixels);
        DrawCalls = 0;
        worldRenderer.ResetCounts();
        Ui.Collect();
        portraits.Draw(Ui, fit.Scale);

        Raylib.ClearBackground(MarginColor);
        var area = fit.Area;
        Rlgl.Viewport((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);
        if (Camera.Main is { } camera)
        {
            world.Collect(camera);
            worldRenderer.Draw(world, area);
            uiRenderer.Draw(world.Cards, fit.Scale, inWorld: true);
            DrawCalls += uiRenderer.DrawCalls;
        }

        uiRenderer.Draw(Ui.Quads, fit.Scale);
        DrawCalls += worldRenderer.DrawCalls + uiRenderer.DrawCalls;
    }

    public void Dispose()
    {
        uiRenderer.Dispose();
        portraits.Dispose();
        worldRenderer.Dispose();
    }
}
