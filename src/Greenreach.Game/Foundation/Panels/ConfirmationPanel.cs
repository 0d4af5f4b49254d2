/*
 * Show stores the callback and texts, then opens the box; a press of the button runs the callback,
 * if there is one, and hides the box.
 */
namespace Greenreach.Game.Foundation.Panels;

/// <summary>A message with one button.</summary>
public sealed class ConfirmationPanel : Popup<ConfirmationPanel>
{
    private Action? yesCallback;

    public required Button ConfirmationButton { get; init; }

    public required Label Title { get; init; }

    public required Label Description { get; init; }

    public void Show(string title, string description, Action? yesCallback)
    {
        this.yesCallback = yesCallback;
        Title.Text = title;
        Description.Text = description;
        Open();
    }

    public void Onconfirmation()
    {
        // Runs before the close, so the callback still finds the box open.
        Answer(ref yesCallback);
        Close();
    }

    protected override void InitSingleton()
    {
        base.InitSingleton();
        ConfirmationButton.Clicked.Listen(this, Onconfirmation);
    }
}
