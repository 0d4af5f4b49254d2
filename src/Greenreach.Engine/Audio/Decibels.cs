namespace Greenreach.Engine.Audio;

public static class Decibels
{
    /// <summary>At or below this, nothing is heard.</summary>
    public const float Silence = -80;

    public static float FromGain(float gain) => gain > 0 ? 20 * MathF.Log10(gain) : Silence;

    public static float ToGain(float decibels) => decibels > Silence ? MathF.Pow(10, decibels / 20) : 0;
}
