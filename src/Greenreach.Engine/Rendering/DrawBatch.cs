namespace Greenreach.Engine.Rendering;

/// <summary>One draw call: every instance of one mesh in one material, or the loose triangles of a material.</summary>
public sealed class DrawBatch
{
    public Mesh? Mesh { get; private set; }

    public Material Material { get; private set; } = Material.Toon;

    /// <summary>The instances have a negative scale, which turns their triangles inside out.</summary>
    public bool IsMirrored { get; private set; }

    /// <summary>
    /// It comes after the flat shapes of what shows through cover. Its instances either show through cover, and so overdraw
    /// their shapes where nothing covers them, or hide nothing of what does.
    /// </summary>
    public bool IsAfterShapes { get; private set; }

    public List<MeshInstance> Instances { get; } = [];

    /// <summary>Without a mesh: corners in the world, three to a triangle.</summary>
    public List<Vertex> Corners { get; } = [];

    private int Arrival { get; set; }

    // Ground and water come after what stands on them, so that their hidden pixels are never shaded.
    private (int Blend, int Stage, int Order, int Shading, int Arrival) Rank =>
        ((int)Material.Blend, Material.IgnoresDepth ? 1 : IsAfterShapes ? 2 : 0, Material.Order, (int)Material.Shading, Arrival);

    internal static int InDrawingOrder(DrawBatch a, DrawBatch b) => a.Rank.CompareTo(b.Rank);

    internal void Reset(Mesh? mesh, Material material, bool isMirrored, bool isAfterShapes, int arrival)
    {
        (Mesh, Material, IsMirrored, IsAfterShapes, Arrival) = (mesh, material, isMirrored, isAfterShapes, arrival);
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
