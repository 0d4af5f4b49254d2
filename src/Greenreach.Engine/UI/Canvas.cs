namespace Greenreach.Engine.UI;

/// <summary>The root of a tree of UI. It covers the screen.</summary>
public sealed class Canvas : Widget
{
    /// <summary>A canvas with a higher order lies over one with a lower.</summary>
    public int Order { get; init; }

    internal override void OnAttached()
    {
        Bounds.Pivot = Anchor.BottomLeft;
        Bounds.Size = Screen.Size;
    }

    protected override void OnEnabled()
    {
        var canvases = App.Current.Ui.Canvases;
        canvases.Insert(canvases.FindLastIndex(other => other.Order <= Order) + 1, this);
    }

    protected override void OnDisabled() => App.Current.Ui.Canvases.Remove(this);
}
