namespace Greenreach.Engine.Rendering;

/// <summary>One draw call: every instance of one mesh in one material, or the loose triangles of a material.</summary>
public sealed class DrawBatch
{
    public Mesh? Mesh { get; private set; }

    public Material Material { get; private set; } = Material.Toon;

    /// <summary>The instances have a negative scale, which turns their triangles inside out.</summary>
    public bool IsMirrored { get; private set; }

    /// <summary>
    /// Its instances show through cover, so it comes after their flat shapes: it overdraws them where nothing covers it.
    /// </summary>
    public bool IsOverCover { get; private set; }

    public List<MeshInstance> Instances { get; } = [];

    /// <summary>Without a mesh: corners in the world, three to a triangle.</summary>
    public List<Vertex> Corners { get; } = [];

    private int Arrival { get; set; }

    // Ground and water come after what stands on them, so that their hidden pixels are never shaded.
    private (int Blend, int Stage, int Order, int Shading, int Arrival) Rank =>
        ((int)Material.Blend, Material.IgnoresDepth ? 1 : IsOverCover ? 2 : 0, Material.Order, (int)Material.Shading, Arrival);

    internal static int InDrawingOrder(DrawBatch a, DrawBatch b) => a.Rank.CompareTo(b.Rank);

    internal void Reset(Mesh? mesh, Material material, bool isMirrored, bool isOverCover, int arrival)
    {
        (Mesh, Material, IsMirrored, IsOverCover, Arrival) = (mesh, material, isMirrored, isOverCover, arrival);
        Instances.Clear();
        Corners.Clear();
    }

    internal void AddQuad(in Vertex a, in Vertex b, in Vertex c, in Vertex d) => Corners.AddRange(a, b, c, a, c, d);

    /// <summary>Adds the triangles of a mesh, placed in the world and all of one colour.</summary>
    internal void AddFlat(Mesh mesh, in Matrix4x4 transform, Color color)
    {
        var vertices = mesh.Vertices;
        foreach (var index in mesh.Indices)
            Corners.Add(new Vertex(Vector3.Transform(vertices[index].Position, transform), Vector3.UnitY, color));
    }
}

public readonly record struct MeshInstance(
    Matrix4x4 Transform, Color Tint, Vector2 TextureOffset = default, float Flash = 0, float AlphaCutoff = 0);
