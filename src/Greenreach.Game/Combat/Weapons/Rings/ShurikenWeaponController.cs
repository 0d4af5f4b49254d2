namespace Greenreach.Game.Combat.Weapons.Rings;

/// <summary>Throws blades outwards, the first due north, however many are still in the air.</summary>
public sealed class ShurikenWeaponController : RingWeaponController
{
    protected override void UpdateInternal()
    {
        UpdateProjetileMovement();
        if (RunCooldown())
            Start();
    }

    protected override void SpawnMember(int index, int total) =>
        Launch<ShurikenProjectileController>(Muzzle, Turn.Of(yaw: 360f / total * index));

    /// <summary>Moves the blades of every ring in the air.</summary>
    private void UpdateProjetileMovement() => UpdateProjectileMovement();
}
