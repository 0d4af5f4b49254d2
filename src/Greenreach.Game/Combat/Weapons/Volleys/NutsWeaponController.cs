namespace Greenreach.Game.Combat.Weapons.Volleys;

/// <summary>Scatters its shots behind the king, at whatever chases him.</summary>
public sealed class NutsWeaponController : CrossbowWeaponController
{
    /// <summary>The width of the spread, in degrees.</summary>
    public float SpreadAngle { get; init; } = 45;

    protected override Quaternion Aim(Shot shot)
    {
        var angle = Chance.Gameplay.Range(0f, shot.VolleySize) * SpreadAngle / (shot.VolleySize + 1) - SpreadAngle / 2;
        return Turn.Of(yaw: King.Yaw + angle + 180);
    }
}
