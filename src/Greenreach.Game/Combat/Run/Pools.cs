namespace Greenreach.Game.Combat.Run;

/// <summary>Objects that wait, switched off, to be used again: first in, first out, and each kind apart.</summary>
internal sealed class Pools<TKind, T>
    where TKind : notnull
    where T : Component
{
    private readonly Dictionary<TKind, Queue<T>> waiting = [];

    public void Put(TKind kind, T item)
    {
        if (!waiting.TryGetValue(kind, out var queue))
            waiting[kind] = queue = [];
        queue.Enqueue(item);
        item.Owner.SetActive(false);
    }

    /// <summary>One of the kind, switched on at the position, or null if none waits.</summary>
    public T? Take(TKind kind, Vector3 position)
    {
        if (!waiting.TryGetValue(kind, out var queue) || !queue.TryDequeue(out var item))
            return null;
        item.Position = position;
        item.Owner.SetActive(true);
        return item;
    }
}
