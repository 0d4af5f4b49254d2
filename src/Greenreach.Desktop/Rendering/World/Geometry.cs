/*
 * Packs the instances and corners of a whole list into two shared buffers, then draws each batch
 * from its place in them. Upload has to come before Draw, with the same batches in the same order,
 * because Draw looks up a batch's start by index. Meshes are loaded when first drawn and stamped
 * with the list count, by which Upload later finds the ones to unload.
 */
using Raylib_cs;
using Mesh = Greenreach.Engine.Rendering.Mesh;

namespace Greenreach.Desktop.Rendering.World;

/// <summary>Keeps meshes, instances and loose triangles on the graphics card, and draws batches from them.</summary>
internal sealed unsafe class Geometry : IDisposable
{
    /// <summary>
    /// The vertex fields take inputs 0 to 3, so this has to match their number.
    /// </summary>
    private const uint FirstInstanceInput = 4;

    // A mesh that no list has held for this long, such as the ground of a scene that was left, is unloaded.
    private const int ListsUntilStale = 4000;

    private static readonly (int, int)[] VertexFields = [(0, 3), (3, 3), (6, 4), (10, 2)];
    /// <summary>
    /// Offset and length in floats. The first four take three floats from each matrix row, leaving
    /// out the fourth, which is constant in an affine transform.
    /// </summary>
    private static readonly (int, int)[] InstanceFields = [(0, 3), (4, 3), (8, 3), (12, 3), (16, 4), (20, 4)];
    private static readonly MeshInstance AsItIs = new(Matrix4x4.Identity, Engine.Maths.Color.White);

    private readonly Dictionary<Mesh, LoadedMesh> meshes = [];
    private readonly List<MeshInstance> instances = [];
    private readonly List<Vertex> corners = [];
    private readonly List<int> firstOfBatch = [];
    private readonly VertexBuffer<MeshInstance> instanceBuffer = new();
    private readonly VertexBuffer<Vertex> cornerBuffer = new();
    private readonly uint looseArray = Rlgl.LoadVertexArray();
    private long listCount;

    public void Upload(List<DrawBatch> batches)
    {
        firstOfBatch.Clear();
        corners.Clear();
        instances.Clear();
        // Loose triangles read instance 0, so this identity entry has to stay first.
        instances.Add(AsItIs);
        foreach (var batch in batches)
        {
            // Taken before the batch is appended, so it is the batch's start. Six loose corners,
            // then meshes with 3 and 2 instances, give 0, 1 and 4.
            firstOfBatch.Add(batch.Mesh is null ? corners.Count : instances.Count);
            instances.AddRange(batch.Instances);
            corners.AddRange(batch.Corners);
        }

        instanceBuffer.Fill(instances);
        cornerBuffer.Fill(corners);
        // Checked only on every 4000th list, so a mesh goes after 4001 to 8000 lists without being
        // drawn. One that is needed again is simply reloaded by Draw.
        if (++listCount % ListsUntilStale == 0)
            UnloadUnusedSince(listCount - ListsUntilStale);
    }

    /// <summary>Draws the uploaded batch of that index, and returns the number of its triangles.</summary>
    public int Draw(DrawBatch batch, int index)
    {
        if (batch.Mesh is not { } mesh)
        {
            Rlgl.EnableVertexArray(looseArray);
            cornerBuffer.Feed(0, VertexFields);
            instanceBuffer.Feed(FirstInstanceInput, InstanceFields, perInstance: true);
            Rlgl.DrawVertexArray(firstOfBatch[index], batch.Corners.Count);
            return batch.Corners.Count / 3;
        }

        if (!meshes.TryGetValue(mesh, out var loaded))
            meshes[mesh] = loaded = new LoadedMesh(mesh);
        loaded.LastUsed = listCount;
        Rlgl.EnableVertexArray(loaded.Array);
        // The draw call takes no first instance, so the inputs are pointed at the batch's start
        // instead.
        instanceBuffer.Feed(FirstInstanceInput, InstanceFields, firstOfBatch[index], perInstance: true);
        Rlgl.DrawVertexArrayElementsInstanced(0, mesh.Indices.Length, null, batch.Instances.Count);
        return mesh.TriangleCount * batch.Instances.Count;
    }

    public void Dispose()
    {
        UnloadUnusedSince(long.MaxValue);
        instanceBuffer.Dispose();
        cornerBuffer.Dispose();
        Rlgl.UnloadVertexArray(looseArray);
    }

    private void UnloadUnusedSince(long list)
    {
        foreach (var (mesh, loaded) in meshes)
        {
            // Removing entries while enumerating a Dictionary is allowed in modern .NET.
            if (loaded.LastUsed < list && meshes.Remove(mesh))
                loaded.Dispose();
        }
    }

    private sealed class LoadedMesh : IDisposable
    {
        private readonly VertexBuffer<Vertex> vertices = new();
        private readonly uint indices;

        public LoadedMesh(Mesh mesh)
        {
            // The array has to be bound first, as it records both the vertex inputs and the index
            // buffer attached below.
            Rlgl.EnableVertexArray(Array);
            vertices.Fill(mesh.Vertices);
            vertices.Feed(0, VertexFields);
            fixed (ushort* data = mesh.Indices)
                indices = Rlgl.LoadVertexBufferElement(data, mesh.Indices.Length * sizeof(ushort), false);
        }

        public uint Array { get; } = Rlgl.LoadVertexArray();

        public long LastUsed { get; set; }

        public void Dispose()
        {
            Rlgl.UnloadVertexArray(Array);
            Rlgl.UnloadVertexBuffer(indices);
            vertices.Dispose();
        }
    }
}
