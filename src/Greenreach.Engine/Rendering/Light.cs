namespace Greenreach.Engine.Rendering;

/// <summary>The sun and the sky that a scene is drawn under.</summary>
public sealed record Light
{
    public static readonly Vector3 TowardsSun = new(-0.62f, 0.7f, -0.35f);

    /// <summary>
    /// How far along x and z a shadow falls for each unit of height. It is shorter than the sun would make it, so that a
    /// shadow says where its owner is.
    /// </summary>
    public static readonly Vector2 ShadowSlant = new(0.5f, -0.06f);

    public static Light Noon { get; } = new();

    /// <summary>What shows where nothing is drawn.</summary>
    public Color Sky { get; init; } = Color.Hex(0x3FB6D9);

    /// <summary>Multiplies the colours that the sun reaches.</summary>
    public Color Sun { get; init; } = new(1.03f, 1.01f, 0.97f);

    /// <summary>Multiplies the colours that are turned away from the sun or lie in a shadow.</summary>
    public Color Shade { get; init; } = new(0.68f, 0.7f, 0.8f);
}
