namespace Greenreach.Game.Combat.Weapons.Volleys;

/// <summary>Flies straight on, through every enemy in its way.</summary>
public class CrossbowProjectileController : CombatProjectileController
{
    protected override void UpdateMovement()
    {
        base.UpdateMovement();
        Position += Owner.Forward * Step;
    }
}
