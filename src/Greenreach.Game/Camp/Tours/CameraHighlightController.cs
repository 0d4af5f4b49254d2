using Greenreach.Game.Camp.King;
using Greenreach.Game.Camp.Land;
using Greenreach.Game.World.Dialogs;

namespace Greenreach.Game.Camp.Tours;

/// <summary>Takes the camera to each object that asks for it in turn, and then back to the king.</summary>
public sealed class CameraHighlightController : SceneSingleton<CameraHighlightController>
{
    private readonly Queue<HighlightableObject> queueHighlightable = [];
    private CircleLandController? land;
    private DialogPanelController? dialogs;
    private string[] missedDialogs = [];
    private bool isAnimating;
    private float scaleZoomTime = 1;

    /// <summary>Whether the scene holds still now. One without tours never does.</summary>
    public static bool HoldsStill => Instance?.IsAnimating() ?? false;

    private bool IsLandGrowing => land is { IsAnimating: true };

    private bool IsDialogActive => dialogs?.IsActive() ?? false;

    private float FlightSeconds => 1 / scaleZoomTime;

    /// <summary>A tour, the land's cinematic or a dialog is on: actors, timers and labels wait.</summary>
    public bool IsAnimating() => isAnimating || IsLandGrowing || IsDialogActive;

    /// <summary>
    /// Adds a stop. One that comes while the camera flies home is visited before the king is given back; one that comes while
    /// it settles there gets a tour of its own right afterwards.
    /// </summary>
    /// <param name="scaleZoomTime">The speed of all that is still to come.</param>
    public void Highlight(HighlightableObject? highlightable, float scaleZoomTime = 1)
    {
        if (!highlightable.Exists())
            return;
        this.scaleZoomTime = scaleZoomTime;
        if (highlightable.PunchScaleOnHighlight)
            highlightable.PopUp();
        queueHighlightable.Enqueue(highlightable);
        OwedDialogs.Add(highlightable.DialogId);
        if (!isAnimating)
            Run(Tour());
    }

    /// <inheritdoc cref="Highlight(HighlightableObject, float)"/>
    public void Highlight(SceneObject? sceneObject, float scaleZoomTime = 1) =>
        Highlight(sceneObject?.Get<HighlightableObject>(), scaleZoomTime);

    public void ClearQueue()
    {
        while (queueHighlightable.Count > 0)
            DropFirstStop();
    }

    protected override void InitSingleton()
    {
        // Read first, as whatever is looked up may ask for a tour of this visit.
        missedDialogs = [.. OwedDialogs.All];
        (land, dialogs) = (CircleLandController.Instance, DialogPanelController.Instance);
    }

    protected override void OnFirstRun() => Run(PlayMissedDialogs());

    private IEnumerable<Wait> PlayMissedDialogs()
    {
        foreach (var id in missedDialogs)
        {
            yield return Wait.Until(() => !IsAnimating() && !SceneCacheController.IsAnyPanelOpen);
            dialogs?.PlayDialog(id);
            yield return Wait.Until(() => !IsDialogActive);
            OwedDialogs.Remove(id);
        }
    }

    private void DropFirstStop() => OwedDialogs.Remove(queueHighlightable.Dequeue().DialogId);

    private IEnumerable<Wait> Tour()
    {
        isAnimating = true;
        while (IsLandGrowing || PlayerController.Instance is null || SceneCacheController.IsAnyPanelOpen)
            yield return Wait.Frame;

        PlayerController.SetPlayable(false);
        var homeSize = CameraShot.Current.Size;

        // A stop that was asked for on the way home is visited before the king is given back, so that he is not handed a
        // moment of freedom that the next flight would take away again in the middle of his first step.
        do
        {
            while (queueHighlightable.Count > 0)
            {
                yield return Wait.Until(() => !IsLandGrowing && !IsDialogActive && !SceneCacheController.IsAnyPanelOpen);
                if (!queueHighlightable.TryPeek(out var stop))
                    break;
                if (stop.Exists())
                {
                    homeSize = CameraShot.Current.Size;
                    yield return Wait.For(Run(Visit(stop)));
                }

                if (queueHighlightable.TryPeek(out var head) && head == stop)
                    DropFirstStop();
            }

            yield return Wait.For(CameraShot.Fly(this, () => PlayerController.ShotOfKing(homeSize), FlightSeconds));
        }
        while (queueHighlightable.Count > 0);

        // The land's cinematic, if one began on the way, gives the king back himself when it ends.
        if (!IsLandGrowing)
            PlayerController.SetPlayable(true);

        // The camera settles on the king before the scene moves again.
        yield return Wait.Seconds(FlightSeconds);

        // One that was asked for while the camera settled would otherwise wait for some later request.
        if (queueHighlightable.Count > 0)
        {
            Run(Tour());
            yield break;
        }

        isAnimating = false;
    }

    private IEnumerable<Wait> Visit(HighlightableObject stop)
    {
        // A dialog or a panel that has come and gone may have given the player his input back.
        PlayerController.SetPlayable(false);
        stop.HighLightStart();
        var shot = new CameraShot(stop.Position, stop.CameraZoom);
        var flight = CameraShot.Fly(this, () => shot, FlightSeconds).OnComplete(() => Arrive(stop));
        yield return Wait.Until(() => !flight.IsRunning && !IsDialogActive);
        if (!stop.Exists())
            yield break;

        yield return Wait.Seconds(stop.ZoomDuration / scaleZoomTime);
        stop.OrNull()?.HighlightCompleted();
    }

    private void Arrive(HighlightableObject stop)
    {
        if (!stop.Exists())
            return;
        stop.TriggerHighlightAction();
        stop.Highlight();
        dialogs?.PlayDialog(stop.DialogId);
    }
}
