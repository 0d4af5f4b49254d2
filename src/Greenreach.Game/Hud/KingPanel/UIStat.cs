namespace Greenreach.Game.Hud.KingPanel;

/// <summary>A stat that can be bought, with the keys of its texts.</summary>
public sealed record UIStat(string Title, StatType StatType, string Description);
