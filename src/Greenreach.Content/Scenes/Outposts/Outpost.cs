using Greenreach.Content.Scenes.Home;
using Greenreach.Content.Scenes.Islands;
using Greenreach.Content.Templates.Harvest;

namespace Greenreach.Content.Scenes.Outposts;

/// <summary>
/// The description of an island overseas. All are laid out about the same heart: the hall just north of the origin, a
/// square before it, and a jetty in a cove to the south.
/// </summary>
public sealed class Outpost
{
    /// <summary>Of the healed land, while the hall is a ruin.</summary>
    public const float FirstDiameter = 44;

    public const float MostAddedDiameter = 50;

    private const uint FirstUniqueId = 800_000;
    private const uint IdsInAnOutpost = 100;
    private const float FromTheWater = 3.5f;

    private static readonly Plot Square = Plot.Round(0, -0.5f, 7.5f);
    private static readonly Plot Berth = new(new(0, 0, -32), new(14, 26));
    private static readonly int[] StageLevels = [0, 1, 2, 4];

    public static IReadOnlyList<Outpost> All { get; } = [CoralCove.Plan, AmberGrove.Plan, FrostIsle.Plan];

    /// <summary>Its ids and the name of its scene come from it, so it never changes.</summary>
    public required uint Number { get; init; }

    /// <summary>What it is worth sailing there for.</summary>
    public required string Item { get; init; }

    public required string HallId { get; init; }

    /// <summary>The ruin, and then ever grander.</summary>
    public required IReadOnlyList<Template> HallModels { get; init; }

    public required Coast Coast { get; init; }

    public required IslandColors Colors { get; init; }

    public required IReadOnlyList<District> Districts { get; init; }

    public required IReadOnlyList<Road> Roads { get; init; }

    public required IReadOnlyList<Patch> Patches { get; init; }

    public required IReadOnlyList<Placed> Landmarks { get; init; }

    public required IReadOnlyList<Ornament> BeachLife { get; init; }

    public required IReadOnlyList<Ornament> WaterLife { get; init; }

    /// <summary>One within reach from the start, and then one for each level of the hall to uncover.</summary>
    public required IReadOnlyList<(float X, float Z)> Chests { get; init; }

    public float BeachWidth { get; init; } = 3;

    /// <summary>Of its row in the outposts sheet.</summary>
    public string Id => $"outpost_{Number}_0";

    public string SceneName => $"Game_Outpost_{Number}";

    /// <summary>Of its island on the sea map. Those of its hall and its chests follow.</summary>
    public uint UniqueId => FirstUniqueId + Number * IdsInAnOutpost;

    public uint HallUniqueId => UniqueId + 1;

    public HarvestSite Hall => CampPlan.Keep with { Id = HallId };

    public (int FromLevel, Template Model)[] HallStages => [.. StageLevels.Zip(HallModels)];

    public IReadOnlyList<(Patch Patch, Vector3 Position)> Nodes => field ??= Plant();

    public Island Island => field ??= new()
    {
        Coast = Coast,
        Colors = Colors,
        BeachWidth = BeachWidth,
        Districts = Districts,
        Roads = AllRoads,
        Plazas = [Square],
        Beds = [.. Nodes.Select(node => (Plot.Round(node.Position, 2.6f), node.Patch.Floor))],
        Landmarks = [Sights.Dock.At(0, -17), Sights.DockCargo.At(0, -20.4f), Sights.Banner.At(-2.9f, -15.6f), .. Landmarks],
        Waymarks = [Sights.LampPost],
        BeachLife = BeachLife,
        WaterLife = WaterLife,
        KeptClear = [.. Places, .. Nodes.Select(node => Plot.Round(node.Position, NodeSpot.Radius)), Berth],
    };

    private Road[] AllRoads => [new(2.7f, (0, -5), (0.4f, -11), (0, -16.5f)), .. Roads];

    private IEnumerable<Plot> Places =>
        [Hall.Plot, .. Hall.Forecourt, .. Chests.Select(chest => Plot.Round(chest.X, chest.Z, 2.6f))];

    // Each patch is sown in the spiral of a sunflower's seeds, which is dense and shows no rows.
    private (Patch, Vector3)[] Plant()
    {
        const float goldenAngle = 137.5f, spread = 2.05f;
        var taken = new Clearings(
            [Square, .. Places, .. AllRoads.SelectMany(road => road.Plots), .. Landmarks.Select(landmark => landmark.Plot)]);
        return
        [
            .. from patch in Patches
               from seed in Enumerable.Range(0, patch.Seeds)
               let point = new Vector3(patch.X, 0, patch.Z) + Turn.Direction(goldenAngle * seed) * spread * MathF.Sqrt(seed + 0.5f)
               where Coast.Inland(point) >= FromTheWater && taken.TryTake(Plot.Round(point, NodeSpot.Radius - 0.2f))
               select (patch, point),
        ];
    }
}

/// <summary>A stand of resource nodes. A seed that falls on a road or by the water comes to nothing.</summary>
/// <param name="Floor">The ground under it; its alpha is how much of the colour shows.</param>
public sealed record Patch(Resource Kind, Color Floor, float X, float Z, int Seeds);
