namespace Greenreach.Engine.Audio.Synthesis;

/// <summary>What a sound is made of: pure tones, or noise in a band around the note's pitch.</summary>
public sealed record Timbre(params Overtone[] Overtones)
{
    public static Timbre Sine { get; } = new(new Overtone(1, 1));

    public static Timbre Triangle { get; } = new(new(1, 1), new(3, -1f / 9), new(5, 1f / 25));

    public static Timbre Square { get; } = Harmonics(9, n => new(n, n % 2 / n));

    public static Timbre Saw { get; } = Harmonics(10, n => new(n, 1 / n));

    public static Timbre Flute { get; } = new(new(1, 1), new(2, 0.22f), new(3, 0.09f), new(4, 0.02f));

    /// <summary>A string, whose brightness dies away before its note does.</summary>
    public static Timbre Pluck { get; } = Harmonics(7, n => new(n, MathF.Pow(n, -1.4f), Damping: 3.5f * (n - 1)));

    public static Timbre Bell { get; } = new(new(1, 1), new(2, 0.3f, 3), new(2.76f, 0.22f, 9), new(5.4f, 0.08f, 22));

    /// <summary>A struck wooden bar.</summary>
    public static Timbre Wood { get; } = new(new(1, 1), new(3.98f, 0.3f, 28), new(9.2f, 0.06f, 70));

    /// <summary>A clang without a clear note.</summary>
    public static Timbre Metal { get; } = new(new(1, 1), new(1.47f, 0.7f, 6), new(2.09f, 0.5f, 12), new(2.56f, 0.3f, 20));

    /// <summary>For noise: how narrow its band is, from about 0.5, a hiss, to 10, a whistle.</summary>
    public float NoiseFocus { get; private init; }

    public static Timbre Noise(float focus) => new() { NoiseFocus = focus };

    private static Timbre Harmonics(int count, Func<float, Overtone> harmonic) =>
        new([.. Enumerable.Range(1, count).Select(n => harmonic(n)).Where(overtone => overtone.Gain != 0)]);
}

/// <param name="Ratio">Its frequency over the note's.</param>
/// <param name="Damping">How quickly it dies away by itself, a second.</param>
public readonly record struct Overtone(float Ratio, float Gain, float Damping = 0);
