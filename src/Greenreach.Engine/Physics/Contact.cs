namespace Greenreach.Engine.Physics;

/// <summary>A collision as one of its two sides sees it.</summary>
/// <param name="Point">In the world, at the lowest height where the two touch.</param>
/// <param name="Normal">Level, and pointing away from <paramref name="Other"/>.</param>
/// <param name="Depth">How far the two overlap.</param>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal, float Depth);
