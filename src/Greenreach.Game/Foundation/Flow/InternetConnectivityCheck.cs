/*
 * Keeps the latest answer of a connection check, renewed by a countdown and on each resume of the
 * app. Both go through StartPing, which allows one request at a time; Ping then polls it frame by
 * frame on SceneAttachment, which outlives scenes.
 */
namespace Greenreach.Game.Foundation.Flow;

/// <summary>Asks now and then whether the internet can be reached, and tells the player the first time it cannot.</summary>
public sealed class InternetConnectivityCheck : Component
{
    /// <summary>
    /// Starts at zero, so the first frame with any elapsed time sends a check.
    /// </summary>
    private float currentTimer;
    /// <summary>
    /// False until a check succeeds, so IsOffline is true before the first answer.
    /// </summary>
    private bool internetAvailable;
    /// <summary>
    /// Turns true once the popup has been shown.
    /// </summary>
    private bool firstTime;
    private bool waitingResponse;

    /// <summary>The one created last.</summary>
    public static InternetConnectivityCheck? Instance => PerApp.Get<Latest<InternetConnectivityCheck>>().Value;

    /// <summary>By the last answer.</summary>
    public static bool IsOffline => Instance?.IsAvailable() == false;

    public int CheckPeriod { get; init; } = 60;

    public bool IsAvailable() => internetAvailable;

    public bool IsWaitingResponse() => waitingResponse;

    public void StartPing()
    {
        if (waitingResponse)
            return;

        SceneAttachment.AttachRoutine(Ping());
        // Counts from the start of the request. If it runs out before the answer, OnFrame retries
        // every frame and the guard above turns it away.
        currentTimer = CheckPeriod;
    }

    protected override void OnCreated()
    {
        PerApp.Get<Latest<InternetConnectivityCheck>>().Value = this;
        SceneAttachment.ListenPause(this, OnPause);
    }

    protected override void OnFrame()
    {
        currentTimer -= Clock.Delta;
        if (currentTimer < 0)
            StartPing();
    }

    private void OnPause(bool paused)
    {
        if (!paused)
            StartPing();
    }

    private IEnumerable<Wait> Ping()
    {
        if (IsDestroyed)
            yield break;

        waitingResponse = true;
        var request = Outside.Web.CheckConnection();
        while (!request.IsDone)
            yield return Wait.Frame;

        waitingResponse = false;
        if (IsDestroyed)
            yield break;

        internetAvailable = request.Succeeded;
        // With no panel present the flag stays unset, so a later failure can still show the popup.
        if (!internetAvailable && !firstTime && ConfirmationPanel.Instance is { } popup)
        {
            firstTime = true;
            popup.Show("广告失败", "Check your internet connection", null);
        }
    }
}
