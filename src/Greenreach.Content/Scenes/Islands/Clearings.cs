/*
 * Files taken plots in a grid of square cells, so that a new plot is tested only against those in
 * the cells it touches. A plot is listed in each of its cells, so two that overlap share at least
 * one.
 */
namespace Greenreach.Content.Scenes.Islands;

/// <summary>The ground that is spoken for, so that what is scattered afterwards can keep off it.</summary>
public sealed class Clearings
{
    private const float CellSize = 8;

    private readonly Dictionary<int, List<Plot>> cells = [];

    public Clearings(IEnumerable<Plot> plots)
    {
        foreach (var plot in plots)
            Take(plot);
    }

    public void Take(Plot plot)
    {
        foreach (var cell in CellsUnder(plot))
        {
            if (!cells.TryGetValue(cell, out var plots))
                cells[cell] = plots = [];
            plots.Add(plot);
        }
    }

    /// <summary>Takes the plot if it is free, and says whether it was.</summary>
    public bool TryTake(Plot plot)
    {
        var isFree = IsFree(plot);
        if (isFree)
            Take(plot);
        return isFree;
    }

    public bool IsFree(Plot plot)
    {
        foreach (var cell in CellsUnder(plot))
        {
            // Plots that just touch have a gap of 0 and count as free.
            if (cells.TryGetValue(cell, out var plots) && plots.Exists(taken => taken.GapTo(plot) < 0))
                return false;
        }

        return true;
    }

    private static IEnumerable<int> CellsUnder(Plot plot)
    {
        const int cellsInARow = 1024;
        // A centre at x 10 with a reach of 3 spans 7 to 13, which gives columns 0 and 1.
        var (min, max) = ((plot.Centre.XZ() - plot.Reach) / CellSize, (plot.Centre.XZ() + plot.Reach) / CellSize);
        // Floor puts -0.5 in cell -1, where a bare cast would give 0.
        for (var z = (int)MathF.Floor(min.Y); z <= max.Y; z++)
        {
            for (var x = (int)MathF.Floor(min.X); x <= max.X; x++)
                yield return z * cellsInARow + x;
        }
    }
}
