/*
 * Maps the king's and the worker's boost effects to factories that build one shared aura in
 * different colours and sizes. The aura joins a pulsing halo to a ring of rising glints, both
 * looping until the object is ended.
 */
using Greenreach.Content.Templates.Effects;

namespace Greenreach.Content.Templates.Boosters;

/// <summary>The glitter around whoever is boosted. The booster says how long it lasts.</summary>
public static class BoosterEffects
{
    public static IReadOnlyList<VFXMap> All { get; } =
    [
        new(EffectIds.KingBoost, () => Aura(Palette.Gold, radius: 1.7f, glintsPerSecond: 16)),
        new(EffectIds.WorkerBoost, () => Aura(Palette.Crystal, radius: 1.1f, glintsPerSecond: 6)),
    ];

    /// <summary>
    /// The halo's size follows the radius: 3.6 x 1.7 = 6.12 for the king, 3.96 for a worker. Each
    /// halo lives 1.1 seconds and a new one comes every 0.6, so they overlap and the glow does not
    /// break.
    /// </summary>
    private static SceneObject Aura(Color color, float radius, float glintsPerSecond) => new SceneObject("aura").With(
        new AutoDestroy { destroyAfter = 1 },
        Fx.Emitting(new()
        {
            Loops = true,
            IsLocal = true,
            Burst = 1,
            Duration = 0.6f,
            Lifetime = 1.1f,
            Size = 3.6f * radius,
            SizeOverLife = LifeCurve.Grow,
            Facing = SpriteFacing.Up,
            Tint = color,
            Material = Fx.Halo,
        }),
        Fx.Emitting(new()
        {
            Loops = true,
            Rate = glintsPerSecond,
            Shape = EmitterShape.Circle,
            Radius = radius,
            Thickness = 0.2f,
            Drift = Vector3.UnitY * 4,
            Lifetime = (0.7f, 1.1f),
            Size = (0.9f, 1.5f),
            SizeOverLife = LifeCurve.Pop,
            AlphaOverLife = LifeCurve.Steady,
            Spin = (40, 140),
            Tint = color,
            Material = Fx.Glint,
        }));
}
