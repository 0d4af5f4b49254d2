using System.Globalization;

namespace Greenreach.Engine.Hosting;

/// <summary>The machine the game runs on.</summary>
public interface IDevice
{
    /// <summary>Seconds on a clock that never jumps and keeps running while the app is paused.</summary>
    double Uptime { get; }

    DateTime UtcNow { get; }

    DateTime LocalNow { get; }

    /// <summary>The user's language and number formats. It is the current culture while the app runs.</summary>
    CultureInfo Culture { get; }

    string Id { get; }

    Battery Battery { get; }

    void OpenLink(string url);
}

/// <param name="Level">From 0 to 1; below 0 when the machine cannot tell.</param>
public readonly record struct Battery(float Level, bool IsCharging)
{
    public static Battery Mains => new(1, IsCharging: true);
}
