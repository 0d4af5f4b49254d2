namespace Greenreach.Engine.Rendering;

/// <summary>A value over a particle's life: from its start to its peak, and on to its end.</summary>
/// <param name="PeakAt">A share of the life, above 0 and below 1.</param>
public readonly record struct LifeCurve(float Start, float Peak, float End, float PeakAt = 0.2f)
{
    public static LifeCurve Steady => new(1, 1, 1);

    /// <summary>Full from birth, then down to nothing.</summary>
    public static LifeCurve Fade => new(1, 1, 0, PeakAt: 0.5f);

    /// <summary>Quickly up from nothing, and slowly back.</summary>
    public static LifeCurve Pop => new(0, 1, 0);

    /// <summary>Quickly up from nothing, and then a little further.</summary>
    public static LifeCurve Grow => new(0, 0.75f, 1, PeakAt: 0.35f);

    public float At(float life) =>
        life < PeakAt ? float.Lerp(Start, Peak, life / PeakAt) : float.Lerp(Peak, End, (life - PeakAt) / (1 - PeakAt));
}
