/*
 * Lets callers replace the words of a floating label after creation.
 */
namespace Greenreach.Game.Foundation.Labels;

public sealed class FloatingTextContextUI : FloatingContextUI
{
    public required Label text { get; init; }

    public void SetText(string value) => text.Text = value;
}
