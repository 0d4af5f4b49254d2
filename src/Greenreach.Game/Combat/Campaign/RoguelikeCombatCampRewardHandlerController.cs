using Greenreach.Game.Camp.Tours;
using Greenreach.Game.Monetization.Offers;
using Greenreach.Game.World.Dialogs;
using Greenreach.Game.World.Missions;
using Greenreach.Game.World.Rewards;

namespace Greenreach.Game.Combat.Campaign;

/// <summary>Carries the result of a battle into the camp, where it is paid.</summary>
public sealed class RoguelikeCombatCampRewardHandlerController : Component
{
    public const string ConsolationOffer = "combat_small_pack_0";

    private const float SecondsBeforeMap = 1;

    public static bool RewardLevelWin { get => Result.Won; set => Result.Won = value; }

    public static bool RewardLevelLose { get => Result.Lost; set => Result.Lost = value; }

    public static IReadOnlyList<RewardMap>? Rewards { get => Result.Rewards; set => Result.Rewards = value; }

    /// <summary>The battle was a level of the campaign.</summary>
    public static bool IsSagaCombat { get => Result.IsSaga; set => Result.IsSaga = value; }

    public required string WinDialogId { get; init; }

    public required string LoseDialogId { get; init; }

    public required string DungeonSuggestionDialogId { get; init; }

    private static StagedResult Result => PerApp.Get<StagedResult>();

    protected override void OnFirstRun()
    {
        if (RewardLevelWin || RewardLevelLose)
            Run(PayOut());
    }

    private static IEnumerable<Wait> TryOpenSagaMapPanel()
    {
        yield return Wait.Frame;
        yield return Wait.Until(static () => !CameraHighlightController.HoldsStill);
        yield return Wait.Seconds(SecondsBeforeMap);
        if (MainTaskHUD.Instance?.GetActiveTask()?.Data.taskType == MainTaskType.SAGA_COMBAT)
            SagaMapPanelController.Instance?.Display();
    }

    private IEnumerable<Wait> PayOut()
    {
        yield return Wait.EndOfFrame;
        RewardPanelController.Instance?.Reward(Rewards ?? [], canDouble: true, OnSagaMapRewardCollected);
        Rewards = null;
    }

    private void OnSagaMapRewardCollected()
    {
        if (IsSagaCombat && RewardLevelWin)
        {
            // The progress comes first, as a mission that begins now reads it.
            Database.Instance.SetData(SaveKeys.CombatLevelIndex, SagaMapPanelController.GetCurrentCombatLevel() + 1, save: true);
            MainTaskHUD.NotifyUpdate.Raise(MainTaskType.SAGA_COMBAT, "", SceneCacheController.RogueliteCombatLevelIndex);
            DialogPanelController.Instance?.PlayDialog(WinDialogId);
            Run(TryOpenSagaMapPanel());
        }
        else if (IsSagaCombat && RewardLevelLose)
        {
            DialogPanelController.Instance?.PlayDialog(LoseDialogId);
            Run(SuggestDungeonAfterLosingSagaCombat());
        }

        RewardLevelWin = RewardLevelLose = IsSagaCombat = false;
    }

    private IEnumerable<Wait> SuggestDungeonAfterLosingSagaCombat()
    {
        yield return Wait.Frame;
        if (SceneCacheController.GetDungeonBuilding() is { } dungeon && dungeon.IsUnlocked())
        {
            yield return Wait.Until(static () => DialogPanelController.Instance?.IsActive() != true);
            yield return Wait.Seconds(dungeon.ZoomDuration / 2);

            // An order that is completed brings a tour of its own.
            if (dungeon.IsOrderFull())
                CameraHighlightController.Instance?.Highlight(dungeon, 1);
            else
                dungeon.ForceCompleteOrder();

            DialogPanelController.Instance?.PlayDialog(DungeonSuggestionDialogId);
            TutorialObjectIndicatorController.Instance?.SetLookAtObject(dungeon.Owner);
        }

        SpecialOffersController.Instance?.ShowOffer(ConsolationOffer);
    }

    private sealed class StagedResult
    {
        public bool Won;
        public bool Lost;
        public bool IsSaga;
        public IReadOnlyList<RewardMap>? Rewards;
    }
}
