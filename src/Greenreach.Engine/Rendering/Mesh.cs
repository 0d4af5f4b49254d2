namespace Greenreach.Engine.Rendering;

/// <summary>
/// Coloured triangles. A mesh never changes, so one serves every object and every app, and a host uploads it once.
/// A triangle's front is the side that <c>Cross(b - a, c - a)</c> points to.
/// </summary>
public sealed class Mesh
{
    private readonly Vertex[] vertices;
    private readonly ushort[] indices;

    public Mesh(Vertex[] vertices, ushort[] indices)
    {
        this.vertices = vertices;
        this.indices = indices;
        Min = vertices.Aggregate(new Vector3(float.MaxValue), (min, vertex) => Vector3.Min(min, vertex.Position));
        Max = vertices.Aggregate(new Vector3(float.MinValue), (max, vertex) => Vector3.Max(max, vertex.Position));
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<ushort> Indices => indices;

    public int TriangleCount => indices.Length / 3;

    /// <summary>A corner of the box around the mesh.</summary>
    public Vector3 Min { get; }

    /// <inheritdoc cref="Min"/>
    public Vector3 Max { get; }

    // Threads that race here make equal silhouettes, so either may stay.
    internal Silhouette Silhouette => field ??= new Silhouette(this);
}

public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv = default);
