/*
 * Gives an app its device, preferences and log, which share one data folder, and its fonts and
 * shipped resources.
 */
using Greenreach.Desktop.Rendering.UI;

namespace Greenreach.Desktop.Hosting;

/// <summary>The player's machine, as an app sees it.</summary>
public sealed class DesktopHost(IDataFolder files) : IHost
{
    /// <summary>
    /// Built on first use. Lazy makes threads that ask at once wait for the same instance.
    /// </summary>
    private readonly Lazy<Fonts> fonts = new(() => new Fonts());

    public IDevice Device { get; } = new DesktopDevice(files);

    public IDataFolder Files => files;

    public IPreferences Preferences { get; } = new PreferenceFile(files);

    public IResources Resources => AssetFolder.Shipped;

    public Fonts Fonts => fonts.Value;

    public LogFile LogFile { get; } = new(files, Console.Error);

    IFontMetrics IHost.Font => Fonts;

    public void Log(LogLevel level, string message) => LogFile.Write(level, message);
}
