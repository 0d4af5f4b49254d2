namespace Greenreach.Content.Models.Nature;

/// <summary>The looks of a resource node. They are good from every side, since a node stands at any yaw.</summary>
/// <param name="Growing">Stunted, as it waits for the healed land to reach it.</param>
public sealed record NodeLooks(Mesh Ready, Mesh Growing, Mesh Spent)
{
    internal static NodeLooks Of(MeshBuilder ready, MeshBuilder growing, MeshBuilder spent) =>
        new(ready.Bottomless().Build(), growing.Bottomless().Build(), spent.Bottomless().Build());
}
