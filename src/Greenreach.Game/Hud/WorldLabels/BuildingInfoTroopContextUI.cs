namespace Greenreach.Game.Hud.WorldLabels;

/// <summary>The label of a building that trains troops.</summary>
public sealed class BuildingInfoTroopContextUI : BuildingInfoContextUI;
