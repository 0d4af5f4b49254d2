namespace Greenreach.Engine.UI;

/// <summary>A widget that answers the pointer. It hears the presses on its own rectangle and on what blocks below it.</summary>
public abstract class Control : Widget
{
    protected Control() => BlocksPointer = true;

    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            OnInteractableChanged();
        }
    } = true;

    /// <summary>Running and interactable, and in no group that is not.</summary>
    public bool IsUsable
    {
        get
        {
            for (var item = Owner; item is not null; item = item.Parent)
            {
                if (item.Get<AlphaGroup>() is { Interactable: false })
                    return false;
            }

            return Interactable && IsRunning;
        }
    }

    public Signal PointerEntered { get; } = new();

    protected internal virtual void OnPointerDown() { }

    /// <summary>The press ended: released anywhere, taken over by a drag, or cut off with the input.</summary>
    protected internal virtual void OnPointerUp() { }

    /// <summary>Released over the control on which the press began.</summary>
    protected internal virtual void OnClick() { }

    protected virtual void OnInteractableChanged() { }
}

/// <summary>A control that takes over a press on it, or on anything below it, once the pointer moves.</summary>
internal interface IDraggable
{
    void Drag(Vector2 movement);

    void EndDrag();
}
