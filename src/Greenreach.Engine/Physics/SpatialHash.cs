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

    // A search passes over most of those it meets, so what it needs for that lies side by side, not in the colliders.
    private readonly Stack<int> freeFootprints = [];
    private Footprint[] footprints = new Footprint[256];
    private int footprintCount;

    public void Add(Collider collider)
    {
        collider.Footprint = freeFootprints.TryPop(out var free) ? free : footprintCount++;
        if (footprintCount > footprints.Length)
            Array.Resize(ref footprints, footprints.Length * 2);
        footprints[collider.Footprint] = new Footprint { Collider = collider };
    }

    public void Remove(Collider collider)
    {
        Lift(collider);
        footprints[collider.Footprint] = default;
        freeFootprints.Push(collider.Footprint);
    }

    public void Place(Collider collider)
    {
        footprints[collider.Footprint].Extent = collider.Extent;
        var cells = CellsOf(collider.Extent);
        if (cells == collider.Cells)
            return;

        Lift(collider);
        collider.Cells = cells;
        for (var row = 0; row < cells.Rows; row++)
        {
            for (var column = 0; column < cells.Columns; column++)
                Link(collider, ref FirstEntry(cells, column, row));
        }
    }

    /// <summary>Fills the list with the colliders that reach into the extent, each of them once.</summary>
    public void Gather(in Extent extent, List<Collider> found)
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
                    ref var footprint = ref footprints[entries[entry].Footprint];
                    var isNew = footprint.LastGather != gather;
                    footprint.LastGather = gather;
                    if (isNew & extent.Touches(footprint.Extent))
                        found.Add(footprint.Collider);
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

    private void Lift(Collider collider)
    {
        var cells = collider.Cells;
        collider.Cells = default;
        for (var row = 0; row < cells.Rows; row++)
        {
            for (var column = 0; column < cells.Columns; column++)
                Unlink(collider, ref FirstEntry(cells, column, row));
        }
    }

    private void Link(Collider collider, ref int first)
    {
        var entry = firstFree;
        if (entry != NoEntry)
            firstFree = entries[entry].Next;
        else if ((entry = ++lastEntry) == entries.Length)
            Array.Resize(ref entries, entries.Length * 2);

        entries[entry] = new Entry(collider.Footprint, first);
        first = entry;
    }

    private void Unlink(Collider collider, ref int link)
    {
        while (entries[link].Footprint != collider.Footprint)
            link = ref entries[link].Next;

        var entry = link;
        link = entries[entry].Next;
        entries[entry].Next = firstFree;
        firstFree = entry;
    }

    private struct Entry(int footprint, int next)
    {
        public readonly int Footprint = footprint;
        public int Next = next;
    }

    private struct Footprint
    {
        public Collider Collider;
        public Extent Extent;
        public long LastGather;
    }
}
