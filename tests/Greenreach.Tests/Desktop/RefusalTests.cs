/*
 * Covers what a player is told when the data folder cannot be used, and how the program then ends.
 * RefusalOver provokes a genuine CannotStartException, ShowRefusal puts it on a headless game's
 * screen, and the tests read the text or confirm it. One test starts the real program as a second
 * copy, clicking where the headless layout has its button. Contents shows that the player's files
 * came through unchanged.
 */
using System.Diagnostics;
using Greenreach.Content;
using Greenreach.Desktop;
using Greenreach.Desktop.Hosting;
using Greenreach.Playtest;
using Greenreach.Playtest.Driving;
using Greenreach.Playtest.Windows;

namespace Greenreach.Tests.Desktop;

public sealed class RefusalTests : IDisposable
{
    private const string InUse = "in use";
    private const string Unreadable = "unreadable";

    // As long as a player's own data folder on Linux, with a longer name than most.
    private const string ShownFolder = "/home/maximiliana.fernandez/.local/share/greenreach";

    private readonly TemporaryFolder place = new();

    public void Dispose() => place.Dispose();

    [Theory]
    [InlineData(InUse, "en-GB", "", "Cannot start", "Another copy of Greenreach is already using " + ShownFolder)]
    [InlineData("in the way", "es-ES", "", "No se puede iniciar", "Greenreach no puede guardar sus archivos en " + ShownFolder)]
    [InlineData(InUse, "en-GB", "es", "No se puede iniciar", "Otra copia de Greenreach ya está usando " + ShownFolder)]
    [InlineData(Unreadable, "en-GB", "es", "No se puede iniciar", "Greenreach no puede leer " + ShownFolder + "/services.json.")]
    public void A_folder_that_cannot_be_used_is_explained_in_the_players_language_and_left_as_it_was(
        string trouble, string culture, string chosenLanguage, string title, string start)
    {
        // Without a save the device's culture decides the language. With "es" in the save and an
        // en-GB culture, Spanish is expected, so the save has to win.
        if (chosenLanguage != "")
            File.WriteAllBytes(Path.Combine(place.Path, Database.FILENAME), SaveChoosing(chosenLanguage));
        var refusal = RefusalOver(trouble);
        // Taken once the trouble is in place, so the "file" that RefusalOver may add does not
        // count as a change.
        var before = Contents();

        var (host, text) = ShowRefusal(new HeadlessHost(RefusalWindow.CopyOf(place.Path)) { Device = { Culture = new(culture) } }, refusal);

        Assert.Contains(title, GameDriver.Texts());
        Assert.StartsWith(start, text.Text, StringComparison.Ordinal);
        Assert.False(text.Overflows);
        new GameDriver(host).Tap("confirm");
        Assert.True(host.App.HasQuit);
        host.AssertNoErrors();
        Assert.Equal(before, Contents());
    }

    [Fact]
    [Trait("Speed", "Slow")]
    public void A_second_copy_started_from_a_menu_shows_why_in_its_window_and_ends_on_ok()
    {
        // Must come before the folder is taken below: RefusalOver opens the same folder as its
        // first holder and would itself be refused.
        var ok = OkButtonOf(RefusalOver(InUse));
        // Held to the end of the test, so the program started below finds the folder in use.
        using var first = new DiskFolder(place.Path);
        var before = Contents();

        using var second = new RealWindow(ChildProgram.Game, "--data-dir", place.Path);
        second.Click(ok);

        Assert.Equal(CannotStartException.ExitCode, second.Program.WaitForExit());
        Assert.Contains(second.Program.Errors, line => line.Contains("already running", StringComparison.Ordinal));
        Assert.Equal(before, Contents());
    }

    /// <summary>
    /// With three dollar signs, three braces mark a value and shorter runs are plain JSON. For "es"
    /// the text ends in {"value":"es"}}.
    /// </summary>
    private static byte[] SaveChoosing(string language) =>
        new SaveRuntimeData($$$"""{"{{{SaveKeys.Language}}}":{"value":"{{{language}}}"}}""").ToBytes();

    /// <summary>
    /// Starts the host on the refusal screen instead of the normal game and returns the label that
    /// carries the explanation.
    /// </summary>
    private static (HeadlessHost Host, Label Text) ShowRefusal(HeadlessHost host, CannotStartException refusal)
    {
        // The real path lies in a temporary directory, so its file name is moved under ShownFolder
        // to give a fixed text of realistic length: services.json becomes
        // ShownFolder/services.json. A refusal without a subject concerns the folder itself.
        var subject = refusal.Subject is { } file ? $"{ShownFolder}/{Path.GetFileName(file)}" : ShownFolder;
        host.Start(GreenreachGame.Refusal(refusal.TextKey!, subject, refusal.Message));
        host.Step(2);
        return (host, ConfirmationPanel.Instance!.Description);
    }

    private static Vector2 OkButtonOf(CannotStartException refusal)
    {
        // The host can be dropped, as GameDriver.Tappable is static and takes none.
        _ = ShowRefusal(new HeadlessHost(), refusal);
        return GameDriver.Tappable("confirm")!.Bounds.ScreenArea.Centre;
    }

    /// <summary>
    /// What a second copy is told about a folder that is in use, that a file stands in the way of, or whose settings are a
    /// named pipe.
    /// </summary>
    private CannotStartException RefusalOver(string trouble)
    {
        if (trouble == Unreadable)
        {
            using var making = Process.Start("mkfifo", Path.Combine(place.Path, ServiceSettings.FileName));
            making.WaitForExit();
            // Opening the folder succeeds despite the pipe in it; the refusal comes from
            // FolderCheck.
            using var files = new DiskFolder(place.Path);
            return Assert.Throws<CannotStartException>(() => FolderCheck.Check(files, place.Path));
        }

        // With an ordinary file as its parent, "file/data" cannot be created.
        if (trouble != InUse)
            File.WriteAllText(Path.Combine(place.Path, "file"), "in the way");
        var folder = trouble == InUse ? place.Path : Path.Combine(place.Path, "file", "data");

        // For InUse this first DiskFolder keeps the lock while the second is tried, and lets go on
        // return. In the other case it is null, which using ignores, and the constructor fails on
        // the path alone.
        using var holder = trouble == InUse ? new DiskFolder(folder) : null;
        return Assert.Throws<CannotStartException>(() => new DiskFolder(folder));
    }

    // The lock cannot be read while another copy holds it, and holds nothing.
    private List<string> Contents() => Directory.EnumerateFiles(place.Path).Order(StringComparer.Ordinal)
        .Where(path => Path.GetFileName(path) is not ("lock" or ServiceSettings.FileName))
        .Select(path => $"{Path.GetFileName(path)}: {Convert.ToBase64String(File.ReadAllBytes(path))}").ToList();
}
