namespace Greenreach.Game.Foundation.Labels;

/// <summary>Creates a scene's world labels, keeps each on its object and eases overlapping ones apart.</summary>
public sealed class ContextUIController : Component
{
    /// <summary>The tag of a scene's main canvas.</summary>
    public const string CanvasTag = "Canvas";

    private const float PushRate = 5;

    // At most one label per object, in the order they came.
    private readonly List<(SceneObject Attached, ContextUI Label)> contextUis = [];

    private ContextUIController(SceneObject canvas)
    {
        canvas.With(ParentFirstSiblings, ParentLastSiblings);
        ParentFirstSiblings.SiblingIndex = 0;
    }

    /// <summary>The scene's controller, created on first use.</summary>
    public static ContextUIController Instance => PerApp.Get<Latest<ContextUIController>>().Value ??= Create();

    /// <summary>The layer behind all other UI.</summary>
    public SceneObject ParentFirstSiblings { get; } = new SceneObject("_context_ui_parent_first").Stretched();

    /// <summary>The layer over the rest of the main canvas.</summary>
    public SceneObject ParentLastSiblings { get; } = new SceneObject("_context_ui_parent_last").Stretched();

    /// <summary>At the end of each frame, when every label stands where it will be drawn.</summary>
    public Signal onPlaced { get; } = new();

    /// <summary>Gives the object the label of that id, in place of any other. If it has that label already, refreshes it.</summary>
    public ContextUI AddContext(SceneObject? attached, SceneObject? pivot, string contextId, bool firstSiblings)
    {
        if (attached is not null && GetContext<ContextUI>(attached) is { } existing)
        {
            if (existing.data?.id == contextId)
            {
                existing.Refresh();
                return existing;
            }

            RemoveContext(attached);
        }

        var row = AssetSingleton<ContextUIConfiguration>.Required.GetContextUI(contextId)
            ?? throw new ArgumentException($"There is no label \"{contextId}\".", nameof(contextId));
        var label = row.ContextUi.Spawn(firstSiblings ? ParentFirstSiblings : ParentLastSiblings).Require<ContextUI>();
        label.Setup(attached, pivot, row);
        if (attached is not null)
            contextUis.Add((attached, label));
        return label;
    }

    public T AddContext<T>(SceneObject? attached, SceneObject? pivot, string contextId, bool firstSiblings)
        where T : ContextUI => (T)AddContext(attached, pivot, contextId, firstSiblings);

    public T AddFloatingContextUI<T>(Vector3 worldPosition, string contextId, bool firstSiblings)
        where T : FloatingContextUI
    {
        var label = AddContext<T>(null, null, contextId, firstSiblings);
        label.ShowAt(worldPosition);
        return label;
    }

    public T? GetContext<T>(SceneObject attached)
        where T : ContextUI
    {
        foreach (var entry in contextUis)
        {
            if (entry.Attached == attached && entry.Label.Exists())
                return (T)entry.Label;
        }

        return null;
    }

    public void RemoveContext(SceneObject attached)
    {
        var label = GetContext<ContextUI>(attached);
        label?.Cleanup();
        label?.Owner.Destroy();
    }

    public void RemoveAllContext()
    {
        foreach (var (_, label) in contextUis)
            label.Owner.Destroy();
    }

    // The camera follows the king in the late phase, so labels are placed once more after it or they would trail a frame behind.
    protected override void OnFirstRun() => Run(KeepUpWithCamera());

    protected override void OnFrame()
    {
        contextUis.RemoveAll(static entry => entry.Label.IsDestroyed);
        for (var i = 0; i < contextUis.Count; i++)
        {
            var label = contextUis[i].Label;
            if (label.IsDestroyed)
                continue;
            if (label.DontOverlap && OverlapCheckOf(label) is { } check)
                label.overlapOffsetX += (PushFor(label, check) - label.overlapOffsetX) * (Clock.Delta * PushRate).Clamp01();
            label.UpdateContextUI();
        }
    }

    protected override void OnDestroyed()
    {
        RemoveAllContext();
        ParentFirstSiblings.Destroy();
        ParentLastSiblings.Destroy();
    }

    private static ContextUIController Create()
    {
        var canvas = Scene.FindTagged(CanvasTag) ?? throw new InvalidOperationException("The scene has no main canvas.");
        return new SceneObject("_context_ui_controller").Spawn().Add(new ContextUIController(canvas));
    }

    private static UiRect? OverlapCheckOf(ContextUI label) =>
        label.IsVisible() && label.OverlapRectTransformCheck is { Owner.IsActive: true } check ? check : null;

    private static Rect GetRect(UiRect rect, float xOffset) => rect.ScreenArea.Moved(new Vector2(xOffset, 0));

    private static bool RectOverlap(UiRect first, float xOffset1, UiRect second, float xOffset2) =>
        GetRect(first, xOffset1).Overlaps(GetRect(second, xOffset2));

    /// <summary>How far to the left the first must go to be clear of the second.</summary>
    private static float GetOverlapXOffset(UiRect first, float xOffset1, UiRect second, float xOffset2)
    {
        var (a, b) = (GetRect(first, xOffset1), GetRect(second, xOffset2));
        return a.Centre.X < b.Centre.X ? a.Max.X - b.Min.X : a.Min.X - b.Max.X;
    }

    // Measured from where the label would be without its push, so that it can ease back.
    private float PushFor(ContextUI label, UiRect check)
    {
        foreach (var (_, other) in contextUis)
        {
            if (other == label || other.IgnoreOverlap || OverlapCheckOf(other) is not { } obstacle)
                continue;
            if (RectOverlap(check, label.overlapOffsetX, obstacle, 0))
                return GetOverlapXOffset(check, label.overlapOffsetX, obstacle, 0);
        }

        return 0;
    }

    private IEnumerable<Wait> KeepUpWithCamera()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            foreach (var (_, label) in contextUis)
            {
                if (label.Exists() && label.IsAttached() && label.IsVisible())
                    label.UpdatePositioning();
            }

            onPlaced.Raise();
        }
    }
}
