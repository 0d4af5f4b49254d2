namespace Greenreach.Game.World.Sailing;

/// <summary>Tells the player that he can set sail.</summary>
public sealed class SailingIntroPanelController : GamePanelController<SailingIntroPanelController>;
