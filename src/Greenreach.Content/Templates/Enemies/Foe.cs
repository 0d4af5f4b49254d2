/*
 * Keeps the table of the island's foes and turns an entry into a scene object ready to fight.
 * ForCircle and ForGroup each choose a controller, then both go through Build, which puts the
 * model, body, life and health bar around it. Look and DeathEffect are derived from Id, so Id ties
 * an entry to the bestiary and to the death effect listed in FoeEffects. Each call builds a new
 * object, while the entries are shared and must stay unchanged.
 */
using Greenreach.Content.Models.Actors;
using Greenreach.Content.Models.Foes;
using Greenreach.Content.Sounds;
using Greenreach.Game.Camp.Actors;
using Greenreach.Game.World.Circles;
using Greenreach.Game.World.Enemies;
using Greenreach.Game.World.Projectiles;

namespace Greenreach.Content.Templates.Enemies;

/// <summary>One kind of foe on the island, with its strength before the player's level scales it.</summary>
/// <param name="Id">Its look in the <see cref="Bestiary"/>.</param>
public sealed record Foe(string Id, int Health, int Damage, float Speed)
{
    public static Foe Blob { get; } = new("blob", Health: 60, Damage: 4, Speed: 4.5f);
    public static Foe Imp { get; } = new("imp", Health: 50, Damage: 3, Speed: 6) { SecondsBetweenBlows = 1.1f };
    public static Foe Bat { get; } = new("bat", Health: 40, Damage: 3, Speed: 7) { SecondsBetweenBlows = 1.1f };
    public static Foe Spider { get; } = new("spider", Health: 65, Damage: 4, Speed: 5.5f);
    public static Foe Boar { get; } = new("boar", Health: 85, Damage: 6, Speed: 6.5f) { SecondsBetweenBlows = 2 };
    public static Foe Ogre { get; } = new("ogre", Health: 200, Damage: 10, Speed: 4) { SecondsBetweenBlows = 2.2f };
    /// <summary>
    /// Attacks holds the method and not its result, so ForGroup makes fresh shooters for each foe
    /// it builds. ForCircle ignores Attacks, so a foe with arrows would fight hand to hand there.
    /// </summary>
    public static Foe Skeleton { get; } = new("skeleton", Health: 40, Damage: 5, Speed: 5) { Attacks = FoeAttacks.Arrows };
    public static Foe Toadstool { get; } = new("toadstool", Health: 50, Damage: 6, Speed: 3.5f) { Attacks = FoeAttacks.Spores };
    public static Foe Hexer { get; } = new("hexer", Health: 45, Damage: 6, Speed: 4.5f) { Attacks = FoeAttacks.Hexes };
    public static Foe Golem { get; } = new("golem", Health: 220, Damage: 12, Speed: 3) { Attacks = FoeAttacks.Boulders };
    public static Foe Drake { get; } = new("drake", Health: 180, Damage: 7, Speed: 5) { Attacks = FoeAttacks.Flames };

    /// <summary>
    /// Must stay below the foes: static initialisers run from top to bottom, so higher up it would
    /// collect nulls. FoeEffects makes one death effect for each entry, so a foe left out would
    /// have none under its DeathEffect.
    /// </summary>
    public static IReadOnlyList<Foe> All { get; } = [Blob, Imp, Bat, Spider, Boar, Ogre, Skeleton, Toadstool, Hexer, Golem, Drake];

    public FoeLook Look => Bestiary.Of(Id);

    /// <summary>
    /// The blob gives "blob_death". Life passes this id to the HPController and FoeEffects.All
    /// lists the effect under it, so both must read it from here.
    /// </summary>
    public string DeathEffect => $"{Id}_death";

    /// <summary>
    /// Counts for foes that fight hand to hand: 1.5 unless the entry's braces override it, as the
    /// boar's 2 does. With shooters, ForGroup leaves it out and each shooter's AttackDelay sets the
    /// pause.
    /// </summary>
    private float SecondsBetweenBlows { get; init; } = 1.5f;

    /// <summary>For one that fights from afar.</summary>
    private Func<ProjectileShooter[]>? Attacks { get; init; }

    /// <summary>Troops alone make slow work of an elite.</summary>
    private bool IsElite => Bestiary.Elites.ContainsKey(Id);

    /// <summary>A foe for the witch to throw.</summary>
    public SceneObject ForCircle() => Build(isGoneWhenSlain: true, new NPCCircleEnemyController
    {
        Damage = Damage,
        AttackDelay = SecondsBetweenBlows,
        AttackTrigger = Cue.Attack,
        AttackSFX = Sfx.Growl,
        IdleThinkTime = new(2, 6),
    });

    /// <summary>A foe for a group, which hides it when it dies and brings it back later.</summary>
    public SceneObject ForGroup() => Attacks?.Invoke() is { } shooters
        ? Build(isGoneWhenSlain: false, new EnemyNPCProjectileController
        {
            Damage = Damage,
            AttackTrigger = Cue.Attack,
            ProjectileShooters = shooters,
            RandomizePattern = IsElite,
            RepositionAfterAttack = IsElite,
        }).With(shooters)
        : Build(isGoneWhenSlain: false, new NPCEnemyController
        {
            Damage = Damage,
            AttackDelay = SecondsBetweenBlows,
            AttackTrigger = Cue.Attack,
            AttackSFX = Sfx.Growl,
        });

    private SceneObject Build(bool isGoneWhenSlain, NPCEnemyController wits)
    {
        var animator = Look.Build().Require<Animator>();
        // Arguments are evaluated from left to right: the one for FoeBearing creates the lane and
        // captures it, so the bare lane must come after. Both are the same object, which
        // FoeBearing shows and hides. The collider is at least 3 high, so a look of height 2 still
        // gets 3.
        return new SceneObject(Id) { Layer = Layers.Enemy }.With(
            animator.Owner,
            new Body { Mass = IsElite ? 10 : 2, Bounce = 0 },
            new CapsuleCollider(Look.Radius, Math.Max(Look.Height, 3)),
            new NPCController { MovementSpeed = Speed, Acceleration = 10, Grip = 10, Animator = animator, RunTriggerBool = Cue.Run },
            Life(isGoneWhenSlain),
            HealthBars.Over(HealthBars.Foe, Look.Height),
            wits,
            IsElite ? new EnemyNonPlayerDamageProtection { DamageRefundPerc = 0.5f } : null,
            new FoeBearing { Animator = animator, Lane = FoeEffects.Lane().As(out var lane) },
            lane);
    }

    // It vanishes the moment it dies, so an effect acts its death out and the model itself is never cued to.
    private HPController Life(bool isGoneWhenSlain) => new()
    {
        HP = Health,
        TeamTag = Teams.Blight,
        DestroyIfDead = isGoneWhenSlain,
        FlashOnHit = true,
        OnHitSFX = Sfx.Hit,
        OnDeathVFX = DeathEffect,
        OnDeathSFX = Sfx.FoeDeath,
        DeathAnimationTrigger = "",
        ReviveAnimationTrigger = "",
    };
}
