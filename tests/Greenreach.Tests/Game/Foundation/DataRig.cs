using System.Globalization;
using Greenreach.Content.Tunables;

namespace Greenreach.Tests.Game.Foundation;

/// <summary>An app with the real tunables, sheets and texts, and a scene that holds nothing else.</summary>
public sealed class DataRig : IDisposable
{
    /// <param name="culture">The device's. The default writes a decimal comma.</param>
    public DataRig(string culture = "de-DE", Func<GameConfig>? config = null)
    {
        Host = new HeadlessHost { Resources = new ResourceOverlay(Resources), Device = { Culture = new CultureInfo(culture) } };
        config ??= GameTunables.Create;
        Setup = new([new("data", () => new SceneObject("data").With(new AssetRegistry { scriptableMap = [config()] }))]);
        Restart();
    }

    public HeadlessHost Host { get; }

    public AppSetup Setup { get; set; }

    public MemoryFolder Files => (MemoryFolder)Host.Files;

    /// <summary>Texts that stand in for the shipped files at their paths; null hides one.</summary>
    public Dictionary<string, string?> Resources { get; } = [];

    /// <summary>Kills the app, so that only what it has written is left, and starts a new one.</summary>
    public void Restart()
    {
        Host.Start(Setup);
        Host.Step();
    }

    /// <summary>Gives a sheet other rows. They name only the cells that differ from its first shipped row: "level=3 tier=2".</summary>
    public DataRig WithRows(string sheet, params string[] rows)
    {
        var lines = AssetFolder.Shipped.ReadText(PathOf(sheet))!.Split('\n');
        Resources[PathOf(sheet)] = string.Join('\n', rows.Select(row =>
        {
            var cells = row.Split(' ').Select(cell => cell.Split('=')).ToDictionary(cell => cell[0], cell => cell[1]);
            return string.Join(',', lines[0].Split(',').Zip(lines[1].Split(','), cells.GetValueOrDefault));
        }).Prepend(lines[0]));
        return this;
    }

    public static string PathOf(string sheet, string set = "Game_Data") => $"Data/{set}/{sheet}.csv";

    public void Dispose() => Host.AssertNoErrors();
}
