namespace Greenreach.Engine.UI;

/// <summary>The words that place UI, to go with those of <see cref="Authoring"/>. Lengths are screen pixels; y is up.</summary>
/// <example><code>closeButton.Sized(96, 96).Pinned(Anchor.TopRight, -20, -20)</code></example>
public static class UiAuthoring
{
    public static T Sized<T>(this T entity, float width, float height)
        where T : SceneEntity
    {
        RectOf(entity).ExtraSize = new Vector2(width, height);
        return entity;
    }

    /// <summary>Puts the same point of it and of its parent together, then moves it by (x, y).</summary>
    public static T Pinned<T>(this T entity, Vector2 anchor, float x = 0, float y = 0)
        where T : SceneEntity => entity.Tied(anchor, anchor, anchor, new Vector2(x, y));

    /// <summary>Puts its centre on a point of its parent, then moves it by (x, y).</summary>
    public static T Centred<T>(this T entity, Vector2 anchor, float x = 0, float y = 0)
        where T : SceneEntity => entity.Tied(anchor, anchor, Anchor.Centre, new Vector2(x, y));

    public static T Pivoted<T>(this T entity, Vector2 pivot)
        where T : SceneEntity
    {
        RectOf(entity).Pivot = pivot;
        return entity;
    }

    /// <summary>Fills its parent but for a margin.</summary>
    public static T Stretched<T>(this T entity, float margin = 0)
        where T : SceneEntity => entity.Stretched(margin, margin, margin, margin);

    /// <inheritdoc cref="Stretched{T}(T, float)"/>
    public static T Stretched<T>(this T entity, float left, float bottom, float right, float top)
        where T : SceneEntity => entity
        .Tied(Anchor.BottomLeft, Anchor.TopRight, Anchor.Centre, new Vector2(left - right, bottom - top) / 2)
        .Sized(-left - right, -bottom - top);

    /// <summary>A band as wide as its parent but for a margin, at the height of the anchor and then moved by y.</summary>
    public static T Across<T>(this T entity, Vector2 anchor, float height, float y = 0, float margin = 0)
        where T : SceneEntity => entity
        .Tied(anchor with { X = 0 }, anchor with { X = 1 }, anchor with { X = 0.5f }, new Vector2(0, y))
        .Sized(-2 * margin, height);

    /// <summary>Stays where it is put inside a <see cref="Layout"/>.</summary>
    public static T OutsideLayout<T>(this T entity)
        where T : SceneEntity
    {
        RectOf(entity).IgnoresLayout = true;
        return entity;
    }

    /// <summary>Stops presses with its first widget.</summary>
    public static T Blocking<T>(this T entity)
        where T : SceneEntity
    {
        (entity.Get<Widget>() ?? entity.Node.Add(new Image())).BlocksPointer = true;
        return entity;
    }

    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    public static Label Aligned(this Label label, Vector2 alignment)
    {
        label.Alignment = alignment;
        return label;
    }

    private static T Tied<T>(this T entity, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 offset)
        where T : SceneEntity
    {
        var rect = RectOf(entity);
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.Offset) = (anchorMin, anchorMax, pivot, offset);
        return entity;
    }

    private static UiRect RectOf(SceneEntity entity) => entity.Node.GetOrAdd<UiRect>();
}
