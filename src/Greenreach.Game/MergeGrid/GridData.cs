namespace Greenreach.Game.MergeGrid;

/// <summary>An occupied cell, as it is saved.</summary>
public sealed record GridData(CellCoord coord, string objectId, int stackCount);

public readonly record struct CellCoord(int x, int y);
