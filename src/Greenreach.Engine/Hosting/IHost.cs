namespace Greenreach.Engine.Hosting;

/// <summary>All that an app knows of the world outside it.</summary>
public interface IHost
{
    IDevice Device { get; }

    IDataFolder Files { get; }

    IPreferences Preferences { get; }

    IResources Resources { get; }

    IFontMetrics Font { get; }

    void Log(LogLevel level, string message);
}

public enum LogLevel
{
    Warning,
    Error,
}
