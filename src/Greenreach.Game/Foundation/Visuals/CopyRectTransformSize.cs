/*
 * Sets its rectangle's width, height or both to the target's plus Offset, at the first run and
 * again in each frame, so it follows a target that changes size.
 */
namespace Greenreach.Game.Foundation.Visuals;

/// <summary>Keeps its rectangle as wide or as high as another.</summary>
public sealed class CopyRectTransformSize : Component
{
    public enum SizeType
    {
        Width,
        Height,
        Both,
    }

    public required UiRect? targetRectTransform { get; set; }

    public SizeType sizeType { get; set; }

    /// <summary>Added to the other's size.</summary>
    public Vector2 Offset { get; set; }

    protected override void OnFirstRun() => Copy();

    protected override void OnFrame() => Copy();

    private void Copy()
    {
        // Without a target or a rectangle of its own, it keeps the last size.
        if (!targetRectTransform.Exists() || Get<UiRect>() is not { } rect)
            return;
        if (sizeType is SizeType.Width or SizeType.Both)
            rect.SetWidth(targetRectTransform.GetWidth() + Offset.X);
        if (sizeType is SizeType.Height or SizeType.Both)
            rect.SetHeight(targetRectTransform.GetHeight() + Offset.Y);
    }
}
