namespace Greenreach.Game.Monetization.Store;

/// <summary>The store.</summary>
public sealed class StorePanelController : GamePanelController<StorePanelController>
{
    /// <summary>The answer to any price that the player has too few gems for.</summary>
    public void ScrollToGems() => Display();
}
