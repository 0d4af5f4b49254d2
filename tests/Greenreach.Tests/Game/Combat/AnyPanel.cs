namespace Greenreach.Tests.Game.Combat;

/// <summary>Counts as an open panel, and shows nothing.</summary>
internal sealed class AnyPanel : IGamePanelController
{
    public void Display() => SceneCacheController.AddActivePanel(this);

    public void Close() => SceneCacheController.RemoveActivePanel(this);

    public bool IsOpen() => SceneCacheController.ActivePanels.Contains(this);
}
