/*
 * Keeps a battle's outcome in the save as one record and settles it when this component first
 * runs. If a win or a loss is staged, PayOut opens the reward panel, which is given
 * OnSagaMapRewardCollected as its callback. That callback moves the campaign on or consoles the
 * loser, then removes the record. The static properties are views of the same record, so a result
 * can be staged before this component exists.
 */
using Greenreach.Game.Camp.Gates;
using Greenreach.Game.Camp.Guidance;
using Greenreach.Game.Camp.Tours;
using Greenreach.Game.Monetization.Offers;
using Greenreach.Game.World.Dialogs;
using Greenreach.Game.World.Missions;
using Greenreach.Game.World.Rewards;

namespace Greenreach.Game.Combat.Campaign;

/// <summary>Carries the result of a battle into the camp, where it is paid. Until then it is part of the save.</summary>
public sealed class RoguelikeCombatCampRewardHandlerController : Component
{
    public const string ConsolationOffer = "combat_small_pack_0";

    private const float SecondsBeforeMap = 1;

    /// <summary>
    /// Set once the reward panel has been asked to pay, cleared when the reward is collected.
    /// OnDestroyed reads it to tell whether the scene went away in between.
    /// </summary>
    private bool isAtPanel;

    /// <summary>
    /// Each of these setters reads the whole record, copies it with one value changed and saves it
    /// at once, so the other values survive.
    /// </summary>
    public static bool RewardLevelWin { get => Result.Won; set => Result = Result with { Won = value }; }

    public static bool RewardLevelLose { get => Result.Lost; set => Result = Result with { Lost = value }; }

    public static IReadOnlyList<RewardMap>? Rewards { get => Result.Rewards; set => Result = Result with { Rewards = value }; }

    /// <summary>The battle was a level of the campaign.</summary>
    public static bool IsSagaCombat { get => Result.IsSaga; set => Result = Result with { IsSaga = value }; }

    public required string WinDialogId { get; init; }

    public required string LoseDialogId { get; init; }

    public required string DungeonSuggestionDialogId { get; init; }

    private static StagedResult Result
    {
        get => Database.Instance.GetData(SaveKeys.CombatResult, StagedResult.None);
        set => Database.Instance.SetData(SaveKeys.CombatResult, value, save: true);
    }

    protected override void OnFirstRun()
    {
        if (RewardLevelWin || RewardLevelLose)
            Run(PayOut());
    }

    // A reward panel that goes with its scene grants what it holds in the next one, so that must not be paid again.
    protected override void OnDestroyed()
    {
        // Only the rewards go. Won, Lost and IsSaga stay, so the next run offers an empty reward
        // and a campaign win still counts once that is collected.
        if (isAtPanel)
            Rewards = null;
    }

    private static IEnumerable<Wait> TryOpenSagaMapPanel()
    {
        yield return Wait.Frame;
        // The camera must be released first, or the map would open over a running highlight. The
        // task is looked at only after the waits, so it is the one active by then.
        yield return Wait.Until(static () => !CameraHighlightController.HoldsStill);
        yield return Wait.Seconds(SecondsBeforeMap);
        if (MainTaskHUD.Instance?.GetActiveTask()?.Data.taskType == MainTaskType.SAGA_COMBAT)
            SagaMapPanelController.Instance?.Display();
    }

    private IEnumerable<Wait> PayOut()
    {
        yield return Wait.EndOfFrame;
        RewardPanelController.Instance?.Reward(Rewards ?? [], canDouble: true, OnSagaMapRewardCollected);
        isAtPanel = true;
    }

    private void OnSagaMapRewardCollected()
    {
        // A battle outside the campaign matches neither branch: its reward is paid and the record
        // removed, nothing more.
        if (IsSagaCombat && RewardLevelWin)
        {
            // Must be read before the save below raises it. With 4 saved, level 4 is reported to
            // the task and 5 becomes the next level, which the map then opens at.
            var levelWon = SagaMapPanelController.GetCurrentCombatLevel();
            MainTaskHUD.NotifyUpdate.Raise(MainTaskType.SAGA_COMBAT, "", levelWon);
            Database.Instance.SetData(SaveKeys.CombatLevelIndex, levelWon + 1, save: true);
            DialogPanelController.Instance?.PlayDialog(WinDialogId);
            Run(TryOpenSagaMapPanel());
        }
        else if (IsSagaCombat && RewardLevelLose)
        {
            DialogPanelController.Instance?.PlayDialog(LoseDialogId);
            Run(SuggestDungeonAfterLosingSagaCombat());
        }

        // Cleared before the record is removed. Were it still set, OnDestroyed would write a
        // record back into the save.
        isAtPanel = false;
        Database.Instance.RemoveData(SaveKeys.CombatResult);
    }

    private IEnumerable<Wait> SuggestDungeonAfterLosingSagaCombat()
    {
        yield return Wait.Frame;
        // Without an unlocked dungeon the whole suggestion is skipped, but the offer at the end is
        // still shown.
        if (SceneCacheController.GetDungeonBuilding() is { } dungeon && dungeon.IsUnlocked())
        {
            // A missing dialog panel counts as inactive, so the wait cannot hang on it.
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

    private sealed record StagedResult(bool Won, bool Lost, bool IsSaga, IReadOnlyList<RewardMap>? Rewards)
    {
        public static readonly StagedResult None = new(Won: false, Lost: false, IsSaga: false, Rewards: null);
    }
}
