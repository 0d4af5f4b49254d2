/*
 * Dresses one icon through Init, which hides the highlight and its label when the text is null or
 * empty.
 */
namespace Greenreach.Game.Foundation.Flow;

/// <summary>One flying icon of a burst.</summary>
public sealed class IconController : Component
{
    public required Image Icon { get; init; }

    public required SceneObject Highlight { get; init; }

    public required Label HighlightText { get; init; }

    public void Init(Sprite sprite, string? highlightText)
    {
        Icon.Sprite = sprite;
        Highlight.SetActive(!string.IsNullOrEmpty(highlightText));
        // Follows the highlight's own flag, so the two switch together.
        HighlightText.Owner.SetActive(Highlight.IsActiveSelf);
        HighlightText.Text = highlightText ?? "";
    }
}
