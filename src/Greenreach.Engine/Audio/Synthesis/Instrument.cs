namespace Greenreach.Engine.Audio.Synthesis;

/// <summary>A timbre, and how its loudness and pitch move over a note. Times are seconds.</summary>
public sealed record Instrument(Timbre Timbre)
{
    private const float SampleSeconds = 1f / AudioClip.SampleRate;
    private const float HighestFrequency = 12_000;

    // Noise in a band is far weaker than a tone; this brings the two to about the same level.
    private const float NoiseLevel = 110;

    public float Gain { get; init; } = 1;

    public float Attack { get; init; } = 0.003f;

    /// <summary>The time in which it falls to about a third; without one it holds.</summary>
    public float Decay { get; init; } = float.PositiveInfinity;

    /// <summary>How long it takes to fade once the note has ended.</summary>
    public float Release { get; init; } = 0.04f;

    /// <summary>Semitones by which the pitch moves from the start of a note to its end.</summary>
    public float Glide { get; init; }

    /// <summary>Semitones by which the pitch swings either way.</summary>
    public float Vibrato { get; init; }

    /// <summary>Swings a second.</summary>
    public float VibratoRate { get; init; } = 5;

    /// <summary>The frequency above which it is muffled.</summary>
    public float Cutoff { get; init; } = 6000;

    internal float[] Render(float frequency, float seconds, Rng noise)
    {
        var samples = new float[AudioClip.SamplesIn(seconds + Release)];
        var pitches = new float[samples.Length];
        for (var i = 0; i < pitches.Length; i++)
            pitches[i] = frequency * Bend(i * SampleSeconds, seconds);

        if (Timbre.NoiseFocus > 0)
            AddNoise(samples, pitches, noise);
        foreach (var overtone in Timbre.Overtones)
            AddTone(samples, pitches, overtone);

        var muffle = new Filter(Cutoff);
        for (var i = 0; i < samples.Length; i++)
            samples[i] = muffle.Pass(samples[i]).Low * Gain * Envelope(i * SampleSeconds, seconds);
        return samples;
    }

    private static void AddTone(float[] samples, float[] pitches, Overtone overtone)
    {
        const float Inaudible = 0.0001f;
        var (phase, gain, damping) = (0f, overtone.Gain, MathF.Exp(-overtone.Damping * SampleSeconds));
        for (var i = 0; i < samples.Length && Math.Abs(gain) > Inaudible; i++, gain *= damping)
        {
            var frequency = pitches[i] * overtone.Ratio;
            phase += frequency * SampleSeconds;
            phase -= MathF.Floor(phase);
            samples[i] += MathF.Sin(MathF.Tau * phase) * gain * (2 - frequency / HighestFrequency).Clamp01();
        }
    }

    private void AddNoise(float[] samples, float[] pitches, Rng noise)
    {
        var band = new Filter(pitches[0], Timbre.NoiseFocus);
        for (var i = 0; i < samples.Length; i++)
        {
            band.Tune(Math.Min(pitches[i], HighestFrequency));
            samples[i] = band.Pass(noise.Range(-1f, 1f)).Band * NoiseLevel / MathF.Sqrt(pitches[i] * Timbre.NoiseFocus);
        }
    }

    private float Bend(float time, float seconds) =>
        Notation.Ratio(Glide * (time / seconds).Clamp01() + Vibrato * MathF.Sin(MathF.Tau * VibratoRate * time));

    private float Envelope(float time, float seconds)
    {
        var (rise, fall) = ((time / Attack).Clamp01(), 1 - ((time - seconds) / Release).Clamp01());
        return rise * rise * (3 - 2 * rise) * MathF.Exp(-time / Decay) * fall * fall;
    }
}
