namespace Greenreach.Game.Combat.Weapons.Volleys;

/// <summary>Bursts on the first enemies that it meets.</summary>
public sealed class MagicWandProjectileController : CrossbowProjectileController
{
    protected override bool ApplyDamage(Vector3 position)
    {
        var hasHit = base.ApplyDamage(position);
        if (hasHit)
            Owner.Destroy();
        return hasHit;
    }
}
