/*
 * Maps shared effect ids to bursts put together from Fx pieces, for highlights, speed, hits and
 * deaths. Fx gives each emitter an object of its own, so At shifts one piece without the others.
 * Every entry goes through Fx.Pooled, which times the effect by its longest emitter and lets it be
 * used again.
 */
namespace Greenreach.Content.Templates.Effects;

/// <summary>The effects that any actor or tour may use.</summary>
public static class CommonEffects
{
    public const string Hit = "hit";
    public const string Death = "death";

    // The same place on the screen, but clear of the body that is hit.
    private static readonly Vector3 InFront = -CameraRig.Forward * 2;

    public static IReadOnlyList<VFXMap> All { get; } =
    [
        Fx.Pooled(EffectIds.Highlight, () =>
        [
            Fx.Ripple(Palette.Gold, diameter: 8, seconds: 0.6f),
            Fx.Stars(Palette.Gold, count: 8, size: 1.5f, radius: 2),
            Fx.Stars(Color.White, count: 5, radius: 2),
        ]),
        Fx.Pooled(EffectIds.SpeedBoost, () => [Fx.Ripple(Palette.Crystal, diameter: 8), Slipstream().At(0, 1.2f, 0)]),
        Fx.Pooled(Hit, () =>
        [
            Fx.Flash(Palette.Gold, size: 3.2f).At(InFront),
            Fx.Sparks(Palette.Amber, speed: 20).At(InFront),
        ]),
        Fx.Pooled(Death, () =>
        [
            Fx.Puffs(Palette.Panel, count: 9).At(0, -1, 0),
            Fx.Stars(Palette.Gold, count: 5, size: 1.1f, radius: 0.4f),
        ]),
    ];

    /// <summary>
    /// Its 2.5 seconds outlast the ripple's 0.1 and so set the timer of the speed effect; at 36 a
    /// second that is about 90 glints.
    /// </summary>
    private static ParticleEmitter Slipstream() => Fx.Emitting(new()
    {
        Duration = 2.5f,
        Rate = 36,
        Radius = 1.3f,
        Drift = Vector3.UnitY * 1.5f,
        Lifetime = (0.4f, 0.7f),
        Size = (0.8f, 1.5f),
        SizeOverLife = LifeCurve.Pop,
        Tint = Color.White,
        EndTint = Palette.Crystal,
        Material = Fx.Glint,
    });
}
