namespace Greenreach.Engine.UI;

/// <summary>
/// Gives an object a rectangle that is tied to its parent's. The object's position is the rectangle's pivot, in screen
/// pixels, so UI is moved, turned, scaled and tweened like anything else.
/// </summary>
public sealed class UiRect : Component
{
    // Where the pivot sits inside the parent at offset zero, and how much of the parent the anchors span.
    private Vector2 origin;
    private Vector2 span;

    /// <summary>The part of the parent that this follows, as shares of it. Equal anchors pin it; distant ones stretch it.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Centre;

    /// <inheritdoc cref="AnchorMin"/>
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Centre;

    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Centre;

    /// <summary>The size on top of what the anchors span.</summary>
    public Vector2 ExtraSize { get; set => Change(ref field, value); }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 Offset
    {
        get => Owner.LocalPosition.XY() - origin;
        set => Owner.LocalPosition = (origin + value).OnScreen();
    }

    public Vector2 Size
    {
        get => span + ExtraSize;
        set => ExtraSize = value - span;
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>A parent's <see cref="Layout"/> leaves this one where it is.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>Around the pivot, before the object's pose.</summary>
    public Rect Area => new(-Pivot * Size, Size);

    /// <summary>Where it is on the screen, as if it were not turned.</summary>
    public Rect ScreenArea
    {
        get
        {
            ref readonly var pose = ref Owner.World;
            return Rect.Between(pose.Position.XY() + Area.Min * pose.Scale.XY(), pose.Position.XY() + Area.Max * pose.Scale.XY());
        }
    }

    public Vector2 ToLocal(Vector2 screenPoint) => Owner.World.ToLocal(screenPoint.OnScreen()).XY();

    internal override void OnAttached() => Refresh();

    internal override void OnParentChanged(bool keptWorldPose)
    {
        var position = Owner.LocalPosition;
        Refresh();
        if (keptWorldPose)
            Owner.LocalPosition = position;
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;

        setting = value;
        if (IsAttached)
            Refresh();
    }

    private void Refresh()
    {
        var offset = Offset;
        var parent = Owner.Parent?.Get<UiRect>()?.Area ?? default;
        origin = parent.PointAt(AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        span = parent.Size * (AnchorMax - AnchorMin);
        Offset = offset;
        foreach (var child in Owner.Children)
            child.Get<UiRect>()?.Refresh();
    }
}
