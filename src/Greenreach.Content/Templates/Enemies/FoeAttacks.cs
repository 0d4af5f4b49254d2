/*
 * Builds the shooters that Foe hands to its ranged controller. A shooter holds the pace, range and
 * warning of an attack, and a template that makes its projectile. Straight projectiles fly along a
 * direction until they hit or run out of time, while Lobbed ones come down on a marked spot.
 * FoeBearing reads the current shooter too, and draws a lane for those named Aimed while the foe
 * winds up.
 */
using Greenreach.Content.Models;
using Greenreach.Content.Sounds;
using Greenreach.Game.World.Projectiles;

namespace Greenreach.Content.Templates.Enemies;

/// <summary>How each ranged foe fights. Every shot can be outrun or sidestepped.</summary>
internal static class FoeAttacks
{
    /// <summary>The name of an attack that sets off straight at its target.</summary>
    public const string Aimed = "aimed";

    /// <summary>
    /// Goes to each shooter here as TelegraphAtMinDelay. FoeBearing reads it back from the shooter,
    /// so crouch and lane begin once the attack delay falls below 0.8 seconds.
    /// </summary>
    private const float WarningSeconds = 0.8f;

    // A straight shot only looks for victims now and then, so it must not fly further than its own width in between.
    private const float StraightShotRadius = 1;

    /// <summary>
    /// At speed 12 an arrow crosses its own width of 2 in about 0.17 seconds, the least of the
    /// straight shots. A faster shot or a smaller radius would need more frequent looks for
    /// victims.
    /// </summary>
    public static ProjectileShooter[] Arrows() => [Single(Arrow, speed: 12, StraightShotRadius, pause: 2.2f, Aimed)];

    public static ProjectileShooter[] Hexes() => [Single(Hex, speed: 7, StraightShotRadius, pause: 3, Aimed)];

    /// <summary>
    /// The radius of 2.2 serves both the landing and the puddle left behind, so the two cover the
    /// same ground.
    /// </summary>
    public static ProjectileShooter[] Spores() =>
        [Single(() => Lobbed(Missiles.Spore, Palette.Sprout), speed: 1, radius: 2.2f, pause: 3.2f, leaves: FoeEffects.Puddle)];

    public static ProjectileShooter[] Boulders() => [Single(Boulder, speed: 1, radius: 3, pause: 2.8f), Stones()];

    /// <summary>
    /// Only the single lane is Aimed. The other pattern spreads over six lanes, which FoeBearing's
    /// one strip could not show.
    /// </summary>
    public static ProjectileShooter[] Flames() =>
        [Fireballs(lanes: 1, rounds: 3, turn: 0, Aimed), Fireballs(lanes: 6, rounds: 2, turn: 30)];

    private static SingleProjectileShooter Single(
        Template shot, float speed, float radius, float pause, string name = "", Template? leaves = null) => new()
        {
            Name = name,
            ProjectileTemplate = shot,
            ProjectileMovementSpeed = speed,
            ProjectileAoE = radius,
            Range = 9,
            AttackDelay = pause,
            TelegraphAtMinDelay = WarningSeconds,
            TelegraphSFX = Sfx.Warning,
            ShootSFX = Sfx.FoeShot,
            PersistedAoE = leaves,
            PersistedAoESize = radius,
            PersistedAoEDuration = 3,
            PersistedDamageMult = 0.2f,
        };

    /// <summary>
    /// Three boulders leave 0.45 seconds apart, the last 0.9 seconds after the first. Each has half
    /// the damage and a radius of 2, against 3 for the single boulder that goes with them.
    /// </summary>
    private static PatternProjectileShooter Stones() => new()
    {
        ProjectileTemplate = Boulder,
        ProjectileMovementSpeed = 1,
        ProjectileAoE = 2,
        DamageMult = 0.5f,
        Range = 9,
        AttackDelay = 3,
        BulletCount = 3,
        DelayBetweenBullets = 0.45f,
        TargetPlayerPos = true,
        TelegraphAtMinDelay = WarningSeconds,
        ShootSFX = Sfx.Whoosh,
    };

    private static PatternProjectileShooter Fireballs(int lanes, int rounds, float turn, string name = "") => new()
    {
        Name = name,
        ProjectileTemplate = () => Straight(Missiles.Fireball, Palette.Amber, seconds: 1.4f),
        ProjectileMovementSpeed = 10,
        ProjectileAoE = StraightShotRadius,
        Range = 8,
        AttackDelay = 2.5f,
        LaneCount = lanes,
        BulletCount = rounds,
        LaneRotationSpeed = turn,
        DelayBetweenBullets = 0.35f,
        TelegraphAtMinDelay = WarningSeconds,
        ShootSFX = Sfx.Fireballs,
    };

    private static SceneObject Arrow() => Straight(Missiles.BoneArrow, Palette.Panel, seconds: 1.2f);

    private static SceneObject Hex() => Straight(Missiles.Hex, Palette.Crystal, seconds: 2.5f, isHoming: true);

    private static SceneObject Boulder() => Lobbed(Missiles.Boulder, Palette.Stone);

    private static SceneObject Lobbed(Template missile, Color trail)
    {
        // The mark must hang under the shot, because LandingMark looks upwards for the
        // ProjectileController. Model and mark are both listed to be switched off at the end,
        // while DelayDestroy keeps the shot for another 0.5 seconds, which leaves its trail time
        // to fade.
        var mark = FoeEffects.LandingMark();
        return Shot(missile, trail, out var model).With(mark, new ProjectileController
        {
            MovementSpeed = 1,
            AnimationHeight = 7,
            DelayDestroy = 0.5f,
            OnHitVFX = FoeEffects.Landing,
            OnHitSFX = Sfx.Explosion,
            DisableWhenAutodestroy = [model, mark],
        });
    }

    private static SceneObject Straight(Template missile, Color trail, float seconds, bool isHoming = false) =>
        Shot(missile, trail, out var model).With(new ProjectileController
        {
            MoveTowardsDirection = true,
            MoveTowardsDirectionTime = seconds,
            DestroyOnImpact = true,
            FollowPlayer = isHoming,
            FollowPlayerSpeed = 2,
            DelayDestroy = 0.5f,
            OnHitVFX = FoeEffects.Fizzle,
            DisableWhenAutodestroy = [model],
        });

    private static SceneObject Shot(Template missile, Color trail, out SceneObject model) =>
        new SceneObject("shot").With(missile().Scaled(1.5f).As(out model), new Trail { Tint = trail, Width = 0.9f });
}
