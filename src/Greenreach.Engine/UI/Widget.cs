namespace Greenreach.Engine.UI;

/// <summary>A component that lives in its object's rectangle, and gives the object one if it has none.</summary>
public abstract class Widget : Component
{
    public UiRect Bounds => field ??= Owner.GetOrAdd<UiRect>();

    /// <summary>A press inside the rectangle stops here, and reaches neither the UI behind nor the world.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Settles every size and place in a tree now, instead of at the end of the frame.</summary>
    public static void ArrangeTree(SceneObject root)
    {
        foreach (var child in root.Children)
        {
            if (child.IsActiveSelf)
                ArrangeTree(child);
        }

        foreach (var component in root.Components)
        {
            if (component is Widget { Enabled: true } widget)
                widget.Arrange();
        }
    }

    internal override void OnAttached() => _ = Bounds;

    /// <summary>Called once a frame, after the widgets below it.</summary>
    internal virtual void Arrange() { }
}
