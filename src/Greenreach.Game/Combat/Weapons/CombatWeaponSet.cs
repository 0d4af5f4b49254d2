namespace Greenreach.Game.Combat.Weapons;

/// <summary>Every weapon that a battle may deal, one of each type. An app makes its own, as a weapon keeps its state.</summary>
public sealed class CombatWeaponSet : ConfigAsset
{
    public IReadOnlyList<CombatWeaponController> Weapons { get; init; } = [];
}
