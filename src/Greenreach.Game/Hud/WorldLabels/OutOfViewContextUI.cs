using Greenreach.Game.Camp.Land;
using Greenreach.Game.Camp.Tours;

namespace Greenreach.Game.Hud.WorldLabels;

/// <summary>The label of something that the player should find: while it is off the screen, an arrow points the way.</summary>
public class OutOfViewContextUI : ContextUI
{
    // In viewports. The arrow sits on a dome over the middle of the screen, so it moves outward as its target gets farther.
    private const float Middle = 0.5f;
    private const float DomeRadius = 0.35f;

    private Vector3 arrowSpot;

    // An arrow must read over a crowd of health bars and damage numbers, which come later and go behind whatever came first.
    public OutOfViewContextUI() => SortingOrder = int.MaxValue;

    /// <summary>Placed on the screen, upright.</summary>
    public required SceneObject OutOfIndicatorPos { get; init; }

    /// <summary>Turned towards the target. Unturned, it points right.</summary>
    public required SceneObject OutOfIndicatorRot { get; init; }

    public bool ShowOnlyInsideHealedLand { get; set; } = true;

    public override void Setup(SceneObject? attached, SceneObject? pivot, ContextUIMap data)
    {
        base.Setup(attached, pivot, data);
        OutOfIndicatorPos.SetActive(false);
    }

    public override void UpdateContextUI()
    {
        base.UpdateContextUI();
        var isShown = ShowContainer();
        Container.SetActive(isShown);
        UpdateOutOfViewIndicator(isShown);
    }

    // The arrow is a child of the label, and must not be carried off when the label catches up with the camera.
    public override void UpdatePositioning()
    {
        base.UpdatePositioning();
        OutOfIndicatorPos.Position = arrowSpot;
    }

    protected virtual bool ShowContainer() =>
        attached.Exists()
        && CameraHighlightController.Instance?.IsAnimating() == false
        && (!ShowOnlyInsideHealedLand || CircleLandController.Instance?.IsInsideHealed(attached.Position, 0) == true);

    protected virtual void UpdateOutOfViewIndicator(bool showContainer)
    {
        if (!attached.Exists() || CameraController.Instance is not { } rig)
            return;

        var target = rig.Camera.WorldToViewport(FollowedPoint);
        OutOfIndicatorPos.SetActive(showContainer && target is not { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 });
        if (!OutOfIndicatorPos.IsActiveSelf)
            return;

        var onDome = new Vector3(target.X - Middle, target.Y - Middle, -Middle).Normalised() * DomeRadius;
        var spot = (onDome.XY() + new Vector2(Middle)) * Screen.Size;
        var way = target.XY() * Screen.Size - spot;
        arrowSpot = spot.OnScreen();
        OutOfIndicatorPos.Position = arrowSpot;
        OutOfIndicatorRot.Rotation = Turn.Of(roll: float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)));
    }
}
