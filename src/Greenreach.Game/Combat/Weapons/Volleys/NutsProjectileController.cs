namespace Greenreach.Game.Combat.Weapons.Volleys;

/// <summary>Outlives its lifetime until it has left the screen.</summary>
public sealed class NutsProjectileController : CrossbowProjectileController
{
    public override void Init(CombatWeaponData data, SceneObject source)
    {
        base.Init(data, source);
        autoDestroy?.destroyWhenOffScreen = true;
    }
}
