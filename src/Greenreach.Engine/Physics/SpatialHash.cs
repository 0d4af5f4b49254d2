namespace Greenreach.Engine.Physics;

/// <summary>Finds the colliders near a place. The grid wraps round, so the world has no edge.</summary>
internal sealed class SpatialHash
{
    private const float CellSize = 3;
    private const int Side = 128;
    private const float FarthestCell = 1e6f;
    private const int NoEntry = 0;

    // Each cell is a chain of entries from one pool, so walking onto new ground allocates nothing.
    private readonly int[] firstEntries = new int[Side * Side];
    private Entry[] entries = new Entry[1024];
    private int lastEntry = NoEntry;
    private int firstFree = NoEntry;
    private long gatherCount;

    public void Place(Collider collider)
    {
        var cells = CellsOf(collider.Extent);
        if (cells == collider.Cells)
            return;

        Remove(collider);
        collider.Cells = cells;
        for (var row = 0; row < cells.Rows; row++)
        {
            for (var column = 0; column < cells.Columns; column++)
                Link(collider, ref FirstEntry(cells, column, row));
        }
    }

    public void Remove(Collider collider)
    {
        var cells = collider.Cells;
        collider.Cells = default;
        for (var row = 0; row < cells.Rows; row++)
        {
            for (var column = 0; column < cells.Columns; column++)
                Unlink(collider, ref FirstEntry(cells, column, row));
        }
    }

    /// <summary>Fills the list with the colliders on the layers that reach into the extent, each of them once.</summary>
    public void Gather(in Extent extent, LayerMask layers, List<Collider> found)
    {
        found.Clear();
        var gather = ++gatherCount;
        var cells = CellsOf(extent);
        for (var row = 0; row < cells.Rows; row++)
        {
            for (var column = 0; column < cells.Columns; column++)
            {
                for (var entry = FirstEntry(cells, column, row); entry != NoEntry; entry = entries[entry].Next)
                {
                    var collider = entries[entry].Collider!;
                    var isNew = collider.LastGather != gather;
                    collider.LastGather = gather;
                    if (isNew & extent.Touches(collider.Extent) && layers.Contains(collider.Owner.Layer) && collider.IsPresent)
                        found.Add(collider);
                }
            }
        }
    }

    private static CellRange CellsOf(in Extent extent)
    {
        int x = CellOf(extent.Min.X), z = CellOf(extent.Min.Y);
        return new CellRange(x, z, Math.Min(CellOf(extent.Max.X) - x + 1, Side), Math.Min(CellOf(extent.Max.Y) - z + 1, Side));
    }

    private static int CellOf(float place) => (int)Math.Clamp(MathF.Floor(place / CellSize), -FarthestCell, FarthestCell);

    private ref int FirstEntry(in CellRange cells, int column, int row) =>
        ref firstEntries[((cells.Z + row) & (Side - 1)) * Side + ((cells.X + column) & (Side - 1))];

    private void Link(Collider collider, ref int first)
    {
        var entry = firstFree;
        if (entry != NoEntry)
            firstFree = entries[entry].Next;
        else if ((entry = ++lastEntry) == entries.Length)
            Array.Resize(ref entries, entries.Length * 2);

        entries[entry] = new Entry(collider, first);
        first = entry;
    }

    private void Unlink(Collider collider, ref int link)
    {
        while (entries[link].Collider != collider)
            link = ref entries[link].Next;

        var entry = link;
        link = entries[entry].Next;
        entries[entry] = new Entry(null, firstFree);
        firstFree = entry;
    }

    private struct Entry(Collider? collider, int next)
    {
        public readonly Collider? Collider = collider;
        public int Next = next;
    }
}
