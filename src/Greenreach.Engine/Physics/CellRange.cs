namespace Greenreach.Engine.Physics;

/// <summary>A block of cells of the <see cref="SpatialHash"/>; the default one is empty.</summary>
internal readonly record struct CellRange(int X, int Z, int Columns, int Rows);
