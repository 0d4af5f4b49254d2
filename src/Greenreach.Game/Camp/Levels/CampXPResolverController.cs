/*
 * Waits until no tour or panel holds the scene, then compares the XP missing for the next level
 * with what open orders and battles can still give, and grants the difference through AddXP.
 */
using Greenreach.Game.Camp.Buildings;
using Greenreach.Game.Camp.Tours;

namespace Greenreach.Game.Camp.Levels;

/// <summary>Once as a camp starts, grants whatever XP the next level needs and the player has no way left to earn.</summary>
public sealed class CampXPResolverController : Component
{
    private static PlayerLevelXPController Player => PlayerLevelXPController.Instance;

    protected override void OnFirstRun() => Run(Resolve());

    private static IEnumerable<Wait> Resolve()
    {
        yield return Wait.Until(() => !CameraHighlightController.HoldsStill && !SceneCacheController.IsAnyPanelOpen);

        var threshold = Player.LevelXPData.xpThreshold;
        // Cutting the XP to exactly the threshold makes AddXP(0) complete one level with nothing
        // left over: 130 of 100 becomes 100, then the next level at 0.
        if (Player.currentXP >= threshold)
        {
            Player.Override(Player.level, threshold);
            Player.AddXP(0);
            yield break;
        }

        var missing = threshold - Player.currentXP;
        var obtainable = XPOfOpenOrders() + XPOfOpenBattles();
        // With 100 needed, 40 gathered and 40 obtainable, 60 are missing and 20 are granted.
        if (obtainable < missing)
            Player.AddXP(missing - obtainable);
    }

    private static int XPOfOpenOrders() => SceneCacheController.buildingControllers
        .Where(building => building.Exists() && !building.isMaxLevel && !building.IsOrderFull())
        .Where(building => building.GetBuildingUnlockLevel() <= Player.level && building.IsUnlocked())
        .Sum(building => Math.Max(0, building.CurrentBuildingUpgradeData?.xp ?? 0));

    /// <summary>
    /// Skips as many battles as the saved index says, and counts the amount of a battle's first win
    /// reward as its XP.
    /// </summary>
    private static int XPOfOpenBattles() => DataLoader.Instance.CombatLevelData.Values
        .Skip(Database.Instance.GetData(SaveKeys.CombatLevelIndex, 0))
        .Where(battle => battle.unlockLevel <= Player.level)
        .Sum(battle => battle.winRewards.FirstOrDefault()?.amount ?? 0);
}
