namespace Greenreach.Game.Combat.Weapons.Rings;

/// <summary>Circles the king, and can hit an enemy once in each lap.</summary>
public class FireballsProjectileController : RingProjectileController
{
    private float lerpValue;
    private float distance;

    /// <summary>The yaw from the king to it.</summary>
    protected float Heading => Bearing + lerpValue * 360;

    public override void Init(CombatWeaponData data, SceneObject source)
    {
        base.Init(data, source);
        Owner.Scaled(data.AoE);
    }

    /// <summary>The radius of its orbit.</summary>
    public void SetDistance(float distance) => this.distance = distance;

    protected override void UpdateMovement()
    {
        base.UpdateMovement();
        Position = Source.Position + Vector3.UnitY * CombatWeaponData.AoE + Turn.Direction(Heading) * distance;
        lerpValue += Step;
        TryResetHPControllers();
    }

    protected virtual void TryResetHPControllers()
    {
        if (lerpValue <= 1)
            return;
        lerpValue = 0;
        ForgetHits();
    }
}
