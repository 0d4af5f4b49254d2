namespace Greenreach.Game.MergeGrid;

/// <summary>An order platform, as it is saved.</summary>
/// <param name="id">The item that it wants.</param>
public sealed record OrderSave(string id, bool isFulfilled);
