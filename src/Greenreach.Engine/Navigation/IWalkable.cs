namespace Greenreach.Engine.Navigation;

/// <summary>A convex piece of ground that a <see cref="PathFinder"/> plans walks over.</summary>
public interface IWalkable
{
    /// <summary>The layers whose solid colliders are walked round.</summary>
    LayerMask Obstacles { get; }

    /// <summary>The nearest point of this ground: the very same point if it lies on it.</summary>
    Vector2 Clamp(Vector2 point);
}
