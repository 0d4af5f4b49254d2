/*
 * Defines two pooled building effects: smoke that lasts as long as the work, and a short burst of
 * stars. WhileBuilding turns ready-made puffs and debris into streams that share one duration.
 */
using Greenreach.Content.Templates.Effects;

namespace Greenreach.Content.Templates.Buildings;

/// <summary>The dust in which a building is rebuilt, and the glitter in which it is shown off.</summary>
public static class BuildingEffects
{
    /// <summary>
    /// With a rate of 46, the main dust emits about 87 puffs in this time besides its first 16.
    /// </summary>
    private const float WorkSeconds = 1.9f;
    private const float Radius = 5.5f;

    public static IReadOnlyList<VFXMap> All { get; } =
    [
        Fx.Pooled(EffectIds.BuildingSmoke, () =>
        [
            Fx.Ripple(Palette.Panel, diameter: 20),
            WhileBuilding(rate: 46, Fx.Puffs(Palette.Panel, count: 16, size: 3.2f, Radius)).At(0, 0.8f, 0),
            WhileBuilding(rate: 22, Fx.Puffs(Palette.Sand, count: 0, size: 3.8f, Radius - 2)).At(0, 1.8f, 0),
            WhileBuilding(rate: 9, Fx.Debris(Palette.Timber, size: 0.9f)).At(-2, 2.5f, -1),
            WhileBuilding(rate: 9, Fx.Debris(Palette.Stone, size: 0.8f)).At(2, 2.5f, -1),
        ]),
        Fx.Pooled(EffectIds.BuildingHighlight, () =>
        [
            Fx.Ripple(Palette.Gold, diameter: 24, seconds: 0.9f),
            Fx.Stars(Palette.Gold, count: 26, size: 2.2f, Radius).At(0, 4, -2),
            Fx.Stars(Color.White, count: 16, size: 1.6f, Radius).At(0, 6, -2),
        ]),
    ];

    /// <summary>
    /// Changes the emitter it is given and returns that same one, so each call needs an emitter of
    /// its own. A count of 0 leaves only the steady stream.
    /// </summary>
    private static ParticleEmitter WhileBuilding(float rate, ParticleEmitter burst)
    {
        (burst.Rate, burst.Duration) = (rate, WorkSeconds);
        return burst;
    }
}
