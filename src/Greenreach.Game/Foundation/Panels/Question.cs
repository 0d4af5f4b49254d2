namespace Greenreach.Game.Foundation.Panels;

/// <summary>A popup with a yes and a no. A new question replaces the one before, which is never answered.</summary>
public abstract class Question<T> : Popup<T>
    where T : Question<T>
{
    private Action? yesCallback;
    private Action? noCallback;

    public required Button YesButton { get; init; }

    public required Button NoButton { get; init; }

    public void OnYes() => Conclude(ref yesCallback);

    public void OnNo() => Conclude(ref noCallback);

    protected void Ask(Action? yes, Action? no)
    {
        (yesCallback, noCallback) = (yes, no);
        Open();
    }

    /// <summary>Answers and closes, in the popup's own order.</summary>
    protected abstract void Conclude(ref Action? callback);

    protected override void InitSingleton()
    {
        base.InitSingleton();
        YesButton.Clicked.Listen(this, OnYes);
        NoButton.Clicked.Listen(this, OnNo);
    }
}
