namespace Greenreach.Engine.UI;

/// <summary>A control that is clicked. How it looks in each state is up to whoever listens to <see cref="StateChanged"/>.</summary>
public class Button : Control
{
    public Signal Clicked { get; } = new();

    public Signal<ButtonState> StateChanged { get; } = new();

    public ButtonState State
    {
        get;
        protected set
        {
            if (field == value)
                return;
            field = value;
            StateChanged.Raise(value);
        }
    }

    protected internal override void OnPointerDown() => State = ButtonState.Pressed;

    protected internal override void OnPointerUp() => Rest();

    protected internal override void OnClick() => Clicked.Raise();

    protected override void OnInteractableChanged() => Rest();

    protected override void OnDisabled() => Rest();

    private void Rest() => State = Interactable ? ButtonState.Normal : ButtonState.Disabled;
}

public enum ButtonState
{
    Normal = 0,
    Pressed = 2,
    Disabled = 4,
}
