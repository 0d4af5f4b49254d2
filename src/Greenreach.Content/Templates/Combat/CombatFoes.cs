using Greenreach.Content.Models.Actors;
using Greenreach.Content.Models.Foes;
using Greenreach.Content.Sounds;
using Greenreach.Content.Templates.Enemies;
using Greenreach.Game.Camp.Actors;
using Greenreach.Game.Combat.Run;

namespace Greenreach.Content.Templates.Combat;

/// <summary>The horde, before a battle's row scales it. The sheets name each kind as "combat_" and its look.</summary>
public static class CombatFoes
{
    // Smaller than on the island, so that a crowd leaves room to run and an elite towers over it.
    private const float CommonSize = 0.8f;

    // A foe strikes from about three times the radius of its collider, which for an elite must not be from across the screen.
    private const float Girth = 0.75f;

    private const float SecondsUntilStraggling = 14;

    // A bar over every foe, or a flash that lingers, would hide the crowd behind its own wounds.
    private const int LeastHealthForABar = 30;
    private const float FlashSharpness = 5;

    public static IReadOnlyList<TemplateMap.Template> All { get; } =
    [
        Kind("blob", health: 9, damage: 3, speed: 4.2f),
        Kind("imp", health: 14, damage: 4, speed: 5.2f),
        Kind("bat", health: 8, damage: 3, speed: 6.6f),
        Kind("spider", health: 16, damage: 4, speed: 5.6f),
        Kind("skeleton", health: 20, damage: 5, speed: 4.8f),
        Kind("hexer", health: 26, damage: 6, speed: 4.6f),
        Kind("toadstool", health: 36, damage: 6, speed: 3.6f),
        Kind("boar", health: 30, damage: 7, speed: 6),

        // An elite outlasts what a standing king can throw at it and fells him in a few blows, but is slow enough for a walking
        // one to leave behind. The first battle's hits more softly: a king with nothing but his own blow has to trade blows with it.
        Kind("treant", health: 880, damage: 32, speed: 2.8f),
        Kind("ogre", health: 950, damage: 44, speed: 3.2f),
        Kind("golem", health: 1200, damage: 48, speed: 2.9f),
        Kind("drake", health: 1050, damage: 34, speed: 3.8f),
    ];

    private static TemplateMap.Template Kind(string id, int health, int damage, float speed) => new($"combat_{id}", () =>
    {
        var (look, isElite) = (Bestiary.Of(id), Bestiary.Elites.ContainsKey(id));
        var size = isElite ? 1 : CommonSize;
        var animator = look.Build().Require<Animator>();
        return new SceneObject(id) { Layer = Layers.Enemy }.With(
            new SceneObject("size").Scaled(size).With(animator.Owner),
            new Body { Mass = isElite ? 30 : 1, Bounce = 0 },
            new CapsuleCollider(look.Radius * Girth, Math.Max(look.Height, 3)),
            new NPCController { MovementSpeed = speed, Acceleration = 8, Grip = 10, Animator = animator, RunTriggerBool = Cue.Run },
            Life(health, isElite),
            new ToonMaterialFlasher { Sharpness = FlashSharpness },
            new FoeBearing { Animator = animator },
            health >= LeastHealthForABar ? HealthBars.Over(HealthBars.Foe, look.Height * size) : null,
            isElite ? null : Lifetime(),
            new NPCEnemyRoguelikeController
            {
                IsElite = isElite,
                Damage = damage,
                AttackDelay = 1,
                AttackTrigger = Cue.Attack,
                AttackSFX = isElite ? Sfx.Growl : "",
            });
    });

    private static HPController Life(int health, bool isElite) => new()
    {
        HP = health,
        TeamTag = Teams.Blight,
        FlashOnHit = true,
        OnDeathVFX = isElite ? CombatEffects.EliteFalls : CombatEffects.FoeFalls,
        OnDeathSFX = isElite ? Sfx.Explosion : Sfx.FoeDeath,
        DeathAnimationTrigger = "",
        ReviveAnimationTrigger = "",
    };

    private static AutoDestroy Lifetime() => new()
    {
        checkForParticles = false,
        disableInsteadOfDestroy = true,
        destroyWhenOffScreen = true,
        destroyAfter = SecondsUntilStraggling,
    };
}
