namespace Greenreach.Engine.Rendering;

/// <summary>Shows a mesh at its object.</summary>
public sealed class MeshView(Mesh mesh) : Component
{
    public Mesh Mesh { get; set; } = mesh;

    /// <summary>Multiplies the mesh's own colours.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>How far the colours are washed to white, from 0 to 1.</summary>
    public float Flash { get; set; }

    public bool CastsShadow { get; set; } = true;
}
