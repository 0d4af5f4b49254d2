using System.Text;

namespace Greenreach.Game.Foundation.Saves;

// The saved keys are kept twice: in the save file, and mirrored in the preferences for the day the file cannot be read.
public sealed partial class Database
{
    public const string FILENAME = "savefile.sav";

    private bool holdsUnreadableFile;
    private bool hasCheckedMirror;
    private bool wasReset;
    private bool isWritePutOff;

    /// <summary>The disk has refused a write at some time in this run.</summary>
    public bool HasFailedToWrite { get; private set; }

    private static IDataFolder Files => App.Current.Host.Files;

    private static IPreferences Preferences => App.Current.Host.Preferences;

    public void ForceReadSave()
    {
        if (!LoadBinary())
            LoadPreferences();
    }

    /// <summary>Writes file and mirror, whatever <see cref="PlayerData.canSave"/> says. A failure is logged, not thrown.</summary>
    public void ForceWriteSave()
    {
        if (isWritePutOff)
            return;

        SaveBinary();
        SavePreferences();
    }

    /// <summary>Makes a change and then writes once, so that a game which is killed meanwhile keeps all of it or none.</summary>
    public void WriteAsOne(Action change)
    {
        var wasPutOff = isWritePutOff;
        isWritePutOff = true;
        try
        {
            change();
        }
        finally
        {
            isWritePutOff = wasPutOff;
        }

        ForceWriteSave();
    }

    /// <summary>
    /// Deletes the save and every preference. Until the app ends values stay readable in memory, but none is saved again:
    /// a forced write on the way out would carry a piece of the old game into the new one.
    /// </summary>
    public void ForceResetSave()
    {
        wasReset = true;
        saveRuntimeData.Clear();
        Preferences.DeleteAll();
        Preferences.Flush();
        Attempt($"{FILENAME} could not be deleted", () => Files.Delete(FILENAME));
    }

    /// <summary>False when the file is missing or unreadable.</summary>
    public bool LoadBinary()
    {
        try
        {
            if (Files.Read(FILENAME) is not { } content)
                return false;

            holdsUnreadableFile = SaveRuntimeData.FromBytes(content) is not { } payload || !TryLoad(payload.jsonValue);
        }
        catch (IOException)
        {
            holdsUnreadableFile = true;
        }

        return !holdsUnreadableFile;
    }

    public void LoadPreferences() => TryLoad(Preferences.Get(SaveKeys.Preferences.Mirror));

    public void SaveBinary() => Attempt($"{FILENAME} could not be written", () =>
    {
        if (holdsUnreadableFile)
            Files.SetAside(FILENAME);
        holdsUnreadableFile = false;
        Files.Replace(FILENAME, new SaveRuntimeData(ToJson()).ToBytes());
    });

    public void SavePreferences() => Attempt("The save's mirror could not be written", () =>
    {
        if (!hasCheckedMirror)
            SetMirrorAsideIfUnreadable();
        hasCheckedMirror = true;
        Preferences.Set(SaveKeys.Preferences.Mirror, ToJson());
        Preferences.Flush();
    });

    private static void SetMirrorAsideIfUnreadable()
    {
        const string name = SaveKeys.Preferences.Mirror;
        var mirror = Preferences.Get(name);
        if (SaveJson.Read(mirror) is not null)
            return;

        Files.Replace(name, Encoding.UTF8.GetBytes(mirror));
        Files.SetAside(name);
    }

    private void Attempt(string complaint, Action write)
    {
        try
        {
            write();
        }
        catch (IOException failure)
        {
            HasFailedToWrite = true;
            Log.Error($"{complaint}: {failure.Message}");
        }
    }

    private bool TryLoad(string json)
    {
        if (SaveJson.Read(json) is not { } values)
            return false;

        runtimeData.Clear();
        saveRuntimeData.Clear();
        foreach (var (key, value) in values)
            SetData(key, value, save: true);
        return true;
    }

    private string ToJson() => SaveJson.Write(saveRuntimeData.Select(entry => (entry.Key, entry.Value.value)));
}
