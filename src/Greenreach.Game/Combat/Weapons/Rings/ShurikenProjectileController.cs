/*
 * Flies and strikes as its base does, under a type for ShurikenWeaponController to launch.
 */
using Greenreach.Game.Combat.Weapons.Volleys;

namespace Greenreach.Game.Combat.Weapons.Rings;

public sealed class ShurikenProjectileController : CrossbowProjectileController;
