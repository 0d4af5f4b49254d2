namespace Greenreach.Engine.Navigation;

/// <summary>The small rectangle of ground, centred on its object, that the scene's agents walk on.</summary>
public sealed class NavArea(float width, float depth) : Component, IWalkable
{
    /// <summary>Agents walk round the solid colliders on these layers, as they stand when a path is planned.</summary>
    public LayerMask Obstacles { get; init; }

    public Vector2 Clamp(Vector2 point)
    {
        var ground = Rect.Around(Position.XZ(), new Vector2(width, depth));
        return Vector2.Clamp(point, ground.Min, ground.Max);
    }
}
