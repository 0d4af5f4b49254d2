/*
 * Checks small pieces of the desktop host in-process, without opening a window: link filtering,
 * the log, the device id, font widths and the pointer queue. Each test builds its own objects,
 * with a MemoryFolder where the host would keep its files, so no state passes between tests.
 */
using System.Text;
using Greenreach.Desktop.Hosting;
using Greenreach.Desktop.Rendering.UI;
using Greenreach.Desktop.Windowing;

namespace Greenreach.Tests.Desktop;

public class DesktopHostTests
{
    [Theory]
    [InlineData("https://example.org/a b\"c", "https://example.org/a%20b%22c")]
    [InlineData("mailto:king@example.org", "mailto:king@example.org")]
    [InlineData("file:///bin/sh", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("--help", null)]
    public void Only_web_and_mail_addresses_are_opened(string url, string? opened) => Assert.Equal(opened, Links.SafeForm(url));

    [Fact]
    public void The_log_writes_a_repeating_fault_once_and_outlives_a_full_disk()
    {
        var (files, terminal) = (new MemoryFolder(), new StringWriter());
        var log = new LogFile(files, terminal);

        log.Write(LogLevel.Error, "again");
        log.Write(LogLevel.Error, "again");
        files.RefusesWrites = _ => true;
        // The folder now refuses the write, so this line must reach the terminal, and no exception
        // may leave Write.
        log.Write(LogLevel.Error, "disk full");

        // The dot does not match a newline, so from \A to \z there is room for exactly one line: a
        // second "again" would fail.
        Assert.Matches(@"\A.*again\n\z", Encoding.UTF8.GetString(files.Read(LogFile.FileName)!));
        Assert.Contains("disk full", terminal.ToString());
    }

    [Fact]
    public void The_device_id_survives_a_restart()
    {
        var files = new MemoryFolder();

        Assert.Equal(new DesktopHost(files).Device.Id, new DesktopHost(files).Device.Id);
    }

    [Fact]
    public void Characters_come_from_whichever_font_has_them_and_a_missing_one_still_takes_room()
    {
        var fonts = new Fonts();

        Assert.True(fonts.Advance(new Rune('i')) < fonts.Advance(new Rune('W')) / 2);
        Assert.InRange(fonts.Advance(new Rune('王')), 0.95f, 1.1f);
        // U+10FFFD is a private-use code point that no font is expected to draw, yet it must still
        // have a width.
        Assert.InRange(fonts.Advance(new Rune(0x10FFFD)), 0.3f, 1);
    }

    [Fact]
    public void A_drag_between_two_frames_is_played_as_press_move_and_release()
    {
        var queue = new PointerQueue();
        // The second state, (1, 1) with the button held, is not recorded below. The next recording
        // both moves and releases, so the queue has to insert the held move before the release.
        PointerState[] expected =
            [new(Vector2.Zero, Primary: true), new(Vector2.One, Primary: true), new(Vector2.One), new(Screen.Size)];

        queue.Record(expected[0]);
        queue.Record(expected[2]);
        queue.Record(expected[3]);

        Assert.Equal(expected, expected.Select(_ => queue.NextFrame()).ToArray());
    }
}
