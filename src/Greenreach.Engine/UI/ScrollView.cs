namespace Greenreach.Engine.UI;

/// <summary>Slides its content, a child, up and down by drag and wheel. A <see cref="Clip"/> hides what sticks out.</summary>
public sealed class ScrollView : Control, IDraggable
{
    private const float WheelStep = 140;
    private const float GlideLoss = 4;
    private const float RestSpeed = 20;

    private float speed;
    private bool isDragged;

    public required UiRect Content { get; init; }

    /// <summary>Pixels from the top.</summary>
    public float Scrolled
    {
        get => DistanceTo(Content);
        set => Content.Offset += Vector2.UnitY * (Math.Clamp(value, 0, MaxScrolled) - Scrolled);
    }

    public float MaxScrolled => Math.Max(0, Content.Height - Bounds.Height);

    /// <summary>What <see cref="Scrolled"/> must be for a part of the content to lie at a share of the view; 0 is its start.</summary>
    public float ScrollFor(UiRect part, float share = 0)
    {
        var slack = Bounds.Height - part.Height;
        return Math.Clamp(Scrolled - DistanceTo(part) - slack * share, 0, MaxScrolled);
    }

    public void StopGliding() => speed = 0;

    void IDraggable.Drag(Vector2 movement)
    {
        isDragged = true;
        Scrolled += movement.Y;
        if (Clock.UnscaledDelta > 0)
            speed = float.Lerp(speed, movement.Y / Clock.UnscaledDelta, 0.5f);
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

    // How far a part's top edge lies above the view's. Local positions keep it true while a panel pops in from scale 0.
    private float DistanceTo(UiRect part)
    {
        var top = part.Area.Max.Y;
        for (var item = part.Owner; item is not null && item != Owner; item = item.Parent)
            top += item.LocalPosition.Y;
        return top - Bounds.Area.Max.Y;
    }
}
