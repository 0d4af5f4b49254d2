/*
 * Makes the effects of combat, in two groups. All lists those looked up by id, among them a death
 * for each foe in Foe.All, while Lane, LandingMark and Puddle are built straight into a foe or its
 * attacks. The flat shapes share a few white meshes that Painted tints, so one mesh serves several
 * colours.
 */
using Greenreach.Content.Templates.Effects;
using Greenreach.Content.Templates.Harvest;
using Greenreach.Game.World.Projectiles;
using static Greenreach.Engine.Rendering.MeshBuilder;

namespace Greenreach.Content.Templates.Enemies;

/// <summary>Warnings, impacts and deaths, and the witch's ring. Whatever the rules scale is made one unit in size.</summary>
public static class FoeEffects
{
    public const string SwordSwing = "sword_swing";
    public const string Landing = "foe_shot_landing";
    public const string Fizzle = "foe_shot_fizzle";

    private static readonly Color Danger = Color.Hex(0xFF3B30);
    private static readonly Color Cursed = Color.Hex(0x5B1E96);
    /// <summary>
    /// Shapes painted in the same plane need a fixed order: this one is for what must lie over
    /// plain Material.Decal.
    /// </summary>
    private static readonly Material OnTop = Material.Decal with { Order = 1 };
    /// <summary>
    /// A radius of 0.5 makes it one unit across, so scaling by twice a radius fits it: LandingMark
    /// turns an AoE of 3 into a width of 6.
    /// </summary>
    private static readonly Mesh Pool = Disc(0.5f, Color.White, sides: 48).Build();
    private static readonly Mesh Hoop = Ring(0.45f, 0.5f, Color.White, sides: 32).Build();
    private static readonly Mesh Rim = Ring(0.485f, 0.5f, Color.White, sides: 64).Build();
    /// <summary>
    /// Moved forward by half its length, so that it runs from 0 to 1 along z. Scaling then
    /// stretches it away from the foe and not to both sides.
    /// </summary>
    private static readonly Mesh Strip = Quad(1.4f, 1, Color.White).At(0, 0, 0.5f).Build();

    /// <summary>
    /// One triangle every 10 degrees makes the full circle of 36. Their bases, at 0.487, lie within
    /// the band of the rim, and the tips point inwards, by turns to 0.43 and 0.455, for long and
    /// short thorns.
    /// </summary>
    private static readonly Mesh Thorns = Each(36, i =>
        Face(Color.White, new(-0.02f, 0, 0.487f), new(0.02f, 0, 0.487f), new(0, 0, i % 2 == 0 ? 0.43f : 0.455f)).TwoSided()
            .Turned(yaw: 10 * i)).Build();

    public static IEnumerable<VFXMap> All =>
    [
        Fx.Timed(SwordSwing, Slash.Seconds, () => [Slash.Build(Palette.Lamplight)]),
        new(EffectIds.EnemyCircle, WitchRing),
        new(EffectIds.EnemySpawnTrail, CurseTrail),
        Fx.Pooled(EffectIds.AttackTelegraph, () => [Fx.Ripple(Danger, diameter: 6, seconds: 0.8f)]),
        Fx.Pooled(Landing, () => [Fx.Ripple(Palette.Panel, diameter: 2.4f, seconds: 0.4f), Fx.Puffs(Palette.Panel, size: 0.6f)]),
        Fx.Pooled(Fizzle, () => [Fx.Flash(Color.White, size: 2), Fx.Sparks(Palette.Gem, count: 6, speed: 10)]),
        .. Foe.All.Select(foe => Fx.Timed(foe.DeathEffect, seconds: 1.2f, () => Death(foe))),
    ];

    internal static SceneObject Lane() => Painted(Strip, Danger.WithAlpha(0.55f)).Hidden();

    /// <summary>
    /// The faint pool shows the whole area from the start. The stronger one is scaled by the shot's
    /// lerpValue, so it meets the hoop when that reaches 1.
    /// </summary>
    internal static SceneObject LandingMark() => new SceneObject("landing mark").With(
        Painted(Pool, Danger.WithAlpha(0.25f)),
        Painted(Hoop, Danger, OnTop),
        Painted(Pool, Danger.WithAlpha(0.4f), OnTop).As(out var filling),
        new LandingMark { Filling = filling });

    internal static SceneObject Puddle() => new SceneObject("puddle").With(
        new PersistedAoE(), Painted(Pool, Palette.Gem.WithAlpha(0.6f)), Painted(Hoop, Cursed, OnTop));

    private static SceneObject WitchRing() => new SceneObject("witch's ring").With(
        Painted(Pool, Cursed.WithAlpha(0.42f)), Painted(Thorns, Cursed, OnTop), Painted(Rim, Color.Hex(0xE06BFF), OnTop),
        Bearing.WitchRing.Attacher());

    private static SceneObject CurseTrail() =>
        new SceneObject("curse").With(new Trail { Tint = Palette.Gem, Width = 1.6f, FadeTime = 0.5f });

    // Effects of death start at chest height.
    private static SceneEntity[] Death(Foe foe) =>
    [
        foe.Look.Build().With(new Perishing()).At(0, -2, 0).Turned(yaw: 180),
        Fx.Puffs(Palette.Gem.Lighter(0.4f), count: 7, size: 1.2f * foe.Look.Radius + 0.4f).At(0, -1.4f, 0),
        Fx.Stars(Palette.Gold, count: 4, size: 1, radius: 0.4f),
    ];

    private static SceneObject Painted(Mesh mesh, Color color, Material? material = null) =>
        new SceneObject("paint").With(new MeshView(mesh) { Tint = color, Material = material ?? Material.Decal, CastsShadow = false });
}
