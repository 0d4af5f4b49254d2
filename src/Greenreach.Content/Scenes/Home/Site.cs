using Greenreach.Content.Scenes.Islands;

namespace Greenreach.Content.Scenes.Home;

/// <summary>The place of a building, beacon or gate. It faces south, and every spot is a point of the world.</summary>
/// <param name="Level">The player level at which it opens.</param>
/// <param name="Footprint">Its width along x and depth along z.</param>
public record Site(string Id, int Level, Vector3 Position, Vector2 Footprint, Vector3 OrderBox)
{
    /// <summary>The room that is left around the middle of an order box or a stack box.</summary>
    public const float BoxRadius = 2;

    /// <summary>What stands on it is round, and as wide as the footprint.</summary>
    public bool IsRound { get; init; }

    public Plot Plot => new(Position, Footprint);

    /// <summary>The spots before it that are kept open.</summary>
    public virtual IEnumerable<Plot> Forecourt => [Plot.Round(OrderBox, BoxRadius)];
}

public sealed record HarvestSite(string Id, int Level, Vector3 Position, Vector2 Footprint, Vector3 OrderBox, Vector3 StackBox)
    : Site(Id, Level, Position, Footprint, OrderBox)
{
    public override IEnumerable<Plot> Forecourt => [.. base.Forecourt, Plot.Round(StackBox, BoxRadius)];
}

public sealed record TroopSite(string Id, int Level, Vector3 Position, Vector2 Footprint, Vector3 OrderBox, Vector3 MusterPoint)
    : Site(Id, Level, Position, Footprint, OrderBox)
{
    private const float MusterRadius = 3;

    public override IEnumerable<Plot> Forecourt => [.. base.Forecourt, Plot.Round(MusterPoint, MusterRadius)];
}

/// <param name="SpawnPivot">Where the king comes back, well clear of the order box.</param>
public sealed record GateSite(string Id, int Level, Vector3 Position, Vector2 Footprint, Vector3 OrderBox, Vector3 SpawnPivot)
    : Site(Id, Level, Position, Footprint, OrderBox)
{
    public override IEnumerable<Plot> Forecourt => [.. base.Forecourt, Plot.Round(SpawnPivot, 1)];
}
