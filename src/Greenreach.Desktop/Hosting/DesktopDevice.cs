/*
 * Tells an app about the machine it runs on: time, culture, battery and an id. Clock times are
 * read afresh at each call, while the culture is taken once, at construction. The id comes from
 * the data folder and is then kept in memory.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Greenreach.Desktop.Hosting;

internal sealed class DesktopDevice(IDataFolder files) : IDevice
{
    public const string IdFileName = "device-id.txt";
    private const double SecondsBetweenBatteryReadings = 10;

    private readonly Stopwatch running = Stopwatch.StartNew();
    private double nextBatteryReading;

    public double Uptime => running.Elapsed.TotalSeconds;

    public DateTime UtcNow => DateTime.UtcNow;

    public DateTime LocalNow => DateTime.Now;

    public CultureInfo Culture { get; } = CultureInfo.CurrentCulture;

    /// <summary>Made up once for each data folder; it tells nothing about the machine.</summary>
    public string Id => field ??= ReadOrMakeId();

    public Battery Battery
    {
        get
        {
            // The first call reads, as the next reading starts out due at 0. One made at 3 seconds
            // is then served until 13.
            if (Uptime >= nextBatteryReading)
                (field, nextBatteryReading) = (PowerSupply.Read(), Uptime + SecondsBetweenBatteryReadings);
            return field;
        }
    }

    public void OpenLink(string url) => Links.Open(url);

    private string ReadOrMakeId()
    {
        var id = Guid.NewGuid();
        try
        {
            // A missing file counts as empty, which does not parse, so the new id is stored
            // instead.
            if (Guid.TryParse(Encoding.UTF8.GetString(files.Read(IdFileName) ?? []), out var stored))
                return stored.ToString();
            files.SetAside(IdFileName);
            files.Replace(IdFileName, Encoding.UTF8.GetBytes(id.ToString()));
        }
        catch (IOException failure)
        {
            Log.Warning($"The device id lasts only for this run: {failure.Message}");
        }

        return id.ToString();
    }
}
