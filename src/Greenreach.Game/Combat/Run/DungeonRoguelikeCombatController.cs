/*
 * Runs a battle that ends on a number of kills, taken from the chosen DungeonLevelData, which must
 * be set before InitSingleton reads it. Each counted death brings GetRemainingKillCount nearer to
 * 0, where IsLevelTimerOut turns true. Win and loss both save the tallies and then hand over the
 * rewards earned. With an empty ModeId, no tallies are loaded or saved and no end is reported.
 */
using Greenreach.Game.Camp.Actors;
using Greenreach.Game.Camp.Levels;
using HandBack = Greenreach.Game.Combat.Campaign.RoguelikeCombatCampRewardHandlerController;

namespace Greenreach.Game.Combat.Run;

/// <summary>A battle in the dungeon or beyond the portal: won by kills, not by the clock, and paid in part even when lost.</summary>
public sealed class DungeonRoguelikeCombatController : RoguelikeCombatController
{
    private const int NoSpawns = -1;

    private int enemyKillCount;
    private int totalKillCount;
    private int bestRunKillCount;

    /// <summary>The battle to fight, set before the scene loads.</summary>
    public static DungeonLevelData? DungeonLevelData
    {
        get => PerApp.Get<Choice>().Row;
        set => PerApp.Get<Choice>().Row = value;
    }

    private static DungeonLevelData Hunt => DungeonLevelData ?? throw new InvalidOperationException("No dungeon has been chosen.");

    public int GetKillCount() => enemyKillCount;

    public int GetRemainingKillCount() => Math.Max(0, Hunt.targetKillCount - enemyKillCount);

    /// <summary>The share of the win's rewards that the kills so far have earned: at least the first.</summary>
    public List<RewardMap> GetRewards() =>
        [.. Hunt.winRewards.Take(Math.Max(1, (int)MathF.Round(GetDungeonEnemyKilledPerc() * Hunt.winRewards.Count)))];

    public override bool IsLevelTimerOut() => GetRemainingKillCount() == 0;

    /// <summary>
    /// With 3 kills to go and 4 enemies remaining this gives -1, which any live count reaches, so
    /// CombatWaves.Step spawns none. At 3 and 3 the base limit still holds.
    /// </summary>
    public override int GetEnemySpawnMaxCount() =>
        GetRemainingKillCount() < GetRemainingEnemyCount() ? NoSpawns : base.GetEnemySpawnMaxCount();

    public override void ForceWinCombatLevel()
    {
        // Set before SetRewardData, so that the share is 1 and every reward is paid. The saved
        // total and best are left as the counted kills made them.
        enemyKillCount = Hunt.targetKillCount;
        SaveKillCount();
        base.ForceWinCombatLevel();
        SetRewardData();
    }

    public override void ForceLoseCombatLevel()
    {
        SaveKillCount();
        base.ForceLoseCombatLevel();
        SetRewardData();
    }

    protected override void InitSingleton()
    {
        SetCombatLevelData(Hunt);
        base.InitSingleton();
        if (ModeId == "")
            return;
        totalKillCount = Database.Instance.GetData(SaveKeys.TotalKillCount(ModeId), 0);
        bestRunKillCount = Database.Instance.GetData(SaveKeys.BestKillCount(ModeId), 0);
    }

    // The clock ends nothing here, but the enemies still grow stronger by it.
    protected override void UpdateLevelTimer() => AdvanceClock();

    protected override void OnEnemyDeath(HPController npc, bool fromDestroy)
    {
        // Enemies removed by destruction, or dying after the match is completed, add nothing to
        // the tallies, but the base still hears of them.
        if (npc.Exists() && !matchCompleted && !fromDestroy)
        {
            enemyKillCount++;
            totalKillCount++;
            bestRunKillCount = Math.Max(bestRunKillCount, enemyKillCount);
        }

        base.OnEnemyDeath(npc, fromDestroy);
    }

    protected override void OnSendEndEvents(string result)
    {
        if (ModeId != "")
            Report(result, PlayerLevelXPController.Instance.level);
    }

    /// <summary>
    /// The cast keeps the division from dropping the fraction. At 7 kills of 20 this is 0.35, and
    /// of five rewards GetRewards rounds 1.75 to 2 and takes the first two.
    /// </summary>
    private float GetDungeonEnemyKilledPerc() => ((float)enemyKillCount / Hunt.targetKillCount).Clamp01();

    private void SaveKillCount()
    {
        if (ModeId == "")
            return;
        Database.Instance.SetData(SaveKeys.TotalKillCount(ModeId), totalKillCount, save: true);
        Database.Instance.SetData(SaveKeys.BestKillCount(ModeId), bestRunKillCount, save: true);
    }

    private void SetRewardData() => (HandBack.Rewards, HandBack.IsSagaCombat) = (GetRewards(), false);

    /// <summary>
    /// Held by PerApp and not by the controller, so the choice can be made before a controller
    /// exists.
    /// </summary>
    private sealed class Choice
    {
        public DungeonLevelData? Row { get; set; }
    }
}
