namespace Greenreach.Game.Foundation.Labels;

/// <summary>A piece of UI that follows an object of the world. It lives on the root of a label template.</summary>
public class ContextUI : Component
{
    /// <summary>The label is visible while this is switched on.</summary>
    public required SceneObject Container { get; init; }

    /// <summary>Moves sideways out of the way of other labels.</summary>
    public bool DontOverlap { get; init; }

    /// <summary>Other labels do not move out of its way.</summary>
    public bool IgnoreOverlap { get; init; }

    /// <summary>A label takes no part in overlap tests while this is missing or inactive.</summary>
    public UiRect? OverlapRectTransformCheck { get; init; }

    /// <summary>The place among the labels of its layer when it is created, which it keeps. The last is drawn over the others.</summary>
    public int SortingOrder { get; init; }

    public ContextUIMap? data { get; private set; }

    /// <summary>In world units, from the object that it follows.</summary>
    public Vector3 offset { get; set; }

    /// <summary>How far other labels have pushed it to the left, in pixels.</summary>
    public float overlapOffsetX { get; set; }

    /// <summary>The object that the label reports on; none for a floating label.</summary>
    protected SceneObject? attached { get; private set; }

    /// <summary>Followed instead of <see cref="attached"/>, when there is one.</summary>
    protected SceneObject? pivot { get; private set; }

    /// <summary>The point of the world that the label stands on.</summary>
    protected Vector3 FollowedPoint => ((pivot ?? attached)?.Position ?? Vector3.Zero) + offset;

    public virtual void Setup(SceneObject? attached, SceneObject? pivot, ContextUIMap data)
    {
        (this.attached, this.pivot, this.data) = (attached, pivot, data);
        Owner.SiblingIndex = SortingOrder;
    }

    public virtual void Refresh() => UpdateContextUI();

    /// <summary>Called every frame. It destroys the label once its object is gone, so an override checks for that after it.</summary>
    public virtual void UpdateContextUI()
    {
        if (!IsAttached())
            Owner.Destroy();
        else if (IsVisible())
            UpdatePositioning();
    }

    public virtual void Cleanup() => attached = null;

    public virtual bool IsAttached() => attached.Exists();

    public virtual bool IsVisible() => Container.IsActiveSelf;

    public virtual void UpdatePositioning()
    {
        if (CameraController.Instance is { } rig)
            Position = (rig.Camera.WorldToScreen(FollowedPoint).XY() - new Vector2(overlapOffsetX, 0)).OnScreen();
    }
}
