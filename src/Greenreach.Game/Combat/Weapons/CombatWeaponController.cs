namespace Greenreach.Game.Combat.Weapons;

/// <summary>One of the weapons that the king can take up in a battle.</summary>
public abstract class CombatWeaponController : ConfigAsset
{
    public required CombatWeaponType Type { get; init; }
}
