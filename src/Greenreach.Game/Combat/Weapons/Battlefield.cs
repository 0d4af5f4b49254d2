using Greenreach.Game.Camp.Actors;
using Greenreach.Game.Camp.King;
using Greenreach.Game.Combat.Run;

namespace Greenreach.Game.Combat.Weapons;

/// <summary>What weapons and their projectiles share: the battle, the king, and how enemies are found and hurt.</summary>
internal static class Battlefield
{
    public static RoguelikeCombatController Battle =>
        RoguelikeCombatController.Instance ?? throw new InvalidOperationException("Weapons work only in a battle.");

    public static SceneObject King =>
        PlayerController.Instance?.Owner ?? throw new InvalidOperationException("Weapons work only for a king.");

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
        var battle = Battle;
        var damage = (int)(weapon.damage * battle.DamageMult);
        battle.SpawnDamageFloatingText(damage, target.Position);
        target.Hit(damage, source);
    }

    private sealed class Search
    {
        public readonly List<Collider> Found = [];
    }
}
