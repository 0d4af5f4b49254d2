namespace Greenreach.Engine.Rendering;

/// <summary>One draw call: every instance of one mesh in one material, or the loose triangles of a material.</summary>
public sealed class DrawBatch
{
    public Mesh? Mesh { get; private set; }

    public Material Material { get; private set; } = Material.Toon;

    /// <summary>The instances have a negative scale, which turns their triangles inside out.</summary>
    public bool IsMirrored { get; private set; }

    public List<MeshInstance> Instances { get; } = [];

    /// <summary>Without a mesh: corners in the world, three to a triangle.</summary>
    public List<Vertex> Corners { get; } = [];

    private int Arrival { get; set; }

    // Ground and water come after what stands on them, so that their hidden pixels are never shaded.
    private (int Blend, int Order, int Shading, int Arrival) Rank =>
        ((int)Material.Blend, Material.Order, (int)Material.Shading, Arrival);

    internal static int InDrawingOrder(DrawBatch a, DrawBatch b) => a.Rank.CompareTo(b.Rank);

    internal void Reset(Mesh? mesh, Material material, bool isMirrored, int arrival)
    {
        (Mesh, Material, IsMirrored, Arrival) = (mesh, material, isMirrored, arrival);
        Instances.Clear();
        Corners.Clear();
    }

    internal void AddQuad(in Vertex a, in Vertex b, in Vertex c, in Vertex d) => Corners.AddRange(a, b, c, a, c, d);
}

public readonly record struct MeshInstance(
    Matrix4x4 Transform, Color Tint, Vector2 TextureOffset = default, float Flash = 0, float AlphaCutoff = 0);
