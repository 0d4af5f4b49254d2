/*
 * Turns the system's battery report into a Battery whose level is a share of one. Read uses the
 * native call on Windows and the supply folder everywhere else. Either path answers null when it
 * finds no usable reading, and Read then falls back to Battery.Mains.
 */
using System.Runtime.InteropServices;

namespace Greenreach.Desktop.Hosting;

/// <summary>Reads the battery on Linux and Windows. A machine that shows none counts as charging.</summary>
internal static partial class PowerSupply
{
    private const string LinuxSupplies = "/sys/class/power_supply";
    private const int FullPercent = 100;

    public static Battery Read() => (OperatingSystem.IsWindows() ? ReadOnWindows() : ReadOnLinux()) ?? Battery.Mains;

    private static Battery? ReadOnLinux()
    {
        try
        {
            // The first battery whose capacity parses wins: "85" gives 0.85. A missing file reads
            // as null, so a battery without a scope still counts, and one without a status is
            // taken as charging.
            foreach (var supply in Directory.Exists(LinuxSupplies) ? Directory.GetDirectories(LinuxSupplies) : [])
            {
                // A wireless mouse has a battery too; its scope is "Device".
                if (Value(supply, "type") == "Battery" && Value(supply, "scope") != "Device"
                    && int.TryParse(Value(supply, "capacity"), out var percent))
                    return new Battery((float)percent / FullPercent, IsCharging: Value(supply, "status") != "Discharging");
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The battery cannot be read: {failure.Message}");
        }

        return null;

        static string? Value(string supply, string name) =>
            Path.Combine(supply, name) is var path && File.Exists(path) ? File.ReadAllText(path).Trim() : null;
    }

    private static Battery? ReadOnWindows() => GetSystemPowerStatus(out var status) != 0 && status.Percent <= FullPercent
        ? new Battery((float)status.Percent / FullPercent, IsCharging: status.Mains != 0)
        : null;

    [LibraryImport("kernel32")]
    private static partial int GetSystemPowerStatus(out WindowsStatus status);

    /// <summary>
    /// The call fills a 12-byte record, so Size must stay 12 though only three bytes are named.
    /// </summary>
    [StructLayout(LayoutKind.Sequential, Size = 12)]
    private readonly record struct WindowsStatus(byte Mains, byte Flags, byte Percent);
}
