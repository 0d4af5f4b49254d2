namespace Greenreach.Game.Foundation.Saves;

/// <summary>
/// All of the player's progress, as values under keys (see <see cref="SaveKeys"/>). A list, map or record is handed out as
/// the very object that is held, so a change made to it is saved with the next write.
/// </summary>
public sealed partial class Database
{
    private readonly Dictionary<string, DataWrapperBase> runtimeData = [];
    private readonly OrderedDictionary<string, DataWrapperBase> saveRuntimeData = [];
    private readonly HashSet<string> toldOutOfRange = [];

    private Database() => ForceReadSave();

    public static Database Instance => PerApp.Get(static () => new Database());

    /// <summary>The value under the key, or the default when there is none that reads as a <typeparamref name="T"/>.</summary>
    public T GetData<T>(string key, T defaultValue)
    {
        if (!runtimeData.TryGetValue(key, out var entry))
            return defaultValue;
        if (entry is DataWrapper<T> typed)
            return typed.Held ?? defaultValue;
        if (entry.value is T held)
            return held;

        // The save does not record types, so a loaded value takes on that of its first reader.
        if (!SaveJson.TryConvert<T>(entry.value, out var converted))
            return defaultValue;

        SetData(key, converted, save: false);
        return converted;
    }

    /// <summary>
    /// Like <see cref="GetData{T}"/>, where a value that does not <paramref name="fit"/> reads as the default too, as one of the
    /// wrong type does. A save changed by hand may hold a level that the game has no row for; the first read of it is warned of.
    /// </summary>
    public T GetData<T>(string key, T defaultValue, Func<T, bool> fit)
    {
        var value = GetData(key, defaultValue);
        if (fit(value))
            return value;

        if (toldOutOfRange.Add(key))
            Log.Warning($"The save's {key} of {value} is out of its range, so it reads as {defaultValue}.");
        return defaultValue;
    }

    /// <summary>Changes memory only, and is cheap enough to call every frame.</summary>
    /// <param name="save">Puts the key among those that are saved, where it then stays.</param>
    public void SetData<T>(string key, T value, bool save)
    {
        if (runtimeData.GetValueOrDefault(key) is not DataWrapper<T> entry)
            runtimeData[key] = entry = new DataWrapper<T>();

        entry.Held = value;
        if ((save && !wasReset) || saveRuntimeData.ContainsKey(key))
            saveRuntimeData[key] = entry;
    }

    public void RemoveData(string key)
    {
        runtimeData.Remove(key);
        saveRuntimeData.Remove(key);
    }

    /// <summary>Reads a JSON file below the resources' "Data" folder.</summary>
    public static T? LoadJsonFromResources<T>(string path) =>
        App.Current.Host.Resources.ReadText($"Data/{path}") is { } json ? SaveJson.Parse<T>(json) : default;

    private abstract class DataWrapperBase
    {
        public abstract object? value { get; }
    }

    // Typed, so that a number written every frame is not boxed every frame.
    private sealed class DataWrapper<T> : DataWrapperBase
    {
        public T? Held { get; set; }

        public override object? value => Held;
    }
}
