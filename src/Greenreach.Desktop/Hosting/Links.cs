using System.ComponentModel;
using System.Diagnostics;

namespace Greenreach.Desktop.Hosting;

/// <summary>Hands web and mail addresses to the user's own programs.</summary>
public static class Links
{
    /// <summary>The address with everything odd escaped, or null for one that could open a file or start a program.</summary>
    public static string? SafeForm(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" or "mailto"
            ? address.AbsoluteUri
            : null;

    public static void Open(string url)
    {
        if (SafeForm(url) is not { } address)
        {
            Log.Warning($"\"{url}\" is not a web or mail address, and was not opened.");
            return;
        }

        try
        {
            // No command interpreter sees the address: on Windows this asks for the program that its scheme belongs to.
            Process.Start(OperatingSystem.IsWindows()
                ? new ProcessStartInfo(address) { UseShellExecute = true }
                : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address]))?.Dispose();
        }
        catch (Win32Exception failure)
        {
            Log.Warning($"{address} could not be opened: {failure.Message}");
        }
    }
}
