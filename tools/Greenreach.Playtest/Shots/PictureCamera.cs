using System.Globalization;
using System.Text.RegularExpressions;
using Greenreach.Desktop.Rendering;
using Greenreach.Desktop.Rendering.UI;
using Greenreach.Desktop.Windowing;
using SkiaSharp;

namespace Greenreach.Playtest.Shots;

/// <summary>Writes each shot as a PNG, drawn by the real renderer in a window of its own.</summary>
internal sealed partial class PictureCamera : ShotCamera, IDisposable
{
    private readonly Fonts fonts = new();
    private readonly Window window = new(Screen.Size / 2);
    private readonly FrameRenderer renderer;
    private readonly DirectoryInfo folder;
    private readonly Action<string> progress;

    public PictureCamera(DirectoryInfo folder, Action<string> progress)
    {
        (this.folder, this.progress) = (folder, progress);
        renderer = new FrameRenderer(fonts);
        folder.Create();
    }

    /// <summary>That of every host's device; without one the hosts keep their own.</summary>
    public CultureInfo? Culture { get; init; }

    public int PictureCount { get; private set; }

    /// <summary>The texts that stuck out of their labels in any picture.</summary>
    public SortedSet<string> OverflowingLabels { get; } = [];

    /// <summary>The labels that showed the key of a text in place of the text.</summary>
    public SortedSet<string> RawKeys { get; } = [];

    /// <summary>World labels and damage numbers that lay under a piece of the HUD, by picture.</summary>
    public SortedSet<string> UnderHud { get; } = [];

    /// <summary>Damage numbers that covered more than half of each other, by picture.</summary>
    public SortedSet<string> CrowdedNumbers { get; } = [];

    /// <summary>Texts drawn smaller than the theme allows, by picture.</summary>
    public SortedSet<string> SmallText { get; } = [];

    public override HeadlessHost NewHost(IDataFolder? files = null)
    {
        var host = base.NewHost(files);
        host.Font = fonts;
        host.Device.Culture = Culture ?? host.Device.Culture;
        return host;
    }

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
    }

    protected override void Expose(string name)
    {
        window.PollEvents();
        renderer.Draw(window.Pixels);
        using var image = window.Capture();
        window.Present();

        var path = Path.Combine(folder.FullName, $"{name}.png");
        using var png = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        File.WriteAllBytes(path, png.AsSpan());
        PictureCount++;
        progress($"{path} ({renderer.DrawCalls} draw calls, {renderer.Triangles} triangles)");
        foreach (var label in renderer.Ui.OverflowingLabels.Where(label => OverflowingLabels.Add(label.Text)))
            progress($"  does not fit: \"{label.Text}\"");
        foreach (var label in Scene.FindAll<Label>().Where(label => TextKey().IsMatch(label.Text) && RawKeys.Add(label.Text)))
            progress($"  raw key: \"{label.Text}\"");

        var reading = Legibility.Read(renderer.Ui.Quads, Camera.Main is null ? [] : renderer.World.Cards);
        Note(UnderHud, reading.UnderHud, name);
        Note(CrowdedNumbers, reading.CrowdedNumbers, name);
        if (Set is not { IsSheet: true })
            Note(SmallText, reading.SmallText, name);
    }

    private void Note(SortedSet<string> all, SortedSet<string> found, string picture)
    {
        foreach (var finding in found)
        {
            all.Add($"{picture}: {finding}");
            progress($"  {finding}");
        }
    }

    [GeneratedRegex(@"\b[A-Z][A-Za-z]+\.[A-Za-z]\w+")]
    private static partial Regex TextKey();
}
