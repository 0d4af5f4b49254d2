namespace Greenreach.Game.Combat.Weapons.Areas;

/// <summary>Pulses under a ring that stays with the king. It alone fires sooner with projectile speed.</summary>
public sealed class AuraWeaponController : AreaWeaponController
{
    private SceneObject? VFXInstance { get => field.OrNull(); set; }

    protected override void Start()
    {
        base.Start();
        VFXInstance ??= VFXConfig.Instance.Spawn(VFX, King.Position);
        VFXInstance.Scaled(Radius);
    }

    protected override void UpdateInternal()
    {
        if (RunCooldown(pace: Battle.SpeedMult))
            Start();
        VFXInstance?.Position = King.Position;
    }

    protected override void Cleanup() => VFXInstance?.Destroy();
}
