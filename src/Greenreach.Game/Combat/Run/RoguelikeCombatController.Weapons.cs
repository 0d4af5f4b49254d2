using Greenreach.Game.Combat.Weapons;
using Greenreach.Game.Monetization.Analytics;

namespace Greenreach.Game.Combat.Run;

public partial class RoguelikeCombatController
{
    private readonly List<CombatWeaponController> activeCombatWeaponControllers = [];

    /// <summary>In the order they were taken.</summary>
    public IReadOnlyList<CombatWeaponController> GetActiveCombatWeaponControllers() => activeCombatWeaponControllers;

    public bool HasCombatWeapon(CombatWeaponType type) => activeCombatWeaponControllers.Exists(weapon => weapon.Type == type);

    public int GetUnlockedWeaponSlotCount() => CardDraw.CountOpen(Config.CombatAbilitySlotLockWeapon);

    /// <summary>The next level of each weapon held, then as many new weapons, by chance, as there are free slots.</summary>
    public List<CombatWeaponData> GetRandomCombatWeaponControllers(int maxActive)
    {
        var sheets = DataLoader.Instance;
        var upgrades = activeCombatWeaponControllers
            .Select(held => sheets.GetCombatWeaponData(held.Type, held.CombatWeaponData.level + 1));
        var others = Config.CombatWeaponControllers
            .Where(weapon => !HasCombatWeapon(weapon.Type) && sheets.IsWeaponUnlocked(weapon.Type, GetCurrentCombatLevel()));
        var novelties = CardDraw.Draw(others, maxActive - activeCombatWeaponControllers.Count)
            .Select(weapon => sheets.GetCombatWeaponData(weapon.Type, 0));
        return [.. upgrades.Concat(novelties).OfType<CombatWeaponData>()];
    }

    /// <summary>Takes the weapon up at that level, or brings the one held to it.</summary>
    public void AddCombatWeaponController(CombatWeaponType type, int level)
    {
        var (weapon, isHeld) = (CombatWeaponController.Of(type), HasCombatWeapon(type));
        weapon.Init(level, forceRefresh: isHeld);
        if (!isHeld)
            activeCombatWeaponControllers.Add(weapon);
        AnalyticsManager.Instance.SendCombatWeaponSelection(type, level);
    }

    private void UpdateActiveWeapons()
    {
        for (var i = 0; i < activeCombatWeaponControllers.Count; i++)
            activeCombatWeaponControllers[i].Update();
    }
}
