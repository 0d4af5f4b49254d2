using Greenreach.Game.Monetization.Analytics;

namespace Greenreach.Game.Combat.Run;

/// <summary>The way from a camp into any battle.</summary>
internal static class Departure
{
    /// <param name="level">The level that analytics are told of.</param>
    /// <param name="leaveNotes">Chooses the battle and the gate to come back by, once the screen is covered.</param>
    /// <param name="payEntry">Runs once analytics have been told, before the screen darkens.</param>
    public static void ToBattle(string scene, string mode, int level, Action leaveNotes, Action? payEntry = null)
    {
        AnalyticsManager.Instance.SendEnterGameMode(mode);
        AnalyticsManager.Instance.SendCombatLevel(mode, level, "start");
        payEntry?.Invoke();
        SceneCacheController.SwitchScene(scene, SceneType.RoguelikeCombat, () =>
        {
            (RoguelikeCombatController.ModeId, RoguelikeCombatController.LoadLevelWhenLeaving) = (mode, Scene.Name);
            leaveNotes();
        });
    }
}
