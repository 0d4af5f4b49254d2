/*
 * Adds nothing to the straight, piercing flight of its base.
 */
namespace Greenreach.Game.Combat.Weapons.Volleys;

public sealed class RoyalSpearProjectileController : CrossbowProjectileController;
