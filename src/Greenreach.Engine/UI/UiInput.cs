namespace Greenreach.Engine.UI;

/// <summary>The pointer's way into the UI.</summary>
public static class UiInput
{
    /// <summary>
    /// While off, no control hears the pointer; <see cref="Pointer"/> itself still reports it. Every scene starts with it on.
    /// </summary>
    public static bool Enabled
    {
        get => App.Current.Ui.Router.Enabled;
        set => App.Current.Ui.Router.Enabled = value;
    }

    public static bool IsOverUi => WidgetAt(Pointer.Position) is not null;

    /// <summary>The topmost widget that blocks the pointer at a screen point, or null.</summary>
    public static Widget? WidgetAt(Vector2 point)
    {
        var canvases = App.Current.Ui.Canvases;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (WidgetAt(canvases[i].Owner, point) is { } widget)
                return widget;
        }

        return null;
    }

    /// <summary>The control that a press at a screen point would go to, or null.</summary>
    public static Control? ControlAt(Vector2 point) => WidgetAt(point)?.GetAbove<Control>();

    private static Widget? WidgetAt(SceneObject item, Vector2 point)
    {
        if (!item.IsActive || item.Get<AlphaGroup>() is { IgnoresPointer: true })
            return null;
        if (item.Get<Clip>() is { Enabled: true } clip && !clip.Bounds.ScreenArea.Contains(point))
            return null;

        for (var i = item.Children.Length - 1; i >= 0; i--)
        {
            if (WidgetAt(item.Children[i], point) is { } above)
                return above;
        }

        foreach (var component in item.Components)
        {
            if (component is Widget { BlocksPointer: true, Enabled: true } widget && widget.Bounds.ScreenArea.Contains(point))
                return widget;
        }

        return null;
    }
}
