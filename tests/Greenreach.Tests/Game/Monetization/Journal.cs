/*
 * Turns the event journal of the running app into plain text lines that tests can compare, reading
 * one JSON object per line; a journal not yet written gives an empty list.
 */
using System.Text;
using System.Text.Json;
using Greenreach.Services.Analytics;

namespace Greenreach.Tests.Game.Monetization;

public static class Journal
{
    /// <summary>The current app's events, each as "service event name=value ...".</summary>
    public static List<string> Events() =>
    [
        .. Encoding.UTF8.GetString(App.Current.Host.Files.Read(EventJournal.FileName) ?? [])
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => Describe(JsonElement.Parse(line))),
    ];

    /// <summary>
    /// Values keep their JSON order, and an object value appears as raw JSON.
    /// </summary>
    private static string Describe(JsonElement line) =>
        $"{line.GetProperty("service")} {line.GetProperty("event")}"
        + string.Concat(line.GetProperty("values").EnumerateObject().Select(value => $" {value.Name}={value.Value}"));
}
