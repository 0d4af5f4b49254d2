/*
 * Has the playtest program draw a test card in a child process, then compares single pixels of the
 * saved picture with palette colours. Each probe names what should be seen at its position, and
 * that name appears in the failure message.
 */
using Greenreach.Content;
using Greenreach.Playtest;
using Greenreach.Playtest.Windows;
using SkiaSharp;

namespace Greenreach.Tests.Desktop;

[Trait("Speed", "Slow")]
public class UiRendererTests
{
    [Fact]
    public void The_test_card_shows_its_slices_sweep_blend_and_clip_where_they_belong()
    {
        using var folder = new TemporaryFolder();
        using var tool = new ChildProgram(ChildProgram.Playtest, display: null, "shots", folder.Path, "--only", "ui-rendering");
        Assert.True(tool.WaitForExit() == 0, string.Join('\n', tool.Errors));
        using var card = SKBitmap.Decode(Path.Combine(folder.Path, "ui-rendering-card.png"));

        (string What, int X, int Y, Color Color)[] probes =
        [
            ("outside the panel's round corner", 94, 1366, Palette.Sea),
            ("the panel's outline", 540, 1366, Palette.Outline),
            ("the panel's face", 540, 1340, Palette.Panel),
            ("the button's lip", 750, 1148, Palette.DeepLeaf),
            ("the swept share of a disc", 620, 520, Palette.Gold),
            ("the share not yet swept", 630, 610, Palette.Sea),
            ("a see-through face", 910, 560, Palette.Sea.Darker(0.3f)),
            ("a box beyond its clip", 200, 130, Palette.Sea),
        ];
        Assert.All(probes, probe =>
        {
            // Probes are in screen units with y pointing up, while the bitmap is half that size
            // with y pointing down. (540, 1340) is read at column 270, 670 rows above the bottom.
            var shown = card.GetPixel(probe.X / 2, card.Height - probe.Y / 2);
            var wanted = new Vector3(probe.Color.R, probe.Color.G, probe.Color.B) * byte.MaxValue;
            // The distance is on the 0 to 255 scale: three channels off by 2 each give about 3.5
            // and pass, one channel off by 4 fails.
            Assert.True(Vector3.Distance(wanted, new Vector3(shown.Red, shown.Green, shown.Blue)) < 4, $"{probe.What} is {shown}");
        });
    }
}
