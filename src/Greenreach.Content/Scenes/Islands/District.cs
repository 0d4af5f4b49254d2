namespace Greenreach.Content.Scenes.Islands;

/// <summary>A stretch of land with a character of its own. It holds the ground that is nearest to one of its hearts.</summary>
/// <param name="Growth">What is strewn over it. A thing listed twice is twice as common.</param>
public sealed record District(Color Ground, IReadOnlyList<Ornament> Growth, params (float X, float Z)[] Hearts)
{
    /// <summary>Falls off steeply with distance, so that districts blend only near their borders.</summary>
    internal float Claim(Vector3 point)
    {
        var claim = 0f;
        foreach (var (x, z) in Hearts)
        {
            var remoteness = 1 + ((point.X - x) * (point.X - x) + (point.Z - z) * (point.Z - z)) / 100;
            claim += 1 / (remoteness * remoteness * remoteness * remoteness);
        }

        return claim;
    }
}
