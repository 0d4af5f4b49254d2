namespace Greenreach.Engine.UI;

/// <summary>A value from 0 to 1 along a bar. Without a handle it only shows progress, and the pointer passes through it.</summary>
public sealed class Slider : Control, IDraggable
{
    public required Image Bar { get; init; }

    public UiRect? Handle { get; init; }

    /// <summary>Setting it does not raise <see cref="Changed"/>.</summary>
    public float Value
    {
        get => Bar.Fill;
        set => Bar.Fill = value;
    }

    /// <summary>The player moved it.</summary>
    public Signal<float> Changed { get; } = new();

    void IDraggable.Drag(Vector2 movement) => FollowPointer();

    void IDraggable.EndDrag() { }

    internal override void OnAttached()
    {
        base.OnAttached();
        BlocksPointer = Handle is not null;
    }

    internal override void Arrange()
    {
        if (Handle is not null)
            Handle.AnchorMin = Handle.AnchorMax = new Vector2(Value, 0.5f);
    }

    protected internal override void OnPointerDown() => FollowPointer();

    private void FollowPointer()
    {
        var before = Value;
        Value = (Bounds.ToLocal(Pointer.Position).X - Bounds.Area.X) / Bounds.Width;
        if (Value != before)
            Changed.Raise(Value);
    }
}
