using Greenreach.Game.Camp.Tours;

namespace Greenreach.Game.World.Sailing;

/// <summary>An island on the sea map.</summary>
public sealed class OutpostController : HighlightableObject
{
    /// <summary>Of its row in the outposts sheet.</summary>
    public required string Id { get; init; }
}
