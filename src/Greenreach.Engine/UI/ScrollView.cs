namespace Greenreach.Engine.UI;

/// <summary>Slides its content, a child, by drag and wheel. Put a <see cref="Clip"/> beside it to hide what sticks out.</summary>
public sealed class ScrollView : Control, IDraggable
{
    private const float WheelStep = 140;
    private const float GlideLoss = 4;
    private const float RestSpeed = 20;

    private float speed;
    private bool isDragged;

    public required UiRect Content { get; init; }

    public bool IsHorizontal { get; init; }

    /// <summary>Pixels from the top, or from the left.</summary>
    public float Scrolled
    {
        get => DistanceTo(Content);
        set => Content.Offset += Forward * (Math.Clamp(value, 0, MaxScrolled) - Scrolled);
    }

    public float MaxScrolled => Math.Max(0, IsHorizontal ? Content.Width - Bounds.Width : Content.Height - Bounds.Height);

    // The way the content moves as the view goes on through it.
    private Vector2 Forward => IsHorizontal ? -Vector2.UnitX : Vector2.UnitY;

    /// <summary>What <see cref="Scrolled"/> must be for a part of the content to lie at a share of the view; 0 is its start.</summary>
    public float ScrollFor(UiRect part, float share = 0)
    {
        var slack = Vector2.Dot(Bounds.Size - part.Size, Vector2.Abs(Forward));
        return Math.Clamp(Scrolled - DistanceTo(part) - slack * share, 0, MaxScrolled);
    }

    public void StopGliding() => speed = 0;

    void IDraggable.Drag(Vector2 movement)
    {
        var distance = Vector2.Dot(movement, Forward);
        isDragged = true;
        Scrolled += distance;
        if (Clock.UnscaledDelta > 0)
            speed = float.Lerp(speed, distance / Clock.UnscaledDelta, 0.5f);
    }

    void IDraggable.EndDrag() => isDragged = false;

    internal void TurnWheel(float notches)
    {
        StopGliding();
        Scrolled -= notches * WheelStep;
    }

    internal override void Arrange()
    {
        if (Math.Abs(speed) < RestSpeed)
            StopGliding();
        Scrolled += isDragged ? 0 : speed * Clock.UnscaledDelta;
        speed *= isDragged ? 1 : MathF.Exp(-GlideLoss * Clock.UnscaledDelta);
    }

    protected override void OnDisabled() => (speed, isDragged) = (0, false);

    // How far a part's top or left edge lies beyond the view's. Local positions keep it true while a panel pops in from scale 0.
    private float DistanceTo(UiRect part)
    {
        var corner = part.Area.PointAt(Anchor.TopLeft);
        for (var item = part.Owner; item is not null && item != Owner; item = item.Parent)
            corner += item.LocalPosition.XY();
        return Vector2.Dot(corner - Bounds.Area.PointAt(Anchor.TopLeft), Forward);
    }
}
