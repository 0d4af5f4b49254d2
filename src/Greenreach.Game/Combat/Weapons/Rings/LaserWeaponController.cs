namespace Greenreach.Game.Combat.Weapons.Rings;

/// <summary>A ring whose members are beams.</summary>
public sealed class LaserWeaponController : FireballsWeaponController;
