/*
 * Serves preferences from a dictionary that is loaded on first use, so changes stay in memory
 * until Flush writes the whole dictionary back. A load that fails gives an empty dictionary and
 * sets a flag. That flag makes the next Flush move the old file aside before it writes a new one.
 */
using System.Text.Json;

namespace Greenreach.Engine.Hosting;

/// <summary>Preferences kept as one JSON file in the data folder.</summary>
public sealed class PreferenceFile(IDataFolder folder) : IPreferences
{
    public const string FileName = "preferences.json";

    private bool holdsUnreadableFile;

    private Dictionary<string, string> Values => field ??= Load();

    public string Get(string key, string fallback = "") => Values.GetValueOrDefault(key) ?? fallback;

    public void Set(string key, string value) => Values[key] = value;

    public void DeleteAll() => Values.Clear();

    public void Flush()
    {
        var content = JsonSerializer.SerializeToUtf8Bytes(Values);
        try
        {
            if (holdsUnreadableFile)
                folder.SetAside(FileName);
            // Cleared only once the move has succeeded: if SetAside throws, the flag stays set and
            // the next flush tries the move again before it replaces the file.
            holdsUnreadableFile = false;
            folder.Replace(FileName, content);
        }
        catch (IOException failure)
        {
            Log.Error($"{FileName} could not be written: {failure.Message}");
        }
    }

    private Dictionary<string, string> Load()
    {
        try
        {
            return folder.Read(FileName) is { } content ? JsonSerializer.Deserialize<Dictionary<string, string>>(content) ?? [] : [];
        }
        catch (Exception failure) when (failure is JsonException or IOException)
        {
            holdsUnreadableFile = true;
            return [];
        }
    }
}
