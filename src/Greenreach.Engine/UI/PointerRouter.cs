/*
 * Route reads the pointer's state and moves one press at a time through Press, Drag and Release. A
 * press may hold two targets: the control pressed and the draggable at or above it. Once the drag
 * begins, the pressed control is let go and can no longer be clicked.
 */
namespace Greenreach.Engine.UI;

/// <summary>Turns the pointer into the presses, clicks, drags and wheel turns of controls.</summary>
internal sealed class PointerRouter
{
    private const float DragThreshold = 18;

    private Control? hovered;
    private Control? pressed;
    private IDraggable? draggable;
    private Vector2 pressedAt;
    private bool isDragging;

    public bool Enabled { get; set; } = true;

    public void Route()
    {
        if (!Enabled)
        {
            // Switching off in the middle of a press still sends OnPointerUp and EndDrag, but no
            // click.
            EndPress();
            return;
        }

        if (Pointer.Movement != Vector2.Zero && !Pointer.Primary.IsHeld)
            Hover();
        if (Pointer.Wheel != 0 && UiInput.WidgetAt(Pointer.Position)?.GetAbove<ScrollView>() is { IsUsable: true } view)
            view.TurnWheel(Pointer.Wheel);

        if (Pointer.Primary.WentDown)
            Press();
        else if (Pointer.Primary.IsHeld)
            Drag();
        else if (Pointer.Primary.WentUp)
            Release();
    }

    private void Hover()
    {
        var control = UiInput.ControlAt(Pointer.Position);
        if (control != hovered && control is { IsUsable: true })
            control.PointerEntered.Raise();
        hovered = control;
    }

    private void Press()
    {
        hovered = UiInput.ControlAt(Pointer.Position);
        pressed = hovered is { IsUsable: true } ? hovered : null;
        pressedAt = Pointer.Position;
        // Sought from the hovered control, usable or not, so a list can be dragged by a disabled
        // button in it.
        draggable = hovered?.Owner.GetAbove<IDraggable>();
        if (draggable is Slider { Handle: null } progressBar)
            draggable = progressBar.GetAbove<ScrollView>();
        (draggable as ScrollView)?.StopGliding();
        pressed?.OnPointerDown();
    }

    private void Drag()
    {
        if (draggable is not Control { IsUsable: true })
            return;

        if (isDragging)
        {
            draggable.Drag(Pointer.Movement);
        }
        else if (Vector2.Distance(Pointer.Position, pressedAt) > DragThreshold)
        {
            // The first drag passes the whole way from the press, so the distance spent reaching
            // the threshold is not lost.
            isDragging = true;
            LetGo();
            draggable.Drag(Pointer.Position - pressedAt);
        }
    }

    private void Release()
    {
        // Kept because EndPress clears the field; the control thus hears OnPointerUp before
        // OnClick.
        var clicked = pressed;
        EndPress();
        if (clicked is { IsUsable: true } && UiInput.ControlAt(Pointer.Position) == clicked)
            clicked.OnClick();
    }

    private void EndPress()
    {
        LetGo();
        if (isDragging)
            draggable?.EndDrag();
        (draggable, isDragging) = (null, false);
    }

    private void LetGo()
    {
        var control = pressed.OrNull();
        // Cleared before the call, so OnPointerUp comes once per press even if its handler leads
        // back here.
        pressed = null;
        control?.OnPointerUp();
    }
}
