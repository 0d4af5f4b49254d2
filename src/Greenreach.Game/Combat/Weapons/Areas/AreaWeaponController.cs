namespace Greenreach.Game.Combat.Weapons.Areas;

/// <summary>Hits every enemy around the king each time it fires.</summary>
public abstract class AreaWeaponController : CombatWeaponController
{
    protected override void Start()
    {
        base.Start();
        ApplyDamage(King.Position);
    }

    /// <summary>True if it hurt anyone.</summary>
    protected virtual bool ApplyDamage(Vector3 position)
    {
        var hasHit = false;
        foreach (var enemy in Battlefield.EnemiesAround(position, Radius))
        {
            if (Battlefield.LivingActorOf(enemy) is not { } actor)
                continue;
            Battlefield.Strike(actor, CombatWeaponData, King);
            hasHit = true;
        }

        return hasHit;
    }
}
