using System.Runtime.Intrinsics;

namespace Greenreach.Engine.Physics;

/// <summary>Finds the colliders near a place. The grid wraps round, so the world has no edge.</summary>
internal sealed class SpatialHash
{
    private const float CellSize = 3;
    private const int Side = 128;
    private const float FarthestCell = 1e6f;
    private const int NoEntry = 0;
    private const int NoSlot = 0;
    private const int FirstCapacity = 1024;

    // Each cell is a chain of entries from one pool, so walking onto new ground allocates nothing.
    private readonly int[] firstEntries = new int[Side * Side];
    private Entry[] entries = new Entry[FirstCapacity];
    private int lastEntry = NoEntry;
    private int firstFree = NoEntry;
    private long gatherCount;

    // What a search needs to know of each collider lies side by side, so only those that it finds are fetched from memory.
    private readonly Stack<int> freeSlots = [];
    private Slot[] slots = new Slot[FirstCapacity];
    private Collider?[] colliders = new Collider?[FirstCapacity];
    private int[] found = new int[FirstCapacity];
    private int lastSlot = NoSlot;

    public Collider this[int slot] => colliders[slot]!;

    public void Place(Collider collider)
    {
        if (collider.Slot == NoSlot)
            Admit(collider);

        var extent = collider.Extent;
        slots[collider.Slot].Edges = Edges(extent.Min, -extent.Max);
        var cells = CellsOf(extent);
        if (cells == collider.Cells)
            return;

        LeaveCells(collider);
        collider.Cells = cells;
        for (var row = 0; row < cells.Rows; row++)
        {
            for (var column = 0; column < cells.Columns; column++)
                Link(collider.Slot, ref FirstEntry(cells, column, row));
        }
    }

    public void Remove(Collider collider)
    {
        if (collider.Slot == NoSlot)
            return;

        LeaveCells(collider);
        colliders[collider.Slot] = null;
        freeSlots.Push(collider.Slot);
        collider.Slot = NoSlot;
    }

    /// <summary>Lets a search pass over a collider. All start at 0.</summary>
    public void SetRank(Collider collider, long rank) => slots[collider.Slot].Rank = rank;

    /// <summary>The slots of the colliders that reach into the extent, each of them once. Good until the next call.</summary>
    public ReadOnlySpan<int> Gather(in Extent extent, long belowRank = long.MaxValue)
    {
        var gather = ++gatherCount;
        var cells = CellsOf(extent);
        var limits = Edges(extent.Max, -extent.Min);
        var count = 0;
        for (var row = 0; row < cells.Rows; row++)
        {
            for (var column = 0; column < cells.Columns; column++)
            {
                for (var link = FirstEntry(cells, column, row); link != NoEntry;)
                {
                    var entry = entries[link];
                    ref var slot = ref slots[entry.Slot];

                    // In a crowd each test is a toss-up, so all are written down and only hits are counted: that takes no branch.
                    var touches = Vector128.LessThanOrEqualAll(slot.Edges, limits);
                    var isHit = touches & slot.LastGather != gather & slot.Rank < belowRank;
                    found[count] = entry.Slot;
                    count += isHit ? 1 : 0;
                    slot.LastGather = gather;
                    link = entry.Next;
                }
            }
        }

        return found.AsSpan(0, count);
    }

    private static Vector128<float> Edges(Vector2 first, Vector2 second) => Vector128.Create(first.X, first.Y, second.X, second.Y);

    private static CellRange CellsOf(in Extent extent)
    {
        int x = CellOf(extent.Min.X), z = CellOf(extent.Min.Y);
        return new CellRange(x, z, Math.Min(CellOf(extent.Max.X) - x + 1, Side), Math.Min(CellOf(extent.Max.Y) - z + 1, Side));
    }

    private static int CellOf(float place) => (int)Math.Clamp(MathF.Floor(place / CellSize), -FarthestCell, FarthestCell);

    private void Admit(Collider collider)
    {
        if (!freeSlots.TryPop(out var slot) && (slot = ++lastSlot) == slots.Length)
        {
            Array.Resize(ref slots, slot * 2);
            Array.Resize(ref colliders, slot * 2);
            Array.Resize(ref found, slot * 2);
        }

        colliders[slot] = collider;
        collider.Slot = slot;
    }

    private void LeaveCells(Collider collider)
    {
        var cells = collider.Cells;
        collider.Cells = default;
        for (var row = 0; row < cells.Rows; row++)
        {
            for (var column = 0; column < cells.Columns; column++)
                Unlink(collider.Slot, ref FirstEntry(cells, column, row));
        }
    }

    private ref int FirstEntry(in CellRange cells, int column, int row) =>
        ref firstEntries[((cells.Z + row) & (Side - 1)) * Side + ((cells.X + column) & (Side - 1))];

    private void Link(int slot, ref int first)
    {
        var entry = firstFree;
        if (entry != NoEntry)
            firstFree = entries[entry].Next;
        else if ((entry = ++lastEntry) == entries.Length)
            Array.Resize(ref entries, entries.Length * 2);

        entries[entry] = new Entry(slot, first);
        first = entry;
    }

    private void Unlink(int slot, ref int link)
    {
        while (entries[link].Slot != slot)
            link = ref entries[link].Next;

        var entry = link;
        link = entries[entry].Next;
        entries[entry] = new Entry(NoSlot, firstFree);
        firstFree = entry;
    }

    private struct Entry(int slot, int next)
    {
        public readonly int Slot = slot;
        public int Next = next;
    }

    private struct Slot
    {
        /// <summary>The extent's least corner and its greatest one negated, so that one comparison tests all four sides.</summary>
        public Vector128<float> Edges;
        public long LastGather;
        public long Rank;
    }
}
