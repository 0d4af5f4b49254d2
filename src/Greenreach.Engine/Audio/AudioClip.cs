namespace Greenreach.Engine.Audio;

/// <summary>A sound of known length whose samples are worked out only when a host wants to play it.</summary>
/// <param name="fill">Writes the mono samples, from -1 to 1, into a silent buffer.</param>
public sealed class AudioClip(float length, Action<float[]> fill)
{
    public const int SampleRate = 44_100;

    /// <summary>In seconds; for a tune, up to the beat on which it would start again.</summary>
    public float Length => length;

    /// <summary>The seconds for which its last notes sound on after <see cref="Length"/>, under whatever follows.</summary>
    public float RingOut { get; init; }

    /// <summary>The name of the sound of which it is one take, or empty. Takes of one sound are heard as copies.</summary>
    public string Sound { get; init; } = "";

    public static int SamplesIn(float seconds) => (int)Math.Round((double)seconds * SampleRate);

    /// <summary>Slow, the same every time, and safe on any thread.</summary>
    public float[] Render()
    {
        var samples = new float[SamplesIn(Length + RingOut)];
        fill(samples);
        return samples;
    }
}
