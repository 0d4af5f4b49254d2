/*
 * Describes the home island as one Island value and builds the terrain from it. Coast, roads and
 * main plaza come from CampLand, and the ornaments and other plazas from HomeLandmarks. Yards,
 * beds and cleared plots are worked out from the camp plan and the resource nodes, so they follow
 * when a site or node is moved. The helper methods turn a site into a plot, or a kind of node into
 * the colour of the ground under it.
 */
using Greenreach.Content.Scenes.Islands;
using static Greenreach.Content.Scenes.Islands.Wilds;

namespace Greenreach.Content.Scenes.Home;

/// <summary>The ground, water and scenery on which the <see cref="CampPlan"/> is set out.</summary>
public static class HomeIsland
{
    // No rocks in the way of boats.
    private static readonly Plot Bay = new(new(0, 0, -47), new(12, 54));

    private static readonly District Green = new(
        Palette.Grass, [Tuft, Tuft, Tuft, Clover, Daisies, Daisies, Buttercups, Pinks, RoseBush],
        (0, 2), (0, -22), (-22, -30), (0, 25));

    private static readonly District Woods = new(
        Color.Hex(0x5DB352), [Tuft, Tuft, Fern, Fern, Clover, Mushrooms, Bush, Daisies],
        (-32, -2), (-62, -6), (-90, -16), (-95, 25));

    private static readonly District Farmland = new(
        Color.Hex(0xA3D24E), [Tuft, Tuft, DryTuft, Poppies, Poppies, Buttercups, Daisies, Clover], (-26, 30), (-52, 44), (-70, 72));

    private static readonly District Moor = new(
        Color.Hex(0x9DBE5E), [DryTuft, DryTuft, DryTuft, Tuft, Heather, Heather, Pebbles, Buttercups],
        (36, 14), (65, 22), (95, 10));

    private static readonly District Glade = new(
        Color.Hex(0x5FC48C), [Tuft, Tuft, Bluebells, Bluebells, Toadstools, Daisies, Fern, Clover], (0, 68), (-25, 95), (20, 98));

    private static readonly District OldKingdom = new(
        Color.Hex(0x84C76A), [Tuft, Tuft, Daisies, Daisies, Violets, Pebbles, Bush, Clover], (52, 60), (78, 74));

    private static readonly District Meadows = new(
        Color.Hex(0x8ED457), [Tuft, Tuft, Pinks, Pinks, Daisies, Violets, RoseBush, Clover], (36, -32), (50, -72), (88, -45));

    private static readonly District Marsh = new(
        Color.Hex(0x66AE66), [Tuft, Tuft, Reeds, Reeds, Toadstools, Violets, Fern, Clover], (-56, -48), (-42, -85), (-85, -62));

    /// <summary>
    /// Static fields are set in the order in which they are written, so this must stay below the
    /// bay and the districts, or it would take them up unset. A node's bed has a radius of 2.6 but
    /// its cleared plot only 1.6, so the node does not keep the outer ring of its bed clear.
    /// </summary>
    private static readonly Island Island = new()
    {
        Coast = CampLand.Coast,
        Districts = [Green, Woods, Farmland, Moor, Glade, OldKingdom, Meadows, Marsh],
        Roads = CampLand.Roads,
        Plazas = [CampLand.Plaza, HomeLandmarks.Temple, HomeLandmarks.StoneCircle, HomeLandmarks.FishersSquare],

        // The keep has its plaza, and a beacon burns away, which would leave its yard as a bald patch.
        Yards = [.. CampPlan.Sites.Except([CampPlan.Keep, .. CampPlan.Beacons]).Select(Yard)],
        Beds =
        [
            .. CampNodes.All.Select(node => (Plot.Round(node.Position, 2.6f), Floor(node.Kind))),
            .. CampPlan.EnemyGroups.Select(group => (group.Plot, Color.Hex(0xB08D6E))),
        ],
        Landmarks = HomeLandmarks.All,
        Waymarks = [Sights.Signpost, Sights.LampPost, Sights.LampPost, Sights.Banner, Sights.LampPost],
        BeachLife = [Starfish, Seashell, Seashell, DryTuft, DryTuft, Pebbles],
        WaterLife = [Skerry],
        KeptClear =
        [
            .. CampPlan.Places.Select(place => place.Plot),
            .. CampPlan.Sites.Select(BeforeTheName),
            .. CampPlan.Walls.SelectMany(wall => wall.Plots),
            .. CampNodes.All.Select(node => node.Plot),
            Bay,
        ],
    };

    public static SceneObject Terrain() => Island.Build();

    /// <summary>The trodden ground from a building's door to the boxes before it.</summary>
    private static Plot Yard(Site site)
    {
        // The yard runs from the order box to one unit before the building's south face, so the
        // box must lie further south than that, or the depth turns negative.
        var (south, north) = (site.OrderBox.Z, site.Position.Z - site.Footprint.Y / 2 - 1);
        // The plot is centred on the building, so twice the sideways offset makes it just reach
        // the box: a building at x 10 with its box at 13 gets a width of 6, from 7 to 13. A box
        // straight ahead gives 0, which leaves only the margin of 2.4.
        var width = 2 * Math.Abs(site.OrderBox.X - site.Position.X);
        return new Plot(site.Position with { Z = (south + north) / 2 }, new(width, north - south), Margin: Site.BoxRadius + 0.4f);
    }

    /// <summary>Where anything that stands would hide the name that is written below a building's pad.</summary>
    private static Plot BeforeTheName(Site site) => new(site.OrderBox - Vector3.UnitZ * 4.2f, new(6, 3.6f));

    /// <summary>
    /// Both kinds of tree take the last case. A new kind would do so too, without the exception
    /// that HomeNodes throws for it.
    /// </summary>
    private static Color Floor(NodeKind kind) => kind switch
    {
        NodeKind.Stone => Color.Hex(0xC4C2B4).WithAlpha(0.8f),
        NodeKind.Wheat => Color.Hex(0xB98A52).WithAlpha(0.85f),
        NodeKind.Iron => Color.Hex(0xB08A6A).WithAlpha(0.8f),
        NodeKind.Crystal => Color.Hex(0x5B7FB8).WithAlpha(0.6f),
        _ => Palette.DeepLeaf.WithAlpha(0.3f),
    };
}
