using System.Globalization;

namespace Greenreach.Desktop.Hosting;

/// <summary>Writes warnings and errors to the data folder and to the terminal.</summary>
public sealed class LogFile(IDataFolder folder, TextWriter terminal)
{
    public const string FileName = "log.txt";
    public const int MaxBytes = 512 * 1024;

    private const int LongestMessage = 8000;
    private const int RememberedMessages = 16;

    private readonly Queue<string> recent = [];

    public int ErrorCount { get; private set; }

    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            ErrorCount++;

        // A fault that comes back every frame would push its own cause out of the file.
        if (recent.Contains(message))
            return;
        recent.Enqueue(message);
        if (recent.Count > RememberedMessages)
            recent.Dequeue();

        var text = message[..Math.Min(message.Length, LongestMessage)];
        var line = string.Create(CultureInfo.InvariantCulture, $"{DateTime.UtcNow:u} {level}: {text}");
        try
        {
            folder.AppendLine(FileName, line, MaxBytes);
        }
        catch (IOException)
        {
            line += $" (not written to {FileName})";
        }

        terminal.WriteLine(line);
    }
}
