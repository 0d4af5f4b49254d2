namespace Greenreach.Game.Combat.Weapons.Volleys;

/// <summary>Throws an even fan ahead of the king, from left to right.</summary>
public sealed class RoyalSpearWeaponController : CrossbowWeaponController
{
    /// <summary>The width of the fan, in degrees.</summary>
    public float SpreadAngle { get; init; } = 45;

    protected override Quaternion Aim(Shot shot) =>
        Turn.Of(yaw: King.Yaw + SpreadAngle / (shot.VolleySize + 1) * (shot.Index + 1) - SpreadAngle / 2);
}
