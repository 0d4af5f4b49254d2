using Greenreach.Content;

namespace Greenreach.Desktop;

/// <summary>
/// Starts the game unseen on a spare core, from a copy of the save in memory, while the window opens. Most of a first scene's
/// cost is compiling code and building shared models, which the real start then finds done.
/// </summary>
internal static class Rehearsal
{
    private const int FramesInScene = 3;

    /// <summary>Nothing waits for it or hears of its faults: the real start meets the same ones and reports them.</summary>
    public static void Start(IDataFolder files)
    {
        if (Environment.ProcessorCount == 1)
            return;

        try
        {
            if (files.Read(Database.FILENAME) is { } save)
                Task.Factory.StartNew(() => Play(save), TaskCreationOptions.LongRunning);
        }
        catch (IOException)
        {
            // Without a save there is nothing to rehearse.
        }
    }

    private static void Play(byte[] save)
    {
        var host = new HeadlessHost();
        host.Files.Replace(Database.FILENAME, save);
        host.Start(GreenreachGame.Setup());
        if (host.WaitUntil(() => Scene.Index > 0))
            host.Step(FramesInScene);
    }
}
