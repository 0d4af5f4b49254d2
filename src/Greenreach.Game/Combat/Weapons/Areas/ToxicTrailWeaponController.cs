namespace Greenreach.Game.Combat.Weapons.Areas;

/// <summary>After each cooldown, drops puddles where the king walks for a stretch of time. A halt leaves them lying.</summary>
public sealed class ToxicTrailWeaponController : CombatWeaponController
{
    private bool active;
    private float activeDuration;

    private AnchorObject? AnchorVFX { get; set; }

    protected override void UpdateInternal()
    {
        UpdateProjetile();
        if (active)
            ContinueStretch();
        else if (RunCooldown())
            BeginStretch();
    }

    /// <summary>Lets the puddles of the latest stretch do their harm.</summary>
    private void UpdateProjetile() => UpdateProjectileMovement();

    private void BeginStretch()
    {
        (active, activeDuration) = (true, CombatWeaponData.duration);
        projectiles.Clear();
        AnchorVFX = SpawnEffectOnKing();
    }

    private void ContinueStretch()
    {
        activeDuration -= Clock.Delta;
        SpawnProjectiles();
        if (activeDuration >= 0)
            return;

        AnchorVFX.OrNull()?.Deattach();
        (active, AnchorVFX) = (false, null);
    }

    private void SpawnProjectiles()
    {
        if (projectiles is not [.., var last] || Vector3.DistanceSquared(last.Position, King.Position) > Radius * Radius)
            Launch<ToxicTrailProjectileController>(Muzzle);
    }
}
