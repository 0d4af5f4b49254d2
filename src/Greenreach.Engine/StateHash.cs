using System.Runtime.InteropServices;

namespace Greenreach.Engine;

/// <summary>A fingerprint of an app's state. Two runs with the same seed and input must agree on it.</summary>
public sealed class StateHash
{
    private const ulong FnvOffset = 14695981039346656037;
    private const ulong FnvPrime = 1099511628211;

    private ulong hash = FnvOffset;

    /// <summary>Covers the frame count, the gameplay generator, and every object's name, state and pose.</summary>
    public static StateHash Of(App app)
    {
        var hash = new StateHash().Add(app.Clock.FrameCount).Add(app.Gameplay.State);
        foreach (var item in app.Stage.Roots.SelectMany(root => root.Tree()))
            hash.Add(item.Name).Add(item.IsActive).Add(item.LocalPosition).Add(item.LocalRotation).Add(item.LocalScale);
        return hash;
    }

    public StateHash Add(string text) => AddBytes(MemoryMarshal.AsBytes(text.AsSpan()));

    public StateHash Add<T>(T value)
        where T : unmanaged => AddBytes(MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in value)));

    public override string ToString() => hash.ToString("x16");

    private StateHash AddBytes(ReadOnlySpan<byte> bytes)
    {
        foreach (var value in bytes)
            hash = (hash ^ value) * FnvPrime;
        return this;
    }
}
