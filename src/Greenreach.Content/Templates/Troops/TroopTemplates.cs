/*
 * Defines the soldier, the archer and the arrow that the archer shoots. Both troops go through
 * Troop, which gives them the same body, mover, health and health bar, and then adds the fighting
 * component that each one supplies. The archer finds his arrow by template name, so Arrow must
 * stay registered in All.
 */
using Greenreach.Content.Models;
using Greenreach.Content.Models.Actors;
using Greenreach.Content.Sounds;
using Greenreach.Content.Templates.Effects;
using Greenreach.Content.Templates.Walls;
using Greenreach.Game.Camp.Actors;
using Greenreach.Game.World.Allies;
using Greenreach.Game.World.Projectiles;

namespace Greenreach.Content.Templates.Troops;

/// <summary>The king's troops. Their buildings raise them at twice these figures, and more with every level.</summary>
public static class TroopTemplates
{
    private const string Arrow = "troop_arrow";

    /// <summary>Slimmer than any foe, as he strikes only from within the foe's own radius of where they touch.</summary>
    private const float Radius = 0.45f;
    /// <summary>
    /// Serves both the collider and the place of the health bar.
    /// </summary>
    private const float Height = 2.8f;

    public static IReadOnlyList<TemplateMap.Template> All { get; } =
        [new("soldier", Swordsman), new("archer", Bowman), new(Arrow, Shot)];

    private static SceneObject Swordsman() => Troop(Soldier.Build(), health: 25, pivot => new AllyNPCController
    {
        Damage = 2,
        AttackDelay = 1,
        AttackTrigger = Cue.Attack,
        AttackSFX = Sfx.Sword,
        Pivot = pivot,
    });

    /// <summary>
    /// Reaches 10 units and hits an area of 1.2, but pays for it with 14 health against the
    /// soldier's 25 and a delay of 1.4 against 1, so about 1.4 damage a second against 2.
    /// </summary>
    private static SceneObject Bowman() => Troop(Archer.Build(), health: 14, pivot => new AllyNPCProjectileController
    {
        Damage = 2,
        AttackDelay = 1.4f,
        AttackTrigger = Cue.Attack,
        AttackSFX = Sfx.Bow,
        Pivot = pivot,
        ProjectileTemplate = Arrow,
        ProjectileAoE = 1.2f,
        Range = 10,
    });

    /// <summary>
    /// The fighter comes as a function because it needs the pivot, which is made only in here.
    /// </summary>
    private static SceneObject Troop(SceneObject model, int health, Func<SceneObject, AllyNPCController> fighter)
    {
        // Set at chest height and a little forward. It is a child of the troop, so it moves and
        // turns with him.
        var pivot = new SceneObject("pivot").At(0, 1.5f, 0.8f);
        return new SceneObject("troop") { Layer = Layers.Troop }.With(
            model,
            pivot,
            new Body { Bounce = 0 },
            new CapsuleCollider(Radius, Height),
            new NPCController
            {
                MovementSpeed = 9,
                Acceleration = 14,
                Grip = 14,
                Animator = model.Require<Animator>(),
                RunTriggerBool = Cue.Run,
            },
            new HPController
            {
                HP = health,
                TeamTag = Teams.Kingdom,
                DestroyIfDead = true,
                FlashOnHit = true,
                OnHitVFX = CommonEffects.Hit,
                OnDeathVFX = CommonEffects.Death,
                OnDeathSFX = Sfx.Hurt,
            },
            HealthBars.Over(HealthBars.Troop, Height),
            WallRing.Climbing(model),
            fighter(pivot));
    }

    /// <summary>
    /// Holds only how the arrow flies and when it goes; damage and area are set on the archer's
    /// controller.
    /// </summary>
    private static SceneObject Shot() => new SceneObject("arrow").With(
        Missiles.Arrow(), new ProjectileController { MovementSpeed = 2, AnimationHeight = 2.5f, DelayDestroy = 0.3f });
}
