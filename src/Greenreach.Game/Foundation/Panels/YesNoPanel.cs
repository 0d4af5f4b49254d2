/*
 * Show fills both labels before Ask opens the box, and either button ends in Conclude.
 */
namespace Greenreach.Game.Foundation.Panels;

public sealed class YesNoPanel : Question<YesNoPanel>
{
    public required Label Title { get; init; }

    public required Label Description { get; init; }

    public void Show(string title, string description, Action? yesCallback, Action? noCallback)
    {
        Title.Text = title;
        Description.Text = description;
        Ask(yesCallback, noCallback);
    }

    protected override void Conclude(ref Action? callback)
    {
        // Unlike in RVConfirmationPanel, the box is already hidden when the callback runs.
        Close();
        Answer(ref callback);
    }
}
