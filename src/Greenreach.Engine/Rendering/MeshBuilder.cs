namespace Greenreach.Engine.Rendering;

/// <summary>
/// A shape on its way to becoming a <see cref="Mesh"/>. It never changes: every word returns a new shape, and words take
/// effect in the order they are written, about the origin. Solids stand on the origin, except a ball, which surrounds it.
/// </summary>
/// <example><code>
/// Group(
///     Cylinder(0.3f, 1, cream),
///     Cone(1, 0.6f, red).At(0, 1, 0),
///     Ball(0.1f, white).At(0, 1.3f, 0.5f).Around(5)).Bottomless().Build()
/// </code></example>
public sealed partial class MeshBuilder
{
    // Three to a triangle.
    private readonly Vertex[] corners;

    private MeshBuilder(IEnumerable<Vertex> corners) => this.corners = [.. corners];

    /// <summary>A finished mesh as a part of a larger one.</summary>
    public static MeshBuilder Copy(Mesh mesh) => new(mesh.Indices.ToArray().Select(index => mesh.Vertices[index]));

    /// <summary>Several shapes as one. A null part is left out.</summary>
    public static MeshBuilder Group(params IEnumerable<MeshBuilder?> parts) => new(parts.SelectMany(part => part?.corners ?? []));

    /// <summary>The shapes numbered from 0 to one less than <paramref name="count"/>, as one.</summary>
    public static MeshBuilder Each(int count, Func<int, MeshBuilder?> part) => Group(Enumerable.Range(0, count).Select(part));

    /// <summary>Objects that share a mesh are drawn together, so build once and keep the result.</summary>
    public Mesh Build()
    {
        var indexOf = new OrderedDictionary<Vertex, int>();
        foreach (var corner in corners)
            indexOf.TryAdd(corner, indexOf.Count);
        if (indexOf.Count > ushort.MaxValue)
            throw new InvalidOperationException($"A mesh holds {ushort.MaxValue} vertices at most, not {indexOf.Count}.");

        return new Mesh([.. indexOf.Keys], [.. corners.Select(corner => (ushort)indexOf[corner])]);
    }

    private static Vector3 FaceNormal(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a).Normalised();

    private MeshBuilder EachCorner(Func<Vertex, Vertex> change) => new(corners.Select(change));

    private MeshBuilder EachTriangle(Func<Vertex[], IEnumerable<Vertex>> change) => new(corners.Chunk(3).SelectMany(change));
}
