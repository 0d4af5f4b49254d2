namespace Greenreach.Game.Hud.Population;

/// <summary>Counts the player's villagers.</summary>
public sealed class PopulationHUD : SceneSingleton<PopulationHUD>
{
    public required Label PopulationText { get; init; }
}
