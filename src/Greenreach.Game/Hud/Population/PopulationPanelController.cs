namespace Greenreach.Game.Hud.Population;

/// <summary>Where villagers are put to work.</summary>
public sealed class PopulationPanelController : GamePanelController<PopulationPanelController>;
