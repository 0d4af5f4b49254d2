namespace Greenreach.Engine.Rendering;

/// <summary>
/// A circle around its object, outside which the world is drained of colour and lies under drifting cloud. A scene
/// without one is healed everywhere.
/// </summary>
public sealed class HealedLand : Component
{
    /// <summary>What a colour of middling brightness is drained to.</summary>
    public static readonly Color Blight = Color.Hex(0x6B6280);

    /// <summary>Of the glow along the edge; its alpha is the strength.</summary>
    public static readonly Color Rim = Color.Hex(0xF4FFB0);

    /// <summary>At a scale of 1. Left as it is, the object's scale along x is the circle's diameter.</summary>
    public float Radius { get; set; } = 0.5f;

    public float WorldRadius => Radius * Owner.World.Scale.X;
}
