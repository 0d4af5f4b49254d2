using System.Runtime.InteropServices;
using Raylib_cs;

namespace Greenreach.Desktop.Rendering.World;

/// <summary>A lasting buffer of items that consist of floats. It grows when it must.</summary>
internal sealed unsafe class VertexBuffer<T> : IDisposable
    where T : unmanaged
{
    private uint id;
    private int capacity;

    public void Fill(List<T> items) => Fill(CollectionsMarshal.AsSpan(items));

    public void Fill(ReadOnlySpan<T> items)
    {
        if (items.Length > capacity)
        {
            Dispose();
            capacity = Math.Max(items.Length, 2 * capacity);
            id = Rlgl.LoadVertexBuffer(null, capacity * sizeof(T), true);
        }

        if (items.IsEmpty)
            return;
        fixed (T* data = items)
            Rlgl.UpdateVertexBuffer(id, data, items.Length * sizeof(T), 0);
    }

    /// <summary>Feeds inputs of the bound vertex array, one for each field, from the item <paramref name="first"/> on.</summary>
    /// <param name="fields">Where in an item each starts, and how long it is, in floats.</param>
    public void Feed(uint location, ReadOnlySpan<(int Start, int Length)> fields, int first = 0, bool perInstance = false)
    {
        Rlgl.EnableVertexBuffer(id);
        foreach (var (start, length) in fields)
        {
            Rlgl.SetVertexAttribute(location, length, Rlgl.FLOAT, false, sizeof(T), first * sizeof(T) + start * sizeof(float));
            Rlgl.SetVertexAttributeDivisor(location, perInstance ? 1 : 0);
            Rlgl.EnableVertexAttribute(location++);
        }
    }

    public void Dispose() => Rlgl.UnloadVertexBuffer(id);
}
