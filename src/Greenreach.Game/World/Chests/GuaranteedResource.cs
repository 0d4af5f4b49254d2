namespace Greenreach.Game.World.Chests;

/// <summary>Something that a chest always holds.</summary>
public sealed record GuaranteedResource(string itemId, int amount);
