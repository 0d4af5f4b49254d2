namespace Greenreach.Game.Combat.Weapons;

/// <summary>The weapons, read among the tunables as the rest of a battle's settings are.</summary>
public static class WeaponTunables
{
    extension(GameConfig config)
    {
        /// <summary>Those of the app's weapon set; none in an app that lists no set.</summary>
        public IReadOnlyList<CombatWeaponController> CombatWeaponControllers =>
            AssetSingleton<CombatWeaponSet>.Instance?.Weapons ?? [];
    }
}
