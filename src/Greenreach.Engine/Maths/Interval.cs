namespace Greenreach.Engine.Maths;

/// <summary>A range of numbers, written as a pair or as one number.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Min, float Max) pair) => new(pair.Min, pair.Max);

    public float Pick(Rng rng) => rng.Range(Min, Max);
}
