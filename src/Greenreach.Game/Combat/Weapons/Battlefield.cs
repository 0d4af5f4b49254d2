/*
 * Finds enemies by shape, narrows colliders to living actors and deals a weapon's damage. Callers
 * search first, pass each collider through LivingActorOf and then Strike. Both searches fill one
 * list held per app, so a result must be used up before searching again.
 */
using Greenreach.Game.Camp.Actors;
using Greenreach.Game.Combat.Run;

namespace Greenreach.Game.Combat.Weapons;

/// <summary>How weapons and their projectiles find enemies and hurt them.</summary>
internal static class Battlefield
{
    /// <summary>The list is good until the next search.</summary>
    public static List<Collider> EnemiesAround(Vector3 centre, float radius)
    {
        var found = PerApp.Get<Search>().Found;
        Overlap.Sphere(centre, radius, GameConfig.Instance.EnemyLayer, found);
        return found;
    }

    /// <inheritdoc cref="EnemiesAround"/>
    public static List<Collider> EnemiesAlong(Vector3 from, Vector3 to, float radius)
    {
        var found = PerApp.Get<Search>().Found;
        Overlap.Capsule(from, to, radius, GameConfig.Instance.EnemyLayer, found);
        return found;
    }

    public static HPController? LivingActorOf(Collider collider) =>
        collider.Get<HPController>() is { } actor && !actor.IsDead() ? actor : null;

    public static void Strike(HPController target, CombatWeaponData weapon, SceneObject source)
    {
        var battle = RoguelikeCombatController.Required;
        // The cast drops the fraction: 5 damage at a multiplier of 1.5 lands as 7, and the
        // floating text shows that same number.
        var damage = (int)(weapon.damage * battle.DamageMult);
        battle.SpawnDamageFloatingText(damage, target.Position);
        target.Hit(damage, source);
    }

    private sealed class Search
    {
        public readonly List<Collider> Found = [];
    }
}
