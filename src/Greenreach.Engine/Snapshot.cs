using System.Collections;

namespace Greenreach.Engine;

/// <summary>
/// A list as it was when it was asked for, so it can be walked while its owner changes it. Adding fills spare room that no
/// older snapshot looks at; only taking away or reordering makes a copy.
/// </summary>
public readonly struct Snapshot<T> : IReadOnlyList<T>
    where T : class
{
    private const int LeastRoom = 4;

    private readonly T[] items;

    private Snapshot(T[] items, int length) => (this.items, Length) = (items, length);

    public int Length { get; }

    int IReadOnlyCollection<T>.Count => Length;

    internal static Snapshot<T> Empty => new([], 0);

    private ReadOnlySpan<T> Items => new(items, 0, Length);

    public T this[int index] => Items[index];

    public int IndexOf(T item) => Array.IndexOf(items, item, 0, Length);

    public Enumerator GetEnumerator() => new(items, Length);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => items.Take(Length).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => items.Take(Length).GetEnumerator();

    /// <summary>Only for the owner's latest snapshot: two additions to the same one would share a place.</summary>
    internal Snapshot<T> Add(T item)
    {
        var room = items;
        if (Length == room.Length)
            Array.Resize(ref room, Math.Max(2 * Length, LeastRoom));
        room[Length] = item;
        return new(room, Length + 1);
    }

    internal Snapshot<T> Insert(int index, T item) => new([.. Items[..index], item, .. Items[index..]], Length + 1);

    internal Snapshot<T> Remove(T item) =>
        IndexOf(item) is >= 0 and var index ? new([.. Items[..index], .. Items[(index + 1)..]], Length - 1) : this;

    public struct Enumerator(T[] items, int length)
    {
        private int index = -1;

        public readonly T Current => items[index];

        public bool MoveNext() => ++index < length;
    }
}
