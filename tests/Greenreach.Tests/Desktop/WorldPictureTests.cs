/*
 * Has the playtest program draw two pictures in a child process and samples pixels where certain
 * things should appear. The checks weigh colour channels against each other or against another
 * pixel, not against exact colours, so modest changes of light can pass. Positions are bitmap
 * pixels counted from the top left and depend on how the scene is laid out: moving something there
 * means moving its sample here.
 */
using Greenreach.Playtest;
using Greenreach.Playtest.Windows;
using SkiaSharp;

namespace Greenreach.Tests.Desktop;

[Trait("Speed", "Slow")]
public class WorldPictureTests
{
    [Fact]
    public void The_renderer_draws_healed_and_dead_land_shadows_model_views_and_what_shows_through_cover()
    {
        using var folder = new TemporaryFolder();
        using var shots = new ChildProgram(ChildProgram.Playtest, display: null, "shots", folder.Path, "--only", "EffectsShots");
        Assert.Equal(0, shots.WaitForExit());
        using var land = SKBitmap.Decode(Path.Combine(folder.Path, "effects-land.png"));
        using var materials = SKBitmap.Decode(Path.Combine(folder.Path, "effects-materials.png"));

        var (grass, blight) = (land.GetPixel(120, 740), land.GetPixel(120, 110));
        var (sand, shadow) = (land.GetPixel(80, 580), land.GetPixel(228, 535));
        Assert.True(grass.Green > grass.Blue + 80, $"The healed land is {grass}.");
        Assert.True(blight.Blue > blight.Green, $"The dead land is {blight}.");
        // Compared with lit sand in the same picture, since a shadow is a matter of contrast, not
        // of one fixed colour.
        Assert.True(shadow.Red < sand.Red - 40, $"The tower's shadow is {shadow} on {sand}.");
        AssertRed(land.GetPixel(120, 445));
        AssertRed(land.GetPixel(310, 243)); // an actor on dead land, mirrored
        AssertRed(materials.GetPixel(260, 860));
        var shown = land.GetPixel(138, 445); // an actor behind the tower, whose shape shows through it
        // Blue must lead red, and red lead green, by more than 30 each: (100, 60, 140) passes,
        // while plain red fails the first half.
        Assert.True(shown.Blue > shown.Red + 30 && shown.Red > shown.Green + 30, $"{shown} is not the violet of the shape.");

        static void AssertRed(SKColor color) => Assert.True(color.Red > 2 * color.Green, $"{color} is not red.");
    }
}
