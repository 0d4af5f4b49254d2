using Greenreach.Services.Analytics;

namespace Greenreach.Desktop.Hosting;

/// <summary>
/// Reads each of the game's files once before the game starts. One that cannot be read is no damaged file to set aside and
/// begin again without: it is the player's to put right, so the start is refused as for a folder that cannot be written.
/// </summary>
public static class FolderCheck
{
    public const string UnreadableText = "UI.Trouble.FileUnreadable";

    private static readonly string[] Names =
    [
        Database.FILENAME, PreferenceFile.FileName, ServiceSettings.FileName, DesktopDevice.IdFileName, LogFile.FileName,
        EventJournal.FileName,
    ];

    /// <exception cref="CannotStartException">A file cannot be read; nothing has been changed.</exception>
    public static void Check(IDataFolder files, string folder)
    {
        foreach (var name in Names)
        {
            try
            {
                _ = files.Read(name);
            }
            catch (IOException failure)
            {
                throw new CannotStartException(
                    $"Greenreach cannot read its files: {failure.Message} Move the file away or allow reading it, then start again.",
                    UnreadableText, Path.Combine(folder, name));
            }
        }
    }
}
