using Greenreach.Content.Models;
using Greenreach.Content.Sounds;
using Greenreach.Game.Combat.Weapons.Areas;
using Greenreach.Game.Combat.Weapons.Rings;
using Greenreach.Game.Combat.Weapons.Volleys;
using static Greenreach.Content.Models.WeaponLooks;

namespace Greenreach.Content.Templates.Weapons;

/// <summary>What the weapons have out. Each has a shape and a colour of its own, and few parts, as dozens are made a second.</summary>
public static class Projectiles
{
    public static SceneObject Bolt() => new SceneObject("bolt").With(
        WeaponLooks.Bolt(),
        Wake(Palette.Snow, width: 0.7f, seconds: 0.2f).As(out var trail),
        new CrossbowProjectileController { Trail = trail, OnHitVFX = WeaponEffects.Nick });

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
        WeaponLooks.Spear(),
        Wake(Palette.Gold, width: 1.3f, seconds: 0.35f).As(out var trail),
        new RoyalSpearProjectileController { Trail = trail, OnHitVFX = WeaponEffects.Nick });

    public static SceneObject Acorn() => new SceneObject("acorn").With(
        WeaponLooks.Acorn().With(new Spin { Axis = Vector3.UnitX, DegreesPerSecond = 600 }),
        new NutsProjectileController { OnHitVFX = WeaponEffects.Husks });

    public static SceneObject Bomb() => new SceneObject("bomb").With(
        WeaponLooks.Bomb().With(new Spin { DegreesPerSecond = 260 }, WeaponEffects.Fuse().At(0.2f, 1.6f, 0)),
        new BombsProjectileController { HeightAnimation = 8, OnDamageVFX = WeaponEffects.Blast, OnHitSFX = Sfx.Blast });

    public static SceneObject Meteor() => new SceneObject("meteor").With(
        WeaponLooks.Meteor(),
        WeaponEffects.Flames(size: 3.6f),
        Wake(Flame, width: 4, seconds: 0.35f).As(out var trail),
        new MeteoriteProjectileController { StartHeight = 28, Trail = trail, OnDamageVFX = WeaponEffects.Crater, OnHitSFX = Sfx.Blast });

    public static SceneObject Lightning() => new SceneObject("lightning").With(
        Wake(Palette.RoyalBlue.WithAlpha(0.6f), width: 1.8f, seconds: 0.4f).As(out var trail).With(
            new SceneObject("fork").With(
                new Crackle(),
                new Trail { Tint = Palette.Crystal, Width = 1.3f, FadeTime = 0.4f },
                new Trail { Tint = Color.White, Width = 0.5f, FadeTime = 0.4f })),
        new ChainLightningProjectileController { Trail = trail });

    public static SceneObject Fireball() => new SceneObject("fireball").With(
        WeaponLooks.Fireball(),
        WeaponEffects.Flames(size: 2.1f),
        new FireballsProjectileController { OnHitVFX = WeaponEffects.Embers });

    public static SceneObject Ray() => new SceneObject("ray").With(
        new Beam { Tint = Ruby }.As(out var beam),
        WeaponEffects.Focus().As(out var focus),
        new LaserProjectileController { BeamLine = beam, LineLength = 10, LineWidth = 1.7f, VFX = focus.Owner });

    public static SceneObject Breath() => new SceneObject("breath").With(
        WeaponEffects.Jet().Turned(pitch: 90).At(0, 0.1f, 0.15f),
        new FireBreathProjectileController());

    public static SceneObject Puddle() => new SceneObject("puddle").With(
        WeaponLooks.Puddle().Turned(yaw: Chance.Cosmetic.Range(0f, 360f)).With(new Pool(), WeaponEffects.Bubbles()),
        new ToxicTrailProjectileController { OnInitSFX = Sfx.ToxicTrail });

    private static SceneObject Whirling(Template look, float degreesPerSecond) =>
        look().With(new Spin { Axis = Vector3.UnitY, DegreesPerSecond = degreesPerSecond });

    private static Trail Wake(Color color, float width, float seconds) =>
        new SceneObject("trail").Add(new Trail { Tint = color, Width = width, FadeTime = seconds });
}
