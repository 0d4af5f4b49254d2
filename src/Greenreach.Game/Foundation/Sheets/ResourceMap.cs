namespace Greenreach.Game.Foundation.Sheets;

/// <param name="id">An item.</param>
public sealed record ResourceMap(string id, int amount);
