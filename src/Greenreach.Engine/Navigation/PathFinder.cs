namespace Greenreach.Engine.Navigation;

/// <summary>Plans a walk: straight if the way is clear, else by an A* search on a grid that is laid out from the start.</summary>
public sealed class PathFinder
{
    // Bounds the search for a very thin walker.
    private const float FinestGrid = 0.25f;

    private static readonly Cell[] Neighbours =
        [new(1, 0), new(-1, 0), new(0, 1), new(0, -1), new(1, 1), new(1, -1), new(-1, 1), new(-1, -1)];

    private readonly Dictionary<Cell, (Cell From, float Cost)> reached = [];
    private readonly HashSet<Cell> done = [];
    private readonly PriorityQueue<Cell, float> frontier = new();
    private IWalkable area = null!;
    private Vector2 start;
    private float radius;

    /// <summary>Fills the list with the corners of the way, last first. It ends as near to the goal as one can get.</summary>
    /// <param name="reach">The way may end this far from the goal, which may then lie inside an obstacle.</param>
    public void Plan(IWalkable within, Vector2 from, Vector2 goal, float walkerRadius, List<Vector2> corners, float reach = 0)
    {
        (area, start, radius) = (within, from, Math.Max(walkerRadius, FinestGrid));
        corners.Clear();
        if (StraightEnd(start, goal, reach) is { } direct)
        {
            corners.Add(direct);
            return;
        }

        var end = Search(goal, reach);
        corners.Add(StraightEnd(PointOf(end), goal, reach) ?? PointOf(end));
        for (var cell = end; cell != default; cell = reached[cell].From)
        {
            if (!IsClear(PointOf(reached[cell].From), corners[^1]))
                corners.Add(PointOf(cell));
        }
    }

    // Measured at the hull's own middle, where it is widest.
    private static bool Meets(in Hull hull, Vector2 from, Vector2 to, float clearance)
    {
        var ray = new Ray(from.OnGround(hull.Centre.Y), (to - from).Normalised().OnGround());
        return hull.DistanceAlong(ray, Vector2.Distance(from, to), clearance) is not null;
    }

    /// <summary>Where a straight walk comes within reach of the goal, or as near as the ground goes. Null if it is barred.</summary>
    private Vector2? StraightEnd(Vector2 from, Vector2 goal, float reach)
    {
        var edge = area.Clamp(goal);
        var slack = Math.Max(reach - Vector2.Distance(edge, goal), 0);
        var end = edge.OnGround().MovedTowards(from.OnGround(), slack).XZ();
        return IsClear(from, end) ? end : null;
    }

    /// <summary>The reachable cell that is nearest to the goal.</summary>
    private Cell Search(Vector2 goal, float reach)
    {
        reached.Clear();
        done.Clear();
        frontier.Clear();
        reached[default] = default;
        frontier.Enqueue(default, 0);

        var enough = radius + Math.Max(reach, Vector2.Distance(area.Clamp(goal), goal));
        var (nearest, nearestDistance) = (default(Cell), float.MaxValue);
        while (frontier.TryDequeue(out var cell, out _))
        {
            if (!done.Add(cell))
                continue;
            var distance = Vector2.Distance(PointOf(cell), goal);
            if (distance < nearestDistance)
                (nearest, nearestDistance) = (cell, distance);
            if (distance <= enough && StraightEnd(PointOf(cell), goal, reach) is not null)
                return cell;

            foreach (var step in Neighbours)
                Visit(new Cell(cell.X + step.X, cell.Z + step.Z), cell, goal);
        }

        return nearest;
    }

    private void Visit(Cell cell, Cell from, Vector2 goal)
    {
        var point = PointOf(cell);
        var cost = reached[from].Cost + Vector2.Distance(PointOf(from), point);
        var isWorthIt = reached.TryGetValue(cell, out var known)
            ? cost < known.Cost
            : area.Clamp(point) == point && IsClear(point, point);
        if (!isWorthIt)
            return;

        reached[cell] = (from, cost);
        frontier.Enqueue(cell, cost + Vector2.Distance(point, goal));
    }

    // Cells lie a radius apart, so no obstacle fits between two clear ones.
    private Vector2 PointOf(Cell cell) => start + new Vector2(cell.X, cell.Z) * radius;

    private bool IsClear(Vector2 from, Vector2 to)
    {
        var extent = Extent.Between(from.OnGround(), to.OnGround()).Grown(radius);
        foreach (var collider in PhysicsWorld.Current.Near(extent, area.Obstacles))
        {
            // A walker must be able to leave an obstacle that was put down on top of it.
            if (!collider.IsTrigger && Meets(collider.Hull, from, to, radius) && !Meets(collider.Hull, start, start, radius / 2))
                return false;
        }

        return true;
    }

    private readonly record struct Cell(int X, int Z);
}
