/*
 * Maps effect ids to the builders of a battle's particles. CombatFoes names two of them as the
 * death effects of common and elite foes; the others go under shared ids. Those wrapped in
 * Fx.Pooled take their timer from the longest emitter Duration, then switch off and are reused,
 * while healing gets no timer here.
 */
using Greenreach.Content.Templates.Effects;

namespace Greenreach.Content.Templates.Combat;

/// <summary>The effects of a battle. Those of a single foe are slight, as dozens play at once.</summary>
public static class CombatEffects
{
    public const string FoeFalls = "combat_foe_falls";
    public const string EliteFalls = "combat_elite_falls";

    private static readonly Color Murk = Color.Hex(0xB79BE0);

    public static IReadOnlyList<VFXMap> All { get; } =
    [
        Fx.Pooled(FoeFalls, () => [Fx.Puffs(Murk, count: 4, size: 1.4f).At(0, -1, 0)]),
        Fx.Pooled(EliteFalls, () =>
        [
            Fx.Puffs(Murk, count: 14, size: 3.2f, radius: 1.2f),
            Fx.Stars(Palette.Gold, count: 14, size: 2),
            Fx.Ripple(Palette.Gold, diameter: 14).At(0, -2, 0),
        ]),
        Fx.Pooled(EffectIds.KillSplatter, () => [Splatter()]),
        Fx.Pooled(EffectIds.AbilityRay, () =>
        [
            Fx.Ripple(Palette.Gold, diameter: 11),
            Rays(),
            Fx.Stars(Palette.Lamplight, radius: 1.5f),
        ]),
        new(EffectIds.PassiveHealing, () => new SceneObject("healing").With(HealingMotes().At(0, 0.8f, 0))),
    ];

    private static ParticleEmitter Splatter() => Fx.Emitting(new()
    {
        Duration = 0.1f,
        Burst = 3,
        Shape = EmitterShape.Circle,
        Radius = 0.7f,
        Lifetime = (1.2f, 1.6f),
        Size = (1, 1.9f),
        Facing = SpriteFacing.Up,
        Tint = Palette.Blight.WithAlpha(0.6f),
        Material = Material.Decal with { Texture = Pattern.Puff },
    });

    /// <summary>
    /// Its 0.7 seconds outlast the 0.1 of the ripple and the stars, so Fx.Pooled times the whole
    /// ability effect by it. At 45 a second that makes about 31 streaks.
    /// </summary>
    private static ParticleEmitter Rays() => Fx.Emitting(new()
    {
        Duration = 0.7f,
        Rate = 45,
        IsLocal = true,
        Shape = EmitterShape.Cone,
        ConeAngle = 0,
        Radius = 1.6f,
        Speed = (12, 20),
        Lifetime = (0.35f, 0.55f),
        Size = (0.35f, 0.6f),
        Facing = SpriteFacing.Flight,
        Tint = Color.White,
        EndTint = Palette.Gold,
        Material = Fx.Dot,
    });

    /// <summary>
    /// Loops, so it has no last particle for a pooled effect to wait for. Four a second, living 0.8
    /// to 1.1 seconds, keep three or four motes in view.
    /// </summary>
    private static ParticleEmitter HealingMotes() => Fx.Emitting(new()
    {
        Loops = true,
        Rate = 4,
        IsLocal = true,
        Radius = 1.2f,
        Drift = Vector3.UnitY * 2.5f,
        Lifetime = (0.8f, 1.1f),
        Size = (0.8f, 1.2f),
        SizeOverLife = LifeCurve.Pop,
        Tint = Color.Hex(0x9DFFB0),
        Material = Fx.Glint,
    });
}
