using Greenreach.Content;
using Greenreach.Desktop.Hosting;
using Greenreach.Desktop.Windowing;

namespace Greenreach.Desktop;

/// <summary>
/// Shows why the game cannot use its folder, for a player who started it from a menu and sees no terminal. It writes nothing
/// there: the folder is another copy's, or cannot take a write.
/// </summary>
public static class RefusalWindow
{
    private static readonly string[] Readable = [Database.FILENAME, PreferenceFile.FileName];

    public static void Show(string folder, CannotStartException refusal)
    {
        if (refusal.TextKey is not { } key || !Display.IsAvailable())
            return;

        try
        {
            GameLoop.Run(new DesktopHost(CopyOf(folder)), GreenreachGame.Refusal(key, refusal.Subject ?? folder, refusal.Message));
        }
        catch (CannotStartException)
        {
            // The terminal has the reason already.
        }
    }

    /// <summary>The files that hold the player's choice of language, read into memory.</summary>
    public static MemoryFolder CopyOf(string folder)
    {
        var copy = new MemoryFolder();
        foreach (var name in Readable)
        {
            try
            {
                if (DiskFolder.ReadFile(Path.Combine(folder, name)) is { } content)
                    copy.Replace(name, content);
            }
            catch (IOException)
            {
                // Without it the game speaks the machine's language.
            }
        }

        return copy;
    }
}
