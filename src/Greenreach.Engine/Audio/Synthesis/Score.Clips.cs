namespace Greenreach.Engine.Audio.Synthesis;

public sealed partial record Score
{
    private const int Echoes = 3;
    private const float EchoCutoff = 2500;

    // Lower than any note: takes out the offset that a short, low stroke leaves.
    private const float RumbleCutoff = 25;

    private const float LastFadeSeconds = 0.01f;

    private float EchoDelay { get; init; }

    private float EchoGain { get; init; }

    /// <summary>Where the last note has faded, and its echoes too.</summary>
    private float Silent => Notes.Max(note => note.At + note.Seconds + note.Instrument.Release) + Echoes * EchoDelay;

    /// <summary>Repeats the whole score a few times, each duller and weaker by the gain.</summary>
    public Score Echoing(float delay, float gain) => this with { EchoDelay = delay, EchoGain = gain };

    /// <summary>A clip that lasts until it is silent.</summary>
    /// <param name="loudness">In decibels, as <see cref="Loudness"/> measures it.</param>
    /// <param name="seed">Of its noise.</param>
    /// <param name="sound">The name of the sound of which it is one take.</param>
    public AudioClip ToClip(float loudness, int seed = 0, string sound = "") =>
        new(Silent, samples => Render(samples, loudness, seed)) { Sound = sound };

    /// <summary>A clip that ends with its last step, and rings out under its own repeat.</summary>
    /// <inheritdoc cref="ToClip"/>
    public AudioClip ToLoop(float loudness, int seed = 0, string sound = "") =>
        new(End, samples => Render(samples, loudness, seed)) { RingOut = Math.Max(0, Silent - End), Sound = sound };

    private static void Mix(ReadOnlySpan<float> sound, Span<float> into, float gain)
    {
        for (var i = 0; i < Math.Min(sound.Length, into.Length); i++)
            into[i] += sound[i] * gain;
    }

    private void Render(float[] samples, float loudness, int seed)
    {
        // A tune plays the same few notes again and again.
        var noise = new Rng(seed);
        foreach (var alike in Notes.GroupBy(note => (note.Instrument, note.Frequency, note.Seconds)))
        {
            var sound = alike.Key.Instrument.Render(alike.Key.Frequency, alike.Key.Seconds, noise);
            foreach (var note in alike)
                Mix(sound, samples.AsSpan(AudioClip.SamplesIn(note.At)), note.Gain);
        }

        if (EchoGain > 0)
            AddEchoes(samples);

        var (rumble, fade) = (new Filter(RumbleCutoff), (float)AudioClip.SamplesIn(LastFadeSeconds));
        for (var i = 0; i < samples.Length; i++)
            samples[i] = rumble.Pass(samples[i]).High * Math.Min(1, (samples.Length - 1 - i) / fade);
        Loudness.Set(samples, loudness);
    }

    private void AddEchoes(float[] samples)
    {
        var (muffle, delay) = (new Filter(EchoCutoff), AudioClip.SamplesIn(EchoDelay));
        var echo = Array.ConvertAll(samples, sample => muffle.Pass(sample).Low);
        for (var repeat = 1; repeat <= Echoes; repeat++)
            Mix(echo, samples.AsSpan(repeat * delay), MathF.Pow(EchoGain, repeat));
    }
}
