namespace Greenreach.Content.Scenes.Islands;

/// <summary>A kind of scenery. All of one kind are drawn together, so keep it in a static field.</summary>
/// <param name="Radius">Of the ground that it covers.</param>
public sealed record Ornament(Mesh Mesh, float Radius, Material Material, bool CastsShadow, bool IsSolid)
{
    /// <summary>The ground that a square thing covers, in place of a radius. Such a thing is not to be turned.</summary>
    public Vector2 Footprint { get; init; }

    /// <summary>Sways in the wind.</summary>
    public static Ornament Plant(MeshBuilder shape, float radius = 0.6f, bool castsShadow = false) =>
        new(shape.Bottomless().Build(), radius, Material.Foliage with { Sway = 0.08f }, castsShadow, IsSolid: false);

    /// <summary>Too low or too slight to be in anyone's way.</summary>
    public static Ornament Prop(MeshBuilder shape, float radius = 0.6f) =>
        new(shape.Bottomless().Build(), radius, Material.Toon, CastsShadow: true, IsSolid: false);

    /// <summary>Has to be walked round.</summary>
    public static Ornament Solid(MeshBuilder shape, float radius) => Prop(shape, radius) with { IsSolid = true };

    /// <summary>Solid, with straight sides.</summary>
    public static Ornament Block(MeshBuilder shape, float width, float depth) =>
        Solid(shape, radius: 0) with { Footprint = new(width, depth) };

    /// <summary>The blight spares the water, and so what lies in it.</summary>
    public Ornament Afloat() => this with { Material = Material.Actor };

    public Placed At(float x, float z, float yaw = 0, float scale = 1) => new(this, new Vector3(x, 0, z), yaw, scale);
}

public sealed record Placed(Ornament Ornament, Vector3 Position, float Yaw = 0, float Scale = 1)
{
    public Plot Plot => new(Position, Ornament.Footprint * Scale, Ornament.Radius * Scale);

    internal Fixture Fixture =>
        new(Ornament.Mesh, Ornament.Material, new Pose(Position, Turn.Of(yaw: Yaw), new Vector3(Scale)), Ornament.CastsShadow);
}
