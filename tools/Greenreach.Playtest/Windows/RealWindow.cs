using System.Diagnostics;
using System.Globalization;
using Greenreach.Desktop.Rendering;
using Greenreach.Desktop.Windowing;
using SkiaSharp;

namespace Greenreach.Playtest.Windows;

/// <summary>
/// A program in a real window on a virtual screen of its own, worked with real mouse events. Points are on the game's screen.
/// </summary>
public sealed class RealWindow : IDisposable
{
    private readonly VirtualScreen screen = new();
    private string id = "";
    private SKRectI area;

    /// <summary>Starts one of the programs that <see cref="ChildProgram"/> names, and waits for its first picture.</summary>
    public RealWindow(string program, params string[] arguments)
    {
        Program = new ChildProgram(program, screen.Name, arguments);
        try
        {
            Program.WaitUntil(() => (id = Tool("search", "--onlyvisible", "--name", Window.Title)) != "", "a window");
            ReadArea();
            Program.WaitUntil(() => ColorAt(Screen.Size / 2) != Color.Black || ColorAt(Screen.Size / 4) != Color.Black, "a picture");
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public ChildProgram Program { get; }

    public Vector2 Size => new(area.Width, area.Height);

    /// <summary>Presses and releases at once, quicker than any frame.</summary>
    public void Click(Vector2 point) => Tool([.. MoveCommand(point), "click", "--delay", "0", "1"]);

    public void Press(Vector2 point) => Tool([.. MoveCommand(point), "mousedown", "1"]);

    public void MoveTo(Vector2 point) => Tool(MoveCommand(point));

    public void Release() => Tool("mouseup", "1");

    public void Drag(Vector2 from, Vector2 to, int steps = 10)
    {
        Press(from);
        for (var step = 1; step <= steps; step++)
            Tool([.. MoveCommand(Vector2.Lerp(from, to, (float)step / steps)), "sleep", "0.03"]);
        Release();
    }

    /// <summary>Turns the wheel over a point; away from the user is positive.</summary>
    public void Scroll(Vector2 point, int notches) =>
        Tool([.. MoveCommand(point), "click", "--repeat", Text(Math.Abs(notches)), notches > 0 ? "4" : "5"]);

    /// <summary>Moves the window to the screen's corner and gives it a size in pixels.</summary>
    public void Resize(int width, int height)
    {
        Tool("windowmove", id, "0", "0", "windowsize", "--sync", id, Text(width), Text(height));
        ReadArea();
    }

    /// <summary>What the window shows now.</summary>
    public SKBitmap Capture() => screen.Capture(area);

    public Color ColorAt(Vector2 point)
    {
        var pixel = OnDisplay(point);
        using var picture = screen.Capture(SKRectI.Create((int)pixel.X, (int)pixel.Y, 1, 1));
        return Color.Hex((int)(uint)picture.GetPixel(0, 0));
    }

    public void Dispose()
    {
        Program.Dispose();
        screen.Dispose();
    }

    private static string Text(float number) => ((int)MathF.Round(number)).ToString(CultureInfo.InvariantCulture);

    private Vector2 OnDisplay(Vector2 point) => new Vector2(area.Left, area.Top) + new ScreenFit(Size).ToWindow(point);

    private string[] MoveCommand(Vector2 point) => ["mousemove", "--", Text(OnDisplay(point).X), Text(OnDisplay(point).Y)];

    private void ReadArea()
    {
        var values = Tool("getwindowgeometry", "--shell", id).Split('\n').Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        area = SKRectI.Create(values["X"], values["Y"], values["WIDTH"], values["HEIGHT"]);
    }

    private string Tool(params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments)
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = screen.Name },
        })!;
        var answer = tool.StandardOutput.ReadToEnd().Trim();
        tool.WaitForExit();
        return answer;
    }
}
