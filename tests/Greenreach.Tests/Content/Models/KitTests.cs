/*
 * Builds battlements and stone walls of very small sizes and checks that their vertices are
 * finite.
 */
using Greenreach.Content;
using Greenreach.Content.Models.Buildings;

namespace Greenreach.Tests.Content.Models;

public sealed class KitTests
{
    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.6f)]
    public void Walls_too_small_for_a_merlon_or_a_course_of_stones_are_still_whole(float size)
    {
        Mesh[] meshes = [Kit.Battlements(size, size, Palette.Stone).Build(), Kit.StoneWalls(size, size, size, Palette.Stone).Build()];

        // NaN or infinity on one axis makes the length so too, which covers all three axes.
        Assert.All(meshes, mesh => Assert.All(mesh.Vertices.ToArray(), corner => Assert.True(float.IsFinite(corner.Position.Length()))));
    }
}
