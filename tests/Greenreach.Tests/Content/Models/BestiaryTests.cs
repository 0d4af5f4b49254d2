/*
 * Builds each common foe twice, to check that its meshes are few and small and that copies share
 * them.
 */
using Greenreach.Content.Models.Foes;
using Greenreach.Tests.Engine;

namespace Greenreach.Tests.Content.Models;

public sealed class BestiaryTests : IDisposable
{
    private readonly EngineRig rig = new();

    public static TheoryData<string> CommonFoes => [.. Bestiary.Common.Keys];

    public void Dispose() => rig.Dispose();

    [Theory]
    [MemberData(nameof(CommonFoes))]
    public void A_common_foe_is_light_enough_to_come_in_hundreds(string id)
    {
        var meshes = MeshesOfANew(id);

        Assert.InRange(meshes.Count, 1, 3);
        Assert.InRange(meshes.Sum(mesh => mesh.TriangleCount), 1, 220);
        // Compared by reference: equal but separate meshes would fail.
        Assert.Equal(meshes, MeshesOfANew(id), ReferenceEqualityComparer.Instance);
    }

    /// <summary>
    /// Parts without a mesh drop out; a mesh on two parts counts twice.
    /// </summary>
    private static List<Mesh> MeshesOfANew(string id) =>
        [.. Bestiary.Of(id).Build().Tree().Select(part => part.Get<MeshView>()?.Mesh).OfType<Mesh>()];
}
