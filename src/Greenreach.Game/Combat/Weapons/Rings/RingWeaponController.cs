/*
 * Turns one Start into a whole ring by calling SpawnMember for indexes 0 to total - 1, while
 * subclasses choose when to fire and where each member goes.
 */
namespace Greenreach.Game.Combat.Weapons.Rings;

/// <summary>Casts all its projectiles at once, spread evenly around the king.</summary>
public abstract class RingWeaponController : CombatWeaponController
{
    protected override void Start()
    {
        base.Start();
        SpawnProjectiles();
    }

    protected override void Cleanup() => CleanupProjectiles();

    protected virtual void SpawnProjectiles()
    {
        for (var (index, total) = (0, ProjectileCount); index < total; index++)
            SpawnMember(index, total);
    }

    protected abstract void SpawnMember(int index, int total);
}
