namespace Greenreach.Engine;

/// <summary>A map from type to value that costs one array read.</summary>
internal sealed class Slots
{
    // Numbers types, not state: a type has the same slot in every app.
    private static int typeCount;

    private object?[] values = new object?[256];

    public T? Get<T>()
        where T : class => SlotOf<T>.Index < values.Length ? (T?)values[SlotOf<T>.Index] : null;

    public T Set<T>(T value)
        where T : class
    {
        if (SlotOf<T>.Index >= values.Length)
            Array.Resize(ref values, SlotOf<T>.Index * 2);
        values[SlotOf<T>.Index] = value;
        return value;
    }

    private static class SlotOf<T>
    {
        public static readonly int Index = Interlocked.Increment(ref typeCount);
    }
}
