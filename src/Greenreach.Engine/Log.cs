namespace Greenreach.Engine;

/// <summary>Messages for the host's log. In tests and playtests any error is a failure.</summary>
public static class Log
{
    public static void Warning(string message) => App.Current.Host.Log(LogLevel.Warning, message);

    public static void Error(string message) => App.Current.Host.Log(LogLevel.Error, message);

    /// <summary>Reports an exception that was caught so that the frame can go on.</summary>
    public static void Fault(Exception exception, object? source) => Error($"{source ?? "app"}: {exception}");
}
