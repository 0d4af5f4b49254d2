/*
 * Simulates a machine in memory: Pass moves both clocks by the same amount, and opened links are
 * listed instead of followed.
 */
using System.Globalization;

namespace Greenreach.Engine.Hosting;

/// <summary>A machine whose clocks move only when they are told to.</summary>
public sealed class SimulatedDevice : IDevice
{
    public double Uptime { get; private set; }

    /// <summary>
    /// Setting this shifts the wall clock alone; Uptime moves only through Pass.
    /// </summary>
    public DateTime UtcNow { get; set; } = new(2026, 6, 1, 9, 0, 0, DateTimeKind.Utc);

    public DateTime LocalNow => DateTime.SpecifyKind(UtcNow, DateTimeKind.Unspecified);

    public CultureInfo Culture { get; set; } = CultureInfo.InvariantCulture;

    public string Id => "simulated";

    public Battery Battery { get; set; } = Battery.Mains;

    public List<string> OpenedLinks { get; } = [];

    public void OpenLink(string url) => OpenedLinks.Add(url);

    public void Pass(double seconds)
    {
        Uptime += seconds;
        UtcNow += TimeSpan.FromSeconds(seconds);
    }
}
