namespace Greenreach.Engine.Audio.Synthesis;

/// <summary>
/// How loud a sound seems: the power of its loudest tenth of a second, without the depths that small speakers lose.
/// </summary>
public static class Loudness
{
    /// <summary>No sample of a synthesised clip goes beyond this.</summary>
    public const float Ceiling = 0.7f;

    private const float WindowSeconds = 0.1f;
    private const float LowestHeard = 110;

    /// <summary>In decibels below full scale.</summary>
    public static float Of(float[] samples)
    {
        var (filter, window) = (new Filter(LowestHeard), new float[AudioClip.SamplesIn(WindowSeconds)]);
        double energy = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var heard = filter.Pass(samples[i]).High;
            ref var oldest = ref window[i % window.Length];
            energy += heard * heard - oldest;
            oldest = heard * heard;
            most = Math.Max(most, energy);
        }

        return Decibels.FromGain((float)Math.Sqrt(most / window.Length));
    }

    /// <summary>Scales the samples to a loudness, or as near as the <see cref="Ceiling"/> lets them come.</summary>
    internal static void Set(float[] samples, float decibels)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = Math.Max(peak, Math.Abs(sample));

        // Silence stays silence: scaling it would divide zero by zero, and one clip of NaN mutes the whole mix for good.
        if (peak == 0)
            return;

        var gain = Math.Min(Decibels.ToGain(decibels) / Decibels.ToGain(Of(samples)), Ceiling / peak);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain;
    }
}
