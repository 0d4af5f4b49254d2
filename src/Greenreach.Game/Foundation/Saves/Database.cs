namespace Greenreach.Game.Foundation.Saves;

/// <summary>All of the player's progress, as values under keys.</summary>
public sealed class Database
{
    private readonly Dictionary<string, object?> runtimeData = [];
    private readonly Dictionary<string, object?> saveRuntimeData = [];

    public static Database Instance => PerApp.Get<Database>();

    public T GetData<T>(string key, T defaultValue) => runtimeData.GetValueOrDefault(key) is T value ? value : defaultValue;

    /// <param name="save">Puts the key among those that are saved, where it then stays.</param>
    public void SetData<T>(string key, T value, bool save)
    {
        runtimeData[key] = value;
        if (save || saveRuntimeData.ContainsKey(key))
            saveRuntimeData[key] = value;
    }
}
