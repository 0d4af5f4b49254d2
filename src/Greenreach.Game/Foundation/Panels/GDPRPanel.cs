/*
 * Open stores the callback and accepts within the same call, so the callback has already run when
 * Open returns. The container is hidden at creation, and no method here shows it.
 */
namespace Greenreach.Game.Foundation.Panels;

/// <summary>A consent panel that accepts at once: the game collects nothing that needs consent.</summary>
public sealed class GDPRPanel : Component
{
    private Action? acceptCallback;

    public static GDPRPanel? Instance => PerApp.Get<Latest<GDPRPanel>>().Value;

    public required SceneObject Container { get; init; }

    public required Button AcceptButton { get; init; }

    public void Open(Action? acceptCallback)
    {
        this.acceptCallback = acceptCallback;
        OnAccept();
    }

    public void OnAccept()
    {
        // With no callback waiting, as on a second press, even the close is skipped.
        if (acceptCallback is null)
            return;

        acceptCallback();
        acceptCallback = null;
        Close();
    }

    public void Close() => Container.SetActive(false);

    protected override void OnCreated()
    {
        PerApp.Get<Latest<GDPRPanel>>().Value = this;
        AcceptButton.Clicked.Listen(this, OnAccept);
        Close();
    }
}
