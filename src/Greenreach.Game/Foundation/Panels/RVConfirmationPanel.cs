namespace Greenreach.Game.Foundation.Panels;

/// <summary>Asks whether the player wants to watch a video.</summary>
public sealed class RVConfirmationPanel : Question<RVConfirmationPanel>
{
    public void Show(Action? yesCallback, Action? noCallback) => Ask(yesCallback, noCallback);

    protected override void Conclude(ref Action? callback)
    {
        Answer(ref callback);
        Close();
    }
}
