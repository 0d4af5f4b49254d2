/*
 * Turns linear progress into eased progress. At builds each curve from the rising shape that In
 * gives: Out curves are its mirror image, and InOut curves join a half-size copy of both.
 */
namespace Greenreach.Engine.Tweens;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InQuart,
    OutQuart,
    InOutQuart,
    InExpo,
    OutExpo,
    InOutExpo,
    InBack,
    OutBack,
    InOutBack,
}

public static class Easing
{
    private const float BackSwing = 1.70158f;

    /// <summary>The eased progress at time <paramref name="t"/>: exactly 0 at the start and 1 at the end.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad or Ease.InQuart or Ease.InExpo or Ease.InBack => In(ease, t),
        Ease.OutQuad or Ease.OutQuart or Ease.OutExpo or Ease.OutBack => 1 - In(ease, 1 - t),
        _ => t < 0.5f ? In(ease, 2 * t) / 2 : 1 - In(ease, 2 - 2 * t) / 2,
    };

    /// <summary>
    /// OutQuad at 0.25 gives 1 - 0.75 * 0.75 = 0.4375. The Expo shape is about 0.001 at 0, so At
    /// handles both ends itself.
    /// </summary>
    private static float In(Ease ease, float t) => ease switch
    {
        Ease.InQuad or Ease.OutQuad or Ease.InOutQuad => t * t,
        Ease.InQuart or Ease.OutQuart or Ease.InOutQuart => t * t * t * t,
        Ease.InExpo or Ease.OutExpo or Ease.InOutExpo => MathF.Pow(2, 10 * t - 10),
        Ease.InBack or Ease.OutBack or Ease.InOutBack => t * t * ((BackSwing + 1) * t - BackSwing),
        _ => t,
    };
}
