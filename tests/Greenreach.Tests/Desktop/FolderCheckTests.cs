/*
 * Puts something unusable into a data folder, runs FolderCheck.Check over it, expects a
 * CannotStartException and then looks for damage. The constructor supplies a DiskFolder with a
 * small save in it. Place swaps one entry for a pipe or a link, Soon limits how long a call may
 * take, and Contents describes the folder so that before and after can be compared. Two tests
 * differ: one writes through LogFile instead of running the check, and one uses a MemoryFolder to
 * deny reads.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using Greenreach.Desktop;
using Greenreach.Desktop.Hosting;
using Greenreach.Playtest;

namespace Greenreach.Tests.Desktop;

public sealed class FolderCheckTests : IDisposable
{
    private const string Pipe = "a named pipe";
    private const string LinkToPipe = "a link to a named pipe";
    private const string LinkToZero = "a link to /dev/zero";
    private const string LinkToNull = "a link to /dev/null";

    /// <summary>
    /// Opening a pipe that has no partner blocks, and /dev/zero has no end, so code that opened
    /// either would hang. This limit turns the hang into a failed test.
    /// </summary>
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(10);

    private readonly TemporaryFolder place = new();
    private readonly DiskFolder folder;

    public FolderCheckTests()
    {
        folder = new DiskFolder(place.Path);
        folder.Replace(Database.FILENAME, "a save"u8);
    }

    public void Dispose()
    {
        folder.Dispose();
        place.Dispose();
    }

    [Theory]
    [InlineData(Pipe, Database.FILENAME)]
    [InlineData(LinkToZero, Database.FILENAME)]
    [InlineData(LinkToPipe, PreferenceFile.FileName)]
    [InlineData(LinkToNull, ServiceSettings.FileName)]
    [InlineData(Pipe, DesktopDevice.IdFileName)]
    [InlineData(LinkToZero, LogFile.FileName)]
    public void Something_other_than_a_file_in_place_of_one_refuses_the_start_at_once_and_is_left_as_it_was(string entry, string name)
    {
        Place(entry, name);
        // Taken after Place, so the pipe or link itself must survive the check too.
        var before = Contents();

        var refusal = Assert.Throws<CannotStartException>(() => Soon(() => FolderCheck.Check(folder, place.Path)));

        // Subject is the full path of the entry in the folder, not its bare name or a link's
        // target.
        Assert.Equal((FolderCheck.UnreadableText, Path.Combine(place.Path, name)), (refusal.TextKey, refusal.Subject));
        Assert.Contains("not a regular file", refusal.Message, StringComparison.Ordinal);
        Assert.Equal(before, Contents());
    }

    [Theory]
    [InlineData(Pipe)]
    [InlineData(LinkToZero)]
    public void A_journal_that_is_not_a_file_is_not_written_to(string entry)
    {
        Place(entry, LogFile.FileName);
        var terminal = new StringWriter();

        // Opening a pipe to write waits for a reader, hence the time limit. The warning must still
        // come out on the terminal, with a note that the file lacks it.
        Soon(() => new LogFile(folder, terminal).Write(LogLevel.Warning, "a warning"));

        Assert.Contains($"a warning (not written to {LogFile.FileName})", terminal.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void A_file_too_large_to_be_the_games_is_refused_unread()
    {
        // SetLength gives the file its size, one byte over the limit, without writing content. The
        // using statement closes it before the check looks at it.
        using (var huge = File.Create(Path.Combine(place.Path, ServiceSettings.FileName)))
            huge.SetLength(DiskFolder.MaxFileBytes + 1L);

        Assert.Throws<CannotStartException>(() => FolderCheck.Check(folder, place.Path));
        Assert.Equal("a save"u8.ToArray(), folder.Read(Database.FILENAME));
    }

    // The folder makes the denial, as the superuser reads every file whatever its permissions.
    [Theory]
    [InlineData(Database.FILENAME)]
    [InlineData(PreferenceFile.FileName)]
    public void A_save_or_mirror_that_may_not_be_read_is_refused_and_not_set_aside(string name)
    {
        var memory = new MemoryFolder();
        memory.Replace(Database.FILENAME, "a save"u8);
        memory.Replace(PreferenceFile.FileName, "a mirror"u8);
        // Just the one name is refused while the other file stays readable, so Subject must pick
        // out the right one.
        memory.RefusesReads = refused => refused == name;

        var refusal = Assert.Throws<CannotStartException>(() => FolderCheck.Check(memory, place.Path));

        Assert.Equal(Path.Combine(place.Path, name), refusal.Subject);
        // A file that was set aside would be missing from this list under its own name.
        Assert.Equal([Database.FILENAME, PreferenceFile.FileName], memory.Names);
    }

    [NotAsSuperuserFact]
    [UnsupportedOSPlatform("windows")]
    public void A_save_without_the_right_to_read_it_is_refused_and_left_as_it_was()
    {
        var save = Path.Combine(place.Path, Database.FILENAME);
        File.SetUnixFileMode(save, UnixFileMode.None);

        Assert.Throws<CannotStartException>(() => FolderCheck.Check(folder, place.Path));

        // The test needs the right to read back before it can compare the content.
        File.SetUnixFileMode(save, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        Assert.Equal("a save"u8.ToArray(), folder.Read(Database.FILENAME));
    }

    /// <summary>
    /// Runs the action on another thread and fails the test if it has not ended within LongestWait.
    /// An action that hangs is not cancelled; the test just stops waiting for it.
    /// </summary>
    private static void Soon(Action action)
    {
        var task = Task.Run(action);
        // The handle is signalled by failure as well as success, and waiting on it throws nothing.
        // Task.Wait would throw an AggregateException for a failed action.
        if (!((IAsyncResult)task).AsyncWaitHandle.WaitOne(LongestWait))
            Assert.Fail($"Still waiting after {LongestWait.TotalSeconds} s.");
        // Rethrows the action's own exception unwrapped, which lets an Assert.Throws around Soon
        // match its exact type.
        task.GetAwaiter().GetResult();
    }

    /// <summary>
    /// Puts the given kind of entry where the named file belongs. For LinkToPipe the pipe is made
    /// beside it as "pipe", and the link holds that relative name, which is resolved from the
    /// link's own directory.
    /// </summary>
    private void Place(string entry, string name)
    {
        var path = Path.Combine(place.Path, name);
        // Neither mkfifo nor a new link can take a name that exists. Deleting a file that is not
        // there does nothing, so names not yet written are fine.
        File.Delete(path);
        if (entry is Pipe or LinkToPipe)
        {
            var pipe = entry == Pipe ? path : Path.Combine(place.Path, "pipe");
            using var making = Process.Start("mkfifo", pipe);
            making.WaitForExit();
            Assert.Equal(0, making.ExitCode);
        }

        if (entry != Pipe)
            File.CreateSymbolicLink(path, entry switch { LinkToZero => "/dev/zero", LinkToNull => "/dev/null", _ => "pipe" });
    }

    // Links and pipes by what they are, files by their content: looking must neither open a pipe nor read a device.
    private List<string> Contents() => new DirectoryInfo(place.Path).EnumerateFileSystemInfos().OrderBy(entry => entry.Name, StringComparer.Ordinal)
        .Select(entry => entry.LinkTarget is { } target ? $"{entry.Name} -> {target}"
            : entry.Name == "lock" || DiskEntry.Of(entry.FullName) != DiskEntry.Kind.Regular ? entry.Name
            : $"{entry.Name}: {Convert.ToBase64String(File.ReadAllBytes(entry.FullName))}").ToList();
}
