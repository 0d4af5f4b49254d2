namespace Greenreach.Game.Hud.WorldLabels;

/// <summary>The label of a building whose villagers gather a resource.</summary>
public sealed class BuildingInfoHarvestContextUI : BuildingInfoContextUI;
