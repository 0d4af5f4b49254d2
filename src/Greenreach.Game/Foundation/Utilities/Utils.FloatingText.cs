/*
 * Creates floating labels through ContextUIController. The overlay variant turns the middle of the
 * main camera's view into a world position, or takes the origin when there is no camera, and then
 * uses the general method.
 */
namespace Greenreach.Game.Foundation.Utilities;

public static partial class Utils
{
    public static FloatingTextContextUI DisplayFloatingText(string value, Vector3 pos, string contextUI, bool firstSiblings)
    {
        var label = ContextUIController.Instance.AddFloatingContextUI<FloatingTextContextUI>(pos, contextUI, firstSiblings);
        label.SetText(value);
        // Handed back so that the caller can go on adjusting the label.
        return label;
    }

    /// <summary>In the middle of the screen, over any panel.</summary>
    public static FloatingTextContextUI DisplayOverlayFloatingText(string text, string contextUI) =>
        DisplayFloatingText(text, Camera.Main?.ViewportToWorld(Anchor.Centre, depth: 1) ?? default, contextUI, firstSiblings: false);
}
