using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Greenreach.Engine;

/// <summary>
/// Asks the processor for what a pass over a crowd reaches a few places on. The components of a big horde, their objects,
/// bodies and colliders lie all over memory, and no longer stay in the cache from one pass to the next; a pass that asks
/// ahead finds each of them there, instead of waiting on memory for every one in turn. Asking changes nothing but the wait.
/// </summary>
internal static class Prefetch
{
    // What an item leads to is asked for when the item itself, asked for earlier, has had time to come.
    private const int Near = 4;
    private const int Far = 2 * Near;

    // The fields that a pass reads lie within the first few cache lines of an object.
    private const int LinesAsked = 3;
    private const int LineBytes = 64;

    /// <summary>The component that a pass reaches later, and the object of the one that it reaches sooner.</summary>
    public static void Ahead<T>(List<T> components, int index)
        where T : Component
    {
        if (index + Far < components.Count)
            Object(components[index + Far]);
        if (index + Near < components.Count && components[index + Near] is { IsAttached: true } near)
            Object(near.Owner);
    }

    /// <summary>As for any component, and the collider's body too.</summary>
    public static void Ahead(List<Collider> colliders, int index)
    {
        Ahead<Collider>(colliders, index);
        if (index + Near < colliders.Count)
            Object(colliders[index + Near].Body);
    }

    /// <summary>The pair, then its colliders, then their bodies, each sooner than the last.</summary>
    public static void Ahead(List<Pair> pairs, int index)
    {
        if (index + Far < pairs.Count)
            Object(pairs[index + Far]);
        if (index + Near < pairs.Count && pairs[index + Near] is { A: { } a, B: { } b })
        {
            Object(a);
            Object(b);
        }

        if (index + Near / 2 < pairs.Count && pairs[index + Near / 2] is { A: { } soonA, B: { } soonB })
        {
            Object(soonA.Body);
            Object(soonB.Body);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static unsafe void Object(object? item)
    {
        if (!Sse.IsSupported || item is null)
            return;

        // A reference is the object's address; should the object move before its lines come, only the hint is lost.
        var start = (byte*)Unsafe.As<object, nint>(ref item);
        for (var line = 0; line < LinesAsked; line++)
            Sse.Prefetch0(start + line * LineBytes);
    }
}
