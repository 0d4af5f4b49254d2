namespace Greenreach.Desktop.Audio;

/// <summary>One clip on its way to the speakers.</summary>
internal sealed class Playback(SoundCommand start)
{
    // The share of a change of volume that is made each sample: quick, but never a click.
    private const float AdjustRate = 1 / (0.01f * AudioClip.SampleRate);
    private const float FadeRate = 1 / (0.06f * AudioClip.SampleRate);
    private const float Inaudible = 0.001f;

    private readonly AudioClip clip = start.Clip!;
    private double position;
    private bool hasLooped;
    private Vector2 gains = GainsOf(start);

    public SoundCommand Settings { get; set; } = start;

    public bool IsStopped { get; set; }

    /// <summary>Adds its next stretch to a mix of left and right pairs, and says whether there is more.</summary>
    public bool MixInto(Span<Vector2> mix, ClipCache clips)
    {
        // A clip that is not rendered yet keeps time in silence, and fades in where it should be by then.
        var samples = clips.Find(clip);
        var (target, rate) = IsStopped ? (Vector2.Zero, FadeRate) : (GainsOf(Settings), AdjustRate);
        var (length, pitch, loops) = (AudioClip.SamplesIn(clip.Length), Settings.Pitch, Settings.Loops);
        foreach (ref var frame in mix)
        {
            gains = samples is null ? Vector2.Zero : Vector2.Lerp(gains, target, rate);
            frame += gains * (Read(samples, position) + (hasLooped ? Read(samples, position + length) : 0));
            position += pitch;
            if (loops && position >= length)
                (position, hasLooped) = (position - length, true);
        }

        return position < AudioClip.SamplesIn(clip.Length + clip.RingOut) && (!IsStopped || gains.Length() > Inaudible);
    }

    private static Vector2 GainsOf(SoundCommand settings) =>
        Vector2.Min(new Vector2(1 - settings.Pan, 1 + settings.Pan), Vector2.One) * settings.Gain;

    private static float Read(float[]? samples, double at)
    {
        var index = (int)at;
        return index + 1 < samples?.Length ? float.Lerp(samples[index], samples[index + 1], (float)(at - index)) : 0;
    }
}
