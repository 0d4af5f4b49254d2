/*
 * Lists the weapons as freshly made controllers, each tied to its type, icon, sound and visuals.
 * The visuals are linked in two ways. ProjectilePrefab takes a method of Projectiles, which builds
 * an object when it is called, while VFX takes a name that has to match an entry in
 * WeaponEffects.All, and the compiler does not check that match. The aura and the ground strike
 * have only an effect, the toxic trail has both, and the others have only a projectile, whose own
 * hit effect is set in Projectiles.
 */
using Greenreach.Content.Sounds;
using Greenreach.Game.Combat.Weapons;
using Greenreach.Game.Combat.Weapons.Areas;
using Greenreach.Game.Combat.Weapons.Rings;
using Greenreach.Game.Combat.Weapons.Volleys;

namespace Greenreach.Content.Templates.Weapons;

/// <summary>The weapons of a battle. What changes with their levels is in COMBAT_WEAPONS.</summary>
public static class Armoury
{
    /// <summary>New for each app, as a weapon keeps its state.</summary>
    public static CombatWeaponController[] Create() =>
    [
        new CrossbowWeaponController
        {
            // In each entry the icon is the type in lower case after "weapon_", so CROSSBOW gives
            // weapon_crossbow. The other names do not follow from the type: GROUND_STRIKE goes
            // with GroundAttackWeaponController, Sfx.GroundAttack and WeaponEffects.Quake, so they
            // have to be looked up one by one. Projectiles.Bolt stands without brackets because
            // the method itself is handed over, and each call of it makes a new bolt with its own
            // trail and controller. Where an entry sets no SpawnDelay, as with the shuriken, the
            // fireballs or the laser, the controller keeps the value it starts with.
            Type = CombatWeaponType.CROSSBOW,
            Icon = Theme.Icon("weapon_crossbow"),
            SFX = Sfx.Crossbow,
            ProjectilePrefab = Projectiles.Bolt,
            SpawnDelay = 0.12f,
        },
        new MagicWandWeaponController
        {
            Type = CombatWeaponType.MAGIC_WAND,
            Icon = Theme.Icon("weapon_magic_wand"),
            SFX = Sfx.MagicWand,
            ProjectilePrefab = Projectiles.Star,
            SpawnDelay = 0.07f,
        },
        new ShurikenWeaponController
        {
            Type = CombatWeaponType.SHURIKEN,
            Icon = Theme.Icon("weapon_shuriken"),
            SFX = Sfx.Shuriken,
            ProjectilePrefab = Projectiles.Shuriken,
        },
        new BoomerangWeaponController
        {
            Type = CombatWeaponType.BOOMERANG,
            Icon = Theme.Icon("weapon_boomerang"),
            SFX = Sfx.Boomerang,
            ProjectilePrefab = Projectiles.Boomerang,
            SpawnDelay = 0.18f,
            BoomerangDistance = 11,
        },
        new FireballsWeaponController
        {
            Type = CombatWeaponType.FIRE_BALLS,
            Icon = Theme.Icon("weapon_fire_balls"),
            SFX = Sfx.Fireballs,
            ProjectilePrefab = Projectiles.Fireball,
            BaseDistance = 4,
            DistancePerIndexCount = 0.35f,
        },
        new BombsWeaponController
        {
            Type = CombatWeaponType.BOMB,
            Icon = Theme.Icon("weapon_bomb"),
            SFX = Sfx.Bombs,
            ProjectilePrefab = Projectiles.Bomb,
            SpawnDelay = 0.2f,
            AttackDistance = 13,
        },
        new MeteoriteWeaponController
        {
            Type = CombatWeaponType.METEORITE,
            Icon = Theme.Icon("weapon_meteorite"),
            SFX = Sfx.Meteorite,
            ProjectilePrefab = Projectiles.Meteor,
            SpawnDelay = 0.3f,
            AttackDistance = 18,
        },
        new ChainLightningWeaponController
        {
            Type = CombatWeaponType.CHAIN_LIGHTNING,
            Icon = Theme.Icon("weapon_chain_lightning"),
            SFX = Sfx.ChainLightning,
            ProjectilePrefab = Projectiles.Lightning,
            SpawnDelay = 0.15f,
            AttackDistance = 12,
        },
        new AuraWeaponController
        {
            Type = CombatWeaponType.AURA,
            Icon = Theme.Icon("weapon_aura"),
            SFX = Sfx.Aura,
            VFX = WeaponEffects.Aura,
        },
        new GroundAttackWeaponController
        {
            Type = CombatWeaponType.GROUND_STRIKE,
            Icon = Theme.Icon("weapon_ground_strike"),
            SFX = Sfx.GroundAttack,
            VFX = WeaponEffects.Quake,
        },
        new FireBreathWeaponController
        {
            Type = CombatWeaponType.FIRE_BREATH,
            Icon = Theme.Icon("weapon_fire_breath"),
            SFX = Sfx.FireBreath,
            ProjectilePrefab = Projectiles.Breath,
        },
        new LaserWeaponController
        {
            Type = CombatWeaponType.ROTATING_LASER,
            Icon = Theme.Icon("weapon_rotating_laser"),
            SFX = Sfx.Laser,
            ProjectilePrefab = Projectiles.Ray,
            BaseDistance = 1.4f,
        },
        new ToxicTrailWeaponController
        {
            Type = CombatWeaponType.TOXIC_TRAIL,
            Icon = Theme.Icon("weapon_toxic_trail"),
            SFX = Sfx.ToxicTrail,
            VFX = WeaponEffects.Fumes,
            ProjectilePrefab = Projectiles.Puddle,
        },
        new RoyalSpearWeaponController
        {
            Type = CombatWeaponType.ROYAL_SPEAR,
            Icon = Theme.Icon("weapon_royal_spear"),
            SFX = Sfx.RoyalSpear,
            ProjectilePrefab = Projectiles.Spear,
            SpawnDelay = 0.07f,
            SpreadAngle = 80,
        },
        new NutsWeaponController
        {
            Type = CombatWeaponType.NUT,
            Icon = Theme.Icon("weapon_nut"),
            SFX = Sfx.Nuts,
            ProjectilePrefab = Projectiles.Acorn,
            SpawnDelay = 0.08f,
            SpreadAngle = 70,
        },
    ];
}
