/*
 * Keeps the remaining seconds in per-app state and passes IsWorking on to the live workers through
 * Switch. A reward adds time, switches them on and closes the panel; OnFrame shows the time and
 * counts it down until OnDisableRV ends the work. SetVisible only changes active, so the time left
 * is kept while hidden and resumes when shown.
 */
using Greenreach.Game.Foundation.Widgets;
using Greenreach.Game.Monetization.Ads;

namespace Greenreach.Game.MergeGrid;

/// <summary>Hires the merge workers for a minute a video, and counts their time down.</summary>
public sealed class WorkerRVPanel : SceneSingleton<WorkerRVPanel>
{
    private const float SecondsPerVideo = 60;

    private readonly ShownNumber timer = new(ConversionUtils.ToShortTimer);

    /// <summary>The seconds of work left. They outlast scenes, but are not saved.</summary>
    public static float activeTimer
    {
        get => PerApp.Get<State>().Seconds;
        private set => PerApp.Get<State>().Seconds = value;
    }

    public required SceneObject Container { get; init; }
    public required Button HUDButton { get; init; }
    public required Button CloseButton { get; init; }
    public required Button RVButton { get; init; }
    public required Label TimerText { get; init; }

    /// <summary>Shown while the workers are at work.</summary>
    public required SceneObject ActiveContainer { get; init; }

    public bool active { get; private set; }

    private bool IsWorking => active && activeTimer > 0;

    public void Open() => Container.SetActive(true);

    public void Close() => Container.SetActive(false);

    public void OnRV() => Utils.ShowRewardedAd("merge_worker", OnRVReward, null, ignoreConfirmation: true);

    public void OnRVReward()
    {
        // Added to what is left: a video watched with 20 seconds to go makes it 80.
        activeTimer += SecondsPerVideo;
        Switch(on: true);
        Close();
    }

    public void OnDisableRV()
    {
        activeTimer = 0;
        Switch(on: false);
    }

    /// <summary>While it is hidden, the workers and their time stand still.</summary>
    public void SetVisible(bool visible)
    {
        HUDButton.Owner.SetActive(visible);
        Switch(visible);
    }

    protected override void InitSingleton()
    {
        HUDButton.Clicked.Listen(this, Open);
        CloseButton.Clicked.Listen(this, Close);
        RVButton.Clicked.Listen(this, OnRV);
        active = activeTimer > 0;
        Close();
    }

    protected override void OnFirstRun()
    {
        // Switch reaches only workers that their own OnCreated has put in Instances, so this waits
        // for the first run instead of happening in InitSingleton.
        if (active)
            Switch(on: true);
    }

    protected override void OnFrame()
    {
        if (active)
        {
            // The cast drops the fraction, so 59.9 seconds are shown as 59.
            timer.Show((int)activeTimer, TimerText);
            activeTimer -= Clock.Delta;
            // OnDisableRV sets the time back to exactly 0, so the overshoot of the last frame is
            // not taken from the next video.
            if (activeTimer < 0)
                OnDisableRV();
        }

        ActiveContainer.SetActive(IsWorking);
    }

    private void Switch(bool on)
    {
        // Must be set before the loop, as IsWorking reads it. Switching on with no time left still
        // gives the workers false, and the next frame takes the time below zero and switches off
        // again.
        active = on;
        foreach (var worker in WorkerController.Instances)
            worker.active = IsWorking;
    }

    private sealed class State
    {
        public float Seconds { get; set; }
    }
}
