/*
 * Builds the resource nodes in named areas, one for each beacon that guards some and one for those
 * without a beacon. A beacon's area is later found again by that name, to collect the controllers
 * that it keeps locked.
 */
using Greenreach.Content.Templates.Harvest;
using Greenreach.Game.Camp.Harvest;

namespace Greenreach.Content.Scenes.Home;

/// <summary>Puts a resource node on every spot of <see cref="CampNodes"/>.</summary>
public static class HomeNodes
{
    public static SceneObject Build() => new SceneObject("nodes").With(CampNodes.All.GroupBy(spot => spot.Beacon).Select(area =>
        new SceneObject(AreaOf(area.Key)).With(area.Select(Node))));

    /// <param name="nodes">What <see cref="Build"/> made.</param>
    public static HarvestableController[] GuardedBy(Site beacon, SceneObject nodes) =>
        [.. nodes.Children.Single(area => area.Name == AreaOf(beacon.Id)).GetAllInTree<HarvestableController>()];

    /// <summary>
    /// Building and lookup share this name, so they agree. The lookup wants exactly one match: it
    /// throws for a beacon without nodes.
    /// </summary>
    private static string AreaOf(string? beaconId) => $"{beaconId ?? "open"} area";

    private static SceneObject Node(NodeSpot spot) => HarvestTemplates.Node(ResourceOf(spot.Kind)).At(spot.Position);

    /// <summary>
    /// A kind without a case stops the build here.
    /// </summary>
    private static Resource ResourceOf(NodeKind kind) => kind switch
    {
        NodeKind.Pine => Resource.Pine,
        NodeKind.RoundTree => Resource.RoundTree,
        NodeKind.Stone => Resource.Stone,
        NodeKind.Wheat => Resource.Wheat,
        NodeKind.Iron => Resource.Iron,
        NodeKind.Crystal => Resource.Crystal,
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };
}
