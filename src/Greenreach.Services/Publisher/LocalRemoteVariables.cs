/*
 * Makes one holder for each key and type on first request, filled from the configured JSON value
 * or else from the fallback. Later requests get the same holder, so a different fallback has no
 * effect by then.
 */
using System.Text.Json;

namespace Greenreach.Services.Publisher;

internal sealed class LocalRemoteVariables(ServiceSettings settings) : IRemoteVariables
{
    private readonly Dictionary<string, RemoteValue<int>> integers = [];
    private readonly Dictionary<string, RemoteValue<bool>> booleans = [];
    private readonly Dictionary<string, RemoteValue<string>> texts = [];

    public bool IsReady => settings.Allows(ServiceName.Publisher);

    public RemoteValue<int> Integer(string key, int fallback) => Holder(integers, key, fallback);

    public RemoteValue<bool> Boolean(string key, bool fallback) => Holder(booleans, key, fallback);

    public RemoteValue<string> Text(string key, string fallback) => Holder(texts, key, fallback);

    /// <summary>
    /// Each type has its own dictionary, so Integer and Text under one key give two independent
    /// holders.
    /// </summary>
    private RemoteValue<T> Holder<T>(Dictionary<string, RemoteValue<T>> holders, string key, T fallback)
    {
        if (!holders.TryGetValue(key, out var holder))
            holders[key] = holder = new RemoteValue<T>(Configured(key, fallback));
        return holder;
    }

    private T Configured<T>(string key, T fallback)
    {
        if (!IsReady || !settings.RemoteVariables.TryGetValue(key, out var value))
            return fallback;

        try
        {
            // A JSON null read as text becomes null and yields the fallback. Read as a number or a
            // boolean it throws, as does "5" for an integer, and the catch below answers.
            return value.Deserialize<T>() ?? fallback;
        }
        catch (JsonException)
        {
            Log.Warning($"{ServiceSettings.FileName} gives {key} a value of the wrong type; it stays {fallback}.");
            return fallback;
        }
    }
}
