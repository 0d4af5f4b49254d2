namespace Greenreach.Game.Combat.Weapons.Rings;

/// <summary>Keeps cones of fire around the king's facing, one of them ahead. Its cooldown waits until they are out.</summary>
public sealed class FireBreathWeaponController : RingWeaponController
{
    protected override void UpdateInternal()
    {
        if (projectiles.Count == 0 && RunCooldown())
            Start();
        UpdateProjetileMovement();
    }

    protected override void SpawnMember(int index, int total) =>
        Launch<FireBreathProjectileController>(King.Position).Scaled(Radius).SetIndex(index, total);

    /// <summary>Turns the cones with the king.</summary>
    private void UpdateProjetileMovement() => UpdateProjectileMovement();
}
