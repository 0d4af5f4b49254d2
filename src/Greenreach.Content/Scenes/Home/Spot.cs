using Greenreach.Content.Scenes.Islands;

namespace Greenreach.Content.Scenes.Home;

/// <summary>The place of a small thing, such as a cage or a chest.</summary>
/// <param name="Level">The player level at which the healed land uncovers it.</param>
/// <param name="Radius">The room that is left for it.</param>
public sealed record Spot(int Level, Vector3 Position, float Radius)
{
    public Plot Plot => Plot.Round(Position, Radius);
}
