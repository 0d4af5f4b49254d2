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
    private bool isAnimating;
    private float scaleZoomTime = 1;

    /// <summary>Whether the scene holds still now. One without tours never does.</summary>
    public static bool HoldsStill => Instance?.IsAnimating() ?? false;

    private bool IsLandGrowing => land is { IsAnimating: true };

    private bool IsDialogActive => dialogs?.IsActive() ?? false;

    private float FlightSeconds => 1 / scaleZoomTime;

    /// <summary>A tour, the land's cinematic or a dialog is on: actors, timers and labels wait.</summary>
    public bool IsAnimating() => isAnimating || IsLandGrowing || IsDialogActive;

    /// <summary>Adds a stop. One that comes while the camera flies home gets a tour of its own right afterwards.</summary>
    /// <param name="scaleZoomTime">The speed of all that is still to come.</param>
    public void Highlight(HighlightableObject? highlightable, float scaleZoomTime = 1)
    {
        if (!highlightable.Exists())
            return;
        this.scaleZoomTime = scaleZoomTime;
        if (highlightable.PunchScaleOnHighlight)
            highlightable.PopUp();
        queueHighlightable.Enqueue(highlightable);
        if (!isAnimating)
            Run(Tour());
    }

    /// <inheritdoc cref="Highlight(HighlightableObject, float)"/>
    public void Highlight(SceneObject? sceneObject, float scaleZoomTime = 1) =>
        Highlight(sceneObject?.Get<HighlightableObject>(), scaleZoomTime);

    public void ClearQueue() => queueHighlightable.Clear();

    protected override void InitSingleton() => (land, dialogs) = (CircleLandController.Instance, DialogPanelController.Instance);

    private IEnumerable<Wait> Tour()
    {
        isAnimating = true;
        while (IsLandGrowing || PlayerController.Instance is null || SceneCacheController.IsAnyPanelOpen)
            yield return Wait.Frame;

        PlayerController.SetPlayable(false);
        var homeSize = CameraShot.Current.Size;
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
                queueHighlightable.Dequeue();
        }

        CameraShot.Fly(this, () => PlayerController.ShotOfKing(homeSize), FlightSeconds).OnComplete(EndTour);
    }

    private void EndTour()
    {
        if (queueHighlightable.Count > 0)
        {
            Run(Tour());
            return;
        }

        if (!IsLandGrowing)
            PlayerController.SetPlayable(true);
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
