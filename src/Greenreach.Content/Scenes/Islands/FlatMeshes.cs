namespace Greenreach.Content.Scenes.Islands;

/// <summary>Gathers flat shapes into one mesh for each square of the map, so that only the squares in view are drawn.</summary>
internal sealed class FlatMeshes(Material material)
{
    private const float ChunkSize = 44;

    private readonly OrderedDictionary<(int, int), Chunk> chunks = [];

    public IEnumerable<Fixture> Fixtures =>
        chunks.Values.Select(chunk => new Fixture(new Mesh([.. chunk.Vertices], [.. chunk.Indices]), material, Pose.Identity));

    /// <param name="points">Clockwise, and all in sight of the first.</param>
    public void Add(ReadOnlySpan<Vector3> points, Color color)
    {
        Span<Vertex> corners = stackalloc Vertex[points.Length];
        for (var i = 0; i < points.Length; i++)
            corners[i] = new Vertex(points[i], Vector3.UnitY, color);
        Add(corners);
    }

    public void Add(ReadOnlySpan<Vertex> corners)
    {
        if (corners.Length < 3)
            return;
        var square = ((int)MathF.Round(corners[0].Position.X / ChunkSize), (int)MathF.Round(corners[0].Position.Z / ChunkSize));
        if (!chunks.TryGetValue(square, out var chunk))
            chunks[square] = chunk = new Chunk([], []);

        var first = chunk.Vertices.Count;
        chunk.Vertices.AddRange(corners);
        for (var i = first + 2; i < chunk.Vertices.Count; i++)
            chunk.Indices.AddRange((ushort)first, (ushort)(i - 1), checked((ushort)i));
    }

    private sealed record Chunk(List<Vertex> Vertices, List<ushort> Indices);
}
