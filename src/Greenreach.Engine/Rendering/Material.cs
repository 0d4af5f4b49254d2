namespace Greenreach.Engine.Rendering;

/// <summary>How a surface is drawn. Equal materials are drawn together, so make variants freely.</summary>
/// <example><code>Material.Decal with { Texture = Pattern.Ring }</code></example>
public sealed record Material
{
    /// <summary>Scenery: lit in two tones, and drained outside the <see cref="HealedLand"/>.</summary>
    public static Material Toon { get; } = new();

    /// <summary>Lit like scenery, but in its own colours wherever it goes.</summary>
    public static Material Actor { get; } = new() { IgnoresBlight = true };

    public static Material Foliage { get; } = new() { Sway = 0.03f };

    public static Material Ground { get; } = new() { Shading = Shading.Ground };

    public static Material Water { get; } = Actor with { Shading = Shading.Water };

    public static Material Unlit { get; } = Actor with { Shading = Shading.Unlit };

    public static Material Translucent { get; } = Unlit with { Blend = Blend.Translucent };

    public static Material Additive { get; } = Unlit with { Blend = Blend.Additive };

    /// <summary>A marking on the ground.</summary>
    public static Material Decal { get; } = Unlit with { Blend = Blend.Decal };

    /// <summary>A piece of ground laid over the ground, such as a path: it takes shadows and blight.</summary>
    public static Material GroundDecal { get; } = Ground with { Blend = Blend.Decal };

    /// <summary>The flat shapes of what shows through cover (<see cref="MeshView.SeenThroughCover"/>).</summary>
    public static Material ThroughCover { get; } = Unlit with { IgnoresDepth = true };

    public Shading Shading { get; init; }

    public Blend Blend { get; init; }

    /// <summary>Among surfaces of one <see cref="Blend"/>, a higher order is drawn later.</summary>
    public int Order { get; init; }

    public bool IgnoresBlight { get; init; }

    /// <summary>
    /// Drawn over whatever is there, from either side, and leaving nothing in the way of what comes later: good only for
    /// flat, opaque shapes. It comes after every other opaque surface, and before those that show through cover.
    /// </summary>
    public bool IgnoresDepth { get; init; }

    /// <summary>How far the wind moves a point, for each unit of its height above the ground.</summary>
    public float Sway { get; init; }

    /// <summary>Multiplies colour and alpha, laid out by <see cref="Vertex.Uv"/>.</summary>
    public Pattern Texture { get; init; }

    /// <summary>Repeats of the texture for each unit of <see cref="Vertex.Uv"/>.</summary>
    public Vector2 Tiling { get; init; } = Vector2.One;

    /// <summary>Repeats a second by which the texture travels towards higher <see cref="Vertex.Uv"/>.</summary>
    public Vector2 Scroll { get; init; }
}

public enum Shading
{
    Toon,
    Unlit,

    /// <summary>Toon, mottled with lighter and darker patches.</summary>
    Ground,

    /// <summary>Ripples and sparkles. Surf breaks where the vertex alpha falls from 1, the open sea, to 0 at the shore.</summary>
    Water,
}

/// <summary>How a surface covers what lies behind it, in the order of drawing. All but the first obey alpha.</summary>
public enum Blend
{
    Opaque,

    /// <summary>Lies in the very plane of the ground, or of another decal, without flicker.</summary>
    Decal,
    Translucent,

    /// <summary>Adds its light.</summary>
    Additive,
}
