namespace Greenreach.Engine.Audio.Synthesis;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency sweeps.</summary>
internal struct Filter
{
    private readonly float damping;
    private float slope;
    private float first;
    private float second;

    /// <param name="resonance">The default has no peak at the frequency.</param>
    public Filter(float frequency, float resonance = 0.707f)
    {
        damping = 1 / resonance;
        Tune(frequency);
    }

    public void Tune(float frequency) => slope = MathF.Tan(MathF.PI * frequency / AudioClip.SampleRate);

    /// <summary>Splits the next sample into what lies below, around and above the frequency.</summary>
    public (float Low, float Band, float High) Pass(float sample)
    {
        var high = (sample - (damping + slope) * first - second) / (1 + slope * (slope + damping));
        var band = slope * high + first;
        var low = slope * band + second;
        (first, second) = (band + slope * high, low + slope * band);
        return (low, band, high);
    }
}
