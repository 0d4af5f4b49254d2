namespace Greenreach.Game.Combat.Weapons.Rings;

/// <summary>Sets a ring circling the king. Its cooldown waits until the ring is gone.</summary>
public class FireballsWeaponController : RingWeaponController
{
    public required float BaseDistance { get; init; }

    /// <summary>How much each member widens the ring.</summary>
    public float DistancePerIndexCount { get; init; }

    protected override void UpdateInternal()
    {
        UpdateProjectileMovement();
        if (projectiles.Count == 0 && RunCooldown())
            Start();
    }

    protected override void SpawnMember(int index, int total)
    {
        var member = Launch<FireballsProjectileController>(Muzzle);
        member.SetIndex(index, total);
        member.SetDistance(BaseDistance + DistancePerIndexCount * total);
    }
}
