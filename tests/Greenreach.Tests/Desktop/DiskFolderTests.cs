/*
 * Exercises DiskFolder on a real temporary directory: replacing, reading, setting aside and
 * appending, and what it refuses. xUnit makes a new instance for each test case, so each starts
 * with a fresh folder. Where a test needs an obstacle, it goes past DiskFolder and creates a
 * directory under the name that is to fail.
 */
using System.Text;
using Greenreach.Desktop;
using Greenreach.Desktop.Hosting;
using Greenreach.Playtest;

namespace Greenreach.Tests.Desktop;

public sealed class DiskFolderTests : IDisposable
{
    private readonly TemporaryFolder place = new();
    private readonly DiskFolder folder;

    public DiskFolderTests() => folder = new DiskFolder(place.Path);

    public void Dispose()
    {
        // Closed first, because it holds a lock file inside the directory that the next line gives
        // up.
        folder.Dispose();
        place.Dispose();
    }

    [Fact]
    public void A_replacement_that_fails_leaves_the_old_file_whole()
    {
        Assert.Null(folder.Read("save"));
        folder.Replace("save", "a long first save"u8);
        // Shorter than the first save, so any bytes left over from it would show in the last
        // comparison.
        folder.Replace("save", "second"u8);
        // A directory under the draft's name makes the next replacement fail before it reaches
        // "save".
        Directory.CreateDirectory(Path.Combine(place.Path, "save.draft"));

        Assert.ThrowsAny<IOException>(() => folder.Replace("save", "third"u8));

        Assert.Equal("second", TextOf("save"));
    }

    [Fact]
    public void A_file_that_cannot_be_read_is_not_taken_for_a_missing_one_and_can_be_set_aside()
    {
        folder.Replace("save", "first"u8);
        folder.SetAside("save");
        // A directory cannot be read as a file, so Read must throw here; null is kept for a name
        // that is absent.
        Directory.CreateDirectory(Path.Combine(place.Path, "save"));

        Assert.ThrowsAny<IOException>(() => folder.Read("save"));
        folder.SetAside("save");

        Assert.Null(folder.Read("save"));
        Assert.Equal("first", TextOf("save.unreadable-1"));
        // Path.Exists also accepts a directory, which is what was set aside the second time;
        // File.Exists would say no.
        Assert.True(Path.Exists(Path.Combine(place.Path, "save.unreadable-2")));
    }

    [Theory]
    [InlineData("../escaped")]
    [InlineData("")]
    [InlineData("nul\0")]
    public void A_name_that_is_not_plain_is_refused(string name) =>
        Assert.ThrowsAny<IOException>(() => folder.Replace(name, "content"u8));

    [Fact]
    public void A_journal_stays_under_its_cap_and_keeps_its_newest_lines_whole()
    {
        // The í takes two bytes in UTF-8. A cap that counted characters would let about 50 of
        // these lines through, some 550 bytes, and fail the range check.
        var lines = Enumerable.Range(0, 300).Select(number => $"línea {number}").ToList();
        foreach (var line in lines)
        {
            folder.AppendLine("journal", line, maxBytes: 500);
            Assert.InRange(folder.Read("journal")!.Length, 1, 500);
        }

        var kept = TextOf("journal").TrimEnd().Split('\n');
        // Asking for at least 15 lines makes a journal that kept fewer fail. A line that was cut,
        // lost or out of order fails as well.
        Assert.Equal(lines.TakeLast(Math.Max(kept.Length, 15)), kept);
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_refused_with_advice()
    {
        folder.Replace("file", "in the way"u8);

        var refusal = Assert.Throws<CannotStartException>(() => new DiskFolder(Path.Combine(place.Path, "file", "data")));

        Assert.Matches("cannot keep its files.*--data-dir", refusal.Message);
    }

    private string TextOf(string name) => Encoding.UTF8.GetString(folder.Read(name)!);
}
