using Greenreach.Content.Scenes.Islands;

namespace Greenreach.Content.Scenes.Home;

public enum NodeKind
{
    Pine,
    RoundTree,
    Stone,
    Wheat,
    Iron,
    Crystal,
}

/// <summary>The place of one resource node.</summary>
/// <param name="Beacon">The id of the beacon that keeps it locked, if one does.</param>
public sealed record NodeSpot(NodeKind Kind, Vector3 Position, string? Beacon)
{
    public const float Radius = 1.6f;

    public Plot Plot => Plot.Round(Position, Radius);
}
