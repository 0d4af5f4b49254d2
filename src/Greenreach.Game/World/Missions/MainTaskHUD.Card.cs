/*
 * Runs the card that shows the active mission: its texts, its progress and its timed coming and
 * going. UpdateUI fills the card, and on a full refresh also hides it by way of DisableContainer.
 * OnFrame then drives two timers: one brings a hidden card back with a bell, the other pays the
 * reward some time after Minimise and returns the card to its maximised form. Both timers stand
 * still while the camera is held or the HUD is not active.
 */
using Greenreach.Game.Camp.Levels;
using Greenreach.Game.Camp.Tours;

namespace Greenreach.Game.World.Missions;

public sealed partial class MainTaskHUD
{
    /// <summary>
    /// Seconds that the card has been hidden with a task to show. It pauses, and is not reset,
    /// while there is no such task.
    /// </summary>
    private float disableTimer;
    /// <summary>
    /// Seconds since Minimise, leaving out the time under an open panel or the loading screen.
    /// </summary>
    private float minimizeTimer;

    /// <summary>Seconds that the card stays away when its task changes. It comes back in the frame that passes them.</summary>
    public float DisplayDelay { get; init; } = 0.5f;

    /// <summary>Seconds from a completion to its reward.</summary>
    public float MinimiseDelay { get; init; } = 0.25f;

    public required SceneObject Container { get; init; }

    public required SceneObject Maximised { get; init; }

    public required SceneObject Minimised { get; init; }

    public required SceneObject ActiveState { get; init; }

    public required SceneObject CompleteState { get; init; }

    public required Button SelectButton { get; init; }

    public required Label Description { get; init; }

    public required Image Icon { get; init; }

    public required Slider FillBar { get; init; }

    public required Label Amount { get; init; }

    /// <summary>The active task, if it may show in this scene.</summary>
    private MainTaskInstance? ShownTask =>
        GetActiveTask() is { } task && (!task.Data.showOnlyHarvestScene || SceneCacheController.ActiveSceneType == SceneType.Harvest)
            ? task
            : null;

    protected override void OnFrame()
    {
        if (!active || CameraHighlightController.HoldsStill)
            return;

        UpdateMaximiseDelay();
        UpdateMinimiseDelay();
    }

    private void InitCard()
    {
        SelectButton.Clicked.Listen(this, OnSelect);
        // A level-up hides the card as a new task does, and it returns after DisplayDelay.
        PlayerLevelXPController.Instance.onLevelUp.Listen(this, DisableContainer);
        LocalizationService.onLanguageChange.Listen(this, OnLanguageChange);
        ListenForGoods();
        Maximise();
        DisableContainer();
    }

    /// <summary>
    /// The task is the same, but its description is written on a full refresh, so the card is
    /// rebuilt in the new language and hides for a moment.
    /// </summary>
    private void OnLanguageChange() => UpdateUI(fullRefresh: true);

    /// <param name="fullRefresh">The task itself has changed: the card is rebuilt, and hides until its delay brings it back.</param>
    private void UpdateUI(bool fullRefresh)
    {
        if (ShownTask is { } task)
        {
            ShowProgress(task);
            if (fullRefresh)
                ShowTask(task.Data);
            // Comes after ShowTask, which may have just set up an arrow: a task can be complete
            // already when it becomes the active one.
            if (task.IsComplete())
                StopGuiding();
        }

        if (fullRefresh)
            DisableContainer();
    }

    private void ShowProgress(MainTaskInstance task)
    {
        // Both states are set on each update, so exactly one of them is on, whichever was on
        // before.
        ActiveState.SetActive(!task.IsComplete());
        CompleteState.SetActive(task.IsComplete());
        FillBar.Value = MainTaskTexts.GetTaskFillBar(task.Data.taskType, task.CurrentValue, task.Data.targetValue);
        Amount.Text = MainTaskTexts.GetTaskAmountDescription(task.Data.taskType, task.CurrentValue, task.Data.targetValue);
    }

    private void ShowTask(MainTaskData task)
    {
        Description.Text = MainTaskTexts.GetTaskTypeDescription(task.taskType, task.targetValue, task.targetId);
        Icon.Sprite = DataLoader.Instance.GetIcon(task.icon);
        RebuildOrderComponents();
        if (task.tutorialArrowToTarget)
            TrySpawnArrow(task.taskType, task.targetId);
    }

    /// <summary>A task that is done needs no arrow, and its building's order is by now that of the next level.</summary>
    private void StopGuiding()
    {
        ClearArrow();
        ReleaseTargetBuilding();
    }

    private void Maximise()
    {
        Maximised.SetActive(true);
        Minimised.SetActive(false);
    }

    private void Minimise()
    {
        Maximised.SetActive(false);
        Minimised.SetActive(true);
        minimizeTimer = 0;
    }

    private void DisableContainer()
    {
        disableTimer = 0;
        Container.SetActive(false);
    }

    private void UpdateMaximiseDelay()
    {
        // A minimised card is not brought back here; it has to pay its reward and be maximised
        // first.
        if (Container.IsActiveSelf || !Maximised.IsActiveSelf || ShownTask is null)
            return;

        disableTimer += Clock.Delta;
        // The delay must be exceeded, not just reached: with frames of 0.2 seconds and a delay of
        // 0.5, the card returns in the third frame, at 0.6.
        if (disableTimer <= DisplayDelay)
            return;

        AudioController.Instance.Play2DAudioClip(BellSound, rangePitch: true);
        Container.SetActive(true);
    }

    private void UpdateMinimiseDelay()
    {
        // The reward waits until the player can see it; the time counted so far is kept.
        if (!Minimised.IsActiveSelf || SceneCacheController.IsAnyPanelOpen || LoadingScreen.Instance?.IsActive() == true)
            return;

        minimizeTimer += Clock.Delta;
        if (minimizeTimer <= MinimiseDelay)
            return;

        PayRewards(celebrate: true);
        // Turns Minimised off, so the check at the top stops the next frame from paying the reward
        // again.
        Maximise();
    }
}
