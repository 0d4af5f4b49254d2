namespace Greenreach.Game.Combat.Campaign;

/// <summary>Carries the result of a battle into the camp, where it is paid.</summary>
public sealed class RoguelikeCombatCampRewardHandlerController : Component
{
    public static bool RewardLevelWin { get => Result.Won; set => Result.Won = value; }

    public static bool RewardLevelLose { get => Result.Lost; set => Result.Lost = value; }

    public static IReadOnlyList<RewardMap>? Rewards { get => Result.Rewards; set => Result.Rewards = value; }

    /// <summary>The battle was a level of the campaign.</summary>
    public static bool IsSagaCombat { get => Result.IsSaga; set => Result.IsSaga = value; }

    private static StagedResult Result => PerApp.Get<StagedResult>();

    private sealed class StagedResult
    {
        public bool Won;
        public bool Lost;
        public bool IsSaga;
        public IReadOnlyList<RewardMap>? Rewards;
    }
}
