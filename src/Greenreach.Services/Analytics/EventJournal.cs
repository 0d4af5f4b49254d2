/*
 * Turns each event into one JSON line and appends it through the host's files. An IOException
 * while appending costs the event but does not reach the caller.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Greenreach.Services.Analytics;

/// <summary>Where the local services' events end up: a line of JSON each, in a capped file of the data folder.</summary>
public sealed class EventJournal(IHost host)
{
    public const string FileName = "analytics.jsonl";
    public const int MaxBytes = 512 * 1024;

    /// <summary>
    /// A double parameter may be NaN or infinite, which the serializer rejects by default with an
    /// exception; this writes it as a string such as "NaN".
    /// </summary>
    private static readonly JsonSerializerOptions Format = new()
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private bool hasWarned;

    public void Write(string service, string eventName, params ReadOnlySpan<EventParameter> parameters)
    {
        var values = new OrderedDictionary<string, object>();
        // A repeated name keeps the last value.
        foreach (var parameter in parameters)
            values[parameter.Name] = parameter.Value;

        var line = JsonSerializer.Serialize(new { time = host.Device.UtcNow, service, @event = eventName, values }, Format);
        try
        {
            host.Files.AppendLine(FileName, line, MaxBytes);
        }
        catch (IOException failure)
        {
            // Warns once per journal, so that a lasting failure does not fill the log.
            if (!hasWarned)
                Log.Warning($"{FileName} could not be written: {failure.Message}");
            hasWarned = true;
        }
    }
}
