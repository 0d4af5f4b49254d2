namespace Greenreach.Engine.Navigation;

/// <summary>The small rectangle of ground, centred on its object, that the scene's agents walk on.</summary>
public sealed class NavArea(float width, float depth) : Component
{
    /// <summary>Agents walk round the solid colliders on these layers, as they stand when a path is planned.</summary>
    public LayerMask Obstacles { get; init; }

    internal Rect Ground => Rect.Around(Position.XZ(), new Vector2(width, depth));
}
