/*
 * Builds the objects that the weapons send out, a new one on each call: a look, often a trail or
 * particles, and the controller that moves it and deals its hits. As(out ...) catches a part while
 * the object is being put together, so that the controller gets the very trail or beam that is in
 * the scene. Hit effects are given by name and are built from WeaponEffects.All. Flying and
 * Whirling prepare the looks, Wake and Streak the trails, and all of them draw on OverTheCrowd for
 * their depth.
 */
using Greenreach.Content.Models;
using Greenreach.Content.Sounds;
using Greenreach.Game.Combat.Weapons.Areas;
using Greenreach.Game.Combat.Weapons.Rings;
using Greenreach.Game.Combat.Weapons.Volleys;
using static Greenreach.Content.Models.WeaponLooks;

namespace Greenreach.Content.Templates.Weapons;

/// <summary>What the weapons have out: each with a shape and colour of its own, and few parts, as many are made.</summary>
public static class Projectiles
{
    // Shots fly at the height of a foe's belt, where a crowd would hide them.
    private const float OverTheCrowd = 4;

    /// <summary>
    /// Arguments run from left to right, so the wake has to come before the controller that uses
    /// its trail. The look is written WeaponLooks.Bolt because plain Bolt would mean this method.
    /// </summary>
    public static SceneObject Bolt() => new SceneObject("bolt").With(
        Flying(WeaponLooks.Bolt),
        Wake(Palette.Snow, width: 0.7f, seconds: 0.2f).As(out var trail),
        new CrossbowProjectileController { Trail = trail, OnHitVFX = WeaponEffects.Nick });

    /// <summary>
    /// 540 degrees a second is one and a half turns.
    /// </summary>
    public static SceneObject Star() => new SceneObject("star").With(
        Whirling(WeaponLooks.Star, 540),
        Wake(Magic, width: 1.5f, seconds: 0.28f).As(out var trail),
        new MagicWandProjectileController { Trail = trail, OnHitVFX = WeaponEffects.Starburst });

    public static SceneObject Shuriken() => new SceneObject("shuriken").With(
        Whirling(WeaponLooks.Shuriken, 1100),
        new ShurikenProjectileController { OnHitVFX = WeaponEffects.Nick });

    public static SceneObject Boomerang() => new SceneObject("boomerang").With(
        Whirling(WeaponLooks.Boomerang, 900),
        Wake(Palette.Sea.WithAlpha(0.7f), width: 2.2f, seconds: 0.3f).As(out var trail),
        new BoomerangProjectileController { Trail = trail, OnHitVFX = WeaponEffects.Nick });

    public static SceneObject Spear() => new SceneObject("spear").With(
        Flying(WeaponLooks.Spear),
        Wake(Palette.Gold, width: 1.3f, seconds: 0.35f).As(out var trail),
        new RoyalSpearProjectileController { Trail = trail, OnHitVFX = WeaponEffects.Nick });

    public static SceneObject Acorn() => new SceneObject("acorn").With(
        Flying(WeaponLooks.Acorn).With(new Spin { Axis = Vector3.UnitX, DegreesPerSecond = 600 }),
        new NutsProjectileController { OnHitVFX = WeaponEffects.Husks });

    /// <summary>
    /// The fuse hangs on the model and not on the root, so its sparks go round with the spinning
    /// bomb.
    /// </summary>
    public static SceneObject Bomb() => new SceneObject("bomb").With(
        Flying(WeaponLooks.Bomb).With(new Spin { DegreesPerSecond = 260 }, WeaponEffects.Fuse().At(0.2f, 1.6f, 0)),
        new BombsProjectileController { HeightAnimation = 8, OnDamageVFX = WeaponEffects.Blast, OnHitSFX = Sfx.Blast });

    public static SceneObject Meteor() => new SceneObject("meteor").With(
        Flying(WeaponLooks.Meteor),
        WeaponEffects.Flames(size: 3.6f),
        Wake(Ember, width: 4, seconds: 0.35f).As(out var trail),
        new MeteoriteProjectileController
        {
            StartHeight = 28,
            Trail = trail,
            OnDamageVFX = WeaponEffects.Crater,
            OnHitSFX = Sfx.Blast,
        });

    /// <summary>
    /// Crackle throws the fork about inside the moving trail. Both streaks sit on that one object
    /// and share its jagged path, which leaves the thin white one as a core within the wider one.
    /// The controller is given only the outer trail.
    /// </summary>
    public static SceneObject Lightning() => new SceneObject("lightning").With(
        Wake(Palette.RoyalBlue.WithAlpha(0.6f), width: 1.8f, seconds: 0.4f).As(out var trail).With(
            new SceneObject("fork").With(
                new Crackle(),
                Streak(Palette.Crystal, width: 1.3f, seconds: 0.4f),
                Streak(Color.White, width: 0.5f, seconds: 0.4f))),
        new ChainLightningProjectileController { Trail = trail });

    public static SceneObject Fireball() => new SceneObject("fireball").With(
        Flying(WeaponLooks.Fireball),
        WeaponEffects.Flames(size: 1.7f),
        Wake(Ember, width: 2.8f, seconds: 0.25f).As(out var trail),
        new FireballsProjectileController { Trail = trail, OnHitVFX = WeaponEffects.Embers });

    /// <summary>
    /// The controller takes the object that carries the glare, not the emitter, hence focus.Owner.
    /// </summary>
    public static SceneObject Ray() => new SceneObject("ray").With(
        new Beam { Tint = Ruby, Nearer = 2 }.As(out var beam),
        WeaponEffects.Focus().As(out var focus),
        new LaserProjectileController { BeamLine = beam, LineLength = 10, LineWidth = 1.7f, VFX = focus.Owner });

    /// <summary>
    /// Jet spreads along y, so a pitch of 90 degrees lays it level.
    /// </summary>
    public static SceneObject Breath() => new SceneObject("breath").With(
        WeaponEffects.Jet().Turned(pitch: 90).At(0, 0.1f, 0.15f),
        new FireBreathProjectileController());

    /// <summary>
    /// Pool sits on the look because it scales and flattens its own object, and the edge and
    /// bubbles on it shrink along. The chance yaw keeps neighbouring puddles from looking the same.
    /// </summary>
    public static SceneObject Puddle() => new SceneObject("puddle").With(
        WeaponLooks.Puddle().Turned(yaw: Chance.Cosmetic.Range(0f, 360f)).With(PuddleEdge(), new Pool(), WeaponEffects.Bubbles()),
        new ToxicTrailProjectileController { OnInitSFX = Sfx.ToxicTrail });

    /// <summary>
    /// The look must have a MeshView. Its Nearer becomes 4 + 1 = 5, one more than that of the
    /// trails, so that a trail does not cover its own shot.
    /// </summary>
    private static SceneObject Flying(Template look)
    {
        var model = look();
        model.Require<MeshView>().Nearer = OverTheCrowd + 1;
        return model;
    }

    private static SceneObject Whirling(Template look, float degreesPerSecond) =>
        Flying(look).With(new Spin { Axis = Vector3.UnitY, DegreesPerSecond = degreesPerSecond });

    /// <summary>
    /// Puts the streak on a child of its own and returns the component, which the callers pass on
    /// to their controllers.
    /// </summary>
    private static Trail Wake(Color color, float width, float seconds) =>
        new SceneObject("trail").Add(Streak(color, width, seconds));

    private static Trail Streak(Color color, float width, float seconds) =>
        new() { Tint = color, Width = width, FadeTime = seconds, Nearer = OverTheCrowd };
}
