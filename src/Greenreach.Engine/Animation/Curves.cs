namespace Greenreach.Engine.Animation;

/// <summary>A value over a clip, whose <paramref name="progress"/> runs from 0 to 1.</summary>
public delegate float Curve(float progress);

public static class Curves
{
    public static Curve Still(float value) => _ => value;

    /// <summary>Swings about <paramref name="middle"/>; <paramref name="lag"/> is a share of one swing.</summary>
    public static Curve Wave(float reach, float middle = 0, int swings = 1, float lag = 0) =>
        progress => middle + reach * MathF.Sin(MathF.Tau * (swings * progress - lag));

    /// <summary>Bounces up from 0.</summary>
    public static Curve Hops(float height, int hops = 1) => progress => height * Math.Abs(MathF.Sin(MathF.PI * hops * progress));

    /// <summary>Eases from key to key, listed in order of progress, and stands still before the first and after the last.</summary>
    public static Curve Keys(params (float Progress, float Value)[] keys) => Keys(Ease.InOutQuad, keys);

    /// <inheritdoc cref="Keys(ValueTuple{float, float}[])"/>
    public static Curve Keys(Ease ease, params (float Progress, float Value)[] keys) => progress =>
    {
        var from = keys[0];
        foreach (var to in keys)
        {
            if (progress < to.Progress)
                return float.Lerp(from.Value, to.Value, ease.At((progress - from.Progress) / (to.Progress - from.Progress)));
            from = to;
        }

        return from.Value;
    };
}
