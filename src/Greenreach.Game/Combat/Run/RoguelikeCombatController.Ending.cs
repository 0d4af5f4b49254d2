/*
 * Ends the battle as won or lost and leads back to a camp. A win found by CheckMatchCompletion, a
 * forced win and a loss all pass through End, which fills the hand-back, reports the result and
 * then raises the signals. Leave is a separate step that drops the one-shot listeners and switches
 * the scene.
 */
using Greenreach.Game.Monetization.Analytics;
using HandBack = Greenreach.Game.Combat.Campaign.RoguelikeCombatCampRewardHandlerController;

namespace Greenreach.Game.Combat.Run;

public partial class RoguelikeCombatController
{
    /// <summary>The win has been declared.</summary>
    protected bool matchCompleted { get; private set; }

    public void CheckMatchCompletion()
    {
        if (matchCompleted || !IsLevelCompleted())
            return;
        // Set before the write, so that a check made while the win is still running returns at
        // once instead of winning twice.
        matchCompleted = true;

        // Saved at once, as the player may rest on the victory for long before he leaves.
        Database.Instance.WriteAsOne(ForceWinCombatLevel);
    }

    /// <summary>
    /// With a Level.time of 60 the clock jumps to 61, so an early win also stops the spawning in
    /// UpdateCombatLevel.
    /// </summary>
    public virtual void ForceWinCombatLevel()
    {
        (levelTimer, matchCompleted) = (Level.time + 1, true);
        waves.DestroyAll();
        CollectAllXP();
        End(win: true, Level.winRewards);
    }

    /// <summary>
    /// Leaves matchCompleted as it is, so a king who is revived can still win.
    /// </summary>
    public virtual void ForceLoseCombatLevel() => End(win: false, Level.loseRewards);

    /// <summary>A second call on the way out starts the way out over.</summary>
    public void Leave()
    {
        onCombatEndOneShot.Clear();
        var camp = string.IsNullOrEmpty(LoadLevelWhenLeaving) ? SceneNames.HomeCamp : LoadLevelWhenLeaving;
        SceneCacheController.SwitchScene(camp, SceneType.Harvest);
    }

    protected static void Report(string result, int level)
    {
        AnalyticsManager.Instance.SendGameModeResult(ModeId, result);
        AnalyticsManager.Instance.SendCombatLevel(ModeId, level, result);
    }

    protected virtual void OnSendEndEvents(string result) => Report(result, SceneCacheController.RogueliteCombatLevelIndex);

    private void End(bool win, IReadOnlyList<RewardMap> rewards)
    {
        (HandBack.RewardLevelWin, HandBack.RewardLevelLose, HandBack.IsSagaCombat, HandBack.Rewards) = (win, !win, true, rewards);
        OnSendEndEvents(win ? "win" : "lose");
        onCombatEnd.Raise(win);
        onCombatEndOneShot.Raise(win);
    }
}
