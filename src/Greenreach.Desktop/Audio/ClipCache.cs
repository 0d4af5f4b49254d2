using System.Collections.Concurrent;

namespace Greenreach.Desktop.Audio;

/// <summary>Renders each clip once, on a thread of its own, so that neither a frame nor the device waits for it.</summary>
public sealed class ClipCache : IDisposable
{
    private readonly ConcurrentDictionary<AudioClip, float[]?> rendered = [];

    // Last in, first out: a clip that is to play now goes before those that are only expected.
    private readonly BlockingCollection<AudioClip> wanted = new(new ConcurrentStack<AudioClip>());

    /// <param name="expected">Rendered ahead of need, in this order.</param>
    public ClipCache(IEnumerable<AudioClip> expected)
    {
        foreach (var clip in expected.Reverse())
            wanted.Add(clip);
        new Thread(Work) { Name = "synthesis", IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();
    }

    /// <summary>The samples, or null while they are being made.</summary>
    public float[]? Find(AudioClip clip)
    {
        if (rendered.TryAdd(clip, null))
            wanted.Add(clip);
        return rendered[clip];
    }

    public void Dispose() => wanted.CompleteAdding();

    private void Work()
    {
        while (wanted.TryTake(out var clip, Timeout.Infinite) && !wanted.IsAddingCompleted)
            rendered[clip] = rendered.GetValueOrDefault(clip) ?? clip.Render();
    }
}
