using Greenreach.Content;
using Greenreach.Desktop.Hosting;
using Greenreach.Playtest.Windows;

namespace Greenreach.Playtest.Saves;

/// <summary>Kills the real game while it writes the late save, again and again on one folder, and looks at what is left.</summary>
public sealed class KillTrial : IDisposable
{
    private const string MarkKey = "kill_trial_mark";

    // Each of the two files of a save is created as a draft, written, and renamed.
    private const int StepsOfASave = 5;

    private readonly TemporaryFolder data = new();
    private readonly VirtualScreen screen = new();
    private readonly int level;

    public KillTrial()
    {
        using (var files = new DiskFolder(data.Path))
            KeptSave.Late.CopyTo(files);
        level = WithSave(LevelIn);
    }

    public int Attempts { get; private set; }

    /// <summary>Kills that left a draft behind, and so are known to have cut a save short.</summary>
    public int Hits { get; private set; }

    /// <returns>What was lost, or null.</returns>
    public string? KillOnce()
    {
        Attempts++;
        WithSave(save =>
        {
            save.SetData(MarkKey, Attempts, save: true);
            save.ForceWriteSave();
            return true;
        });

        KillAtStep(Attempts % StepsOfASave + 1);
        if (Directory.EnumerateFiles(data.Path, "*.draft").Any(IsPartOfSave))
            Hits++;

        return WithSave(save =>
            !save.LoadBinary() ? "the save file cannot be read"
            : save.GetData(MarkKey, 0) != Attempts || LevelIn(save) != level ? "the save is not the last complete one"
            : !App.Current.Host.Preferences.Get(SaveKeys.Preferences.Mirror).Contains(MarkKey) ? "the mirror is gone"
            : Directory.EnumerateFiles(data.Path, "*.unreadable-*").Any() ? "a file was found damaged"
            : null);
    }

    public void Dispose()
    {
        screen.Dispose();
        data.Dispose();
    }

    private static int LevelIn(Database save) => save.GetData(SaveKeys.PlayerLevel, 0);

    private static bool IsPartOfSave(string path) =>
        Path.GetFileName(path) is var name && (name.StartsWith(Database.FILENAME) || name.StartsWith(PreferenceFile.FileName));

    /// <summary>The game saves as it enters the camp, and the folder tells of each step of that.</summary>
    private void KillAtStep(int step)
    {
        using var watcher = new FileSystemWatcher(data.Path);
        using var killed = new ManualResetEventSlim();
        using var game = new ChildProgram(ChildProgram.Game, screen.Name, "--data-dir", data.Path);

        void OnStep(object sender, FileSystemEventArgs change)
        {
            if (!IsPartOfSave(change.FullPath) || --step != 0)
                return;
            game.Kill();
            killed.Set();
        }

        watcher.Created += OnStep;
        watcher.Changed += OnStep;
        watcher.Renamed += OnStep;
        watcher.EnableRaisingEvents = true;
        game.WaitUntil(() => step <= 0, "the game to save");
        killed.Wait();
    }

    private T WithSave<T>(Func<Database, T> use)
    {
        using var files = new DiskFolder(data.Path);
        new HeadlessHost(files).Start(GreenreachGame.Setup(seed: 1, debug: false));
        return use(Database.Instance);
    }
}
