namespace Greenreach.Game.MergeGrid;

/// <summary>The merge board: a row of cells for crates, and behind it the rows for items, centred on x = 0.</summary>
public sealed class GridManager : SceneSingleton<GridManager>
{
    private const float CellHeight = 0.01f;

    // Row by row, from the left. This order breaks ties and orders the save.
    private readonly OrderedDictionary<CellCoord, CellInstance> gridCells = [];
    private readonly OrderedDictionary<CellCoord, CellInstance> gridCrateCells = [];
    private readonly SceneObject parent = new("grid_parent");

    public required int xSize { get; init; }

    /// <summary>The crate row included.</summary>
    public required int ySize { get; init; }

    public required float CellSize { get; init; }

    /// <summary>The gap behind the crate row.</summary>
    public float CellCrateDistance { get; init; }

    public required string CellPrefabId { get; init; }
    public required string CellCratePrefabId { get; init; }

    public void BuildGrid()
    {
        var normal = TemplateMap.Instance.GetTemplate(CellPrefabId);
        var crate = TemplateMap.Instance.GetTemplate(CellCratePrefabId);
        for (var y = 0; y < ySize; y++)
        {
            for (var x = 0; x < xSize; x++)
            {
                var isCrate = y == 0;
                var across = CellSize * (x - (xSize - 1) / 2f);
                var place = new Vector3(across, CellHeight, isCrate ? 0 : CellSize * y + CellCrateDistance);
                var cell = (isCrate ? crate : normal).Spawn(place, Quaternion.Identity).Scaled(CellSize).Require<CellInstance>();
                cell.Owner.SetParent(parent);
                cell.Init(x, y);
                Rows(isCrate)[new CellCoord(x, y)] = cell;
            }
        }
    }

    public void SetVisible(bool visible) => parent.SetActive(visible);

    public bool HasSpace(bool crateCells) => ClosestEmptyCell(Vector3.Zero, crateCells) is not null;

    /// <summary>Without a free cell the item stays where it is, off the board.</summary>
    public void AssignToClosestEmptyCell(ItemInstance item, Vector3 position, bool crateCells, bool snapPosition) =>
        ClosestEmptyCell(position, crateCells)?.SetItem(item, snapPosition);

    public void RemoveFromGrid(ItemInstance? item) => item.OrNull()?.cellInstance?.ForceFree();

    public List<CellInstance> GetCellInstances(bool occupied, bool crateGrid) =>
        [.. Rows(crateGrid).Values.Where(cell => !occupied || cell.IsOccupied())];

    /// <summary>Switches the selection of every item in the crate row, or in the other rows.</summary>
    public void SetSelection(bool canSelect, bool crateCells)
    {
        foreach (var (_, cell) in Rows(crateCells))
            cell.item?.SetSelection(canSelect);
    }

    /// <summary>The items that can be selected now. The crate row is never saved.</summary>
    public List<GridData> GetGridData()
    {
        List<GridData> data = [];
        foreach (var (coord, cell) in gridCells)
        {
            if (cell.item is { } item && item.CanSelect())
                data.Add(new GridData(coord, item.Item.id, item.Stacks));
        }

        return data;
    }

    /// <summary>Skips a record whose cell is missing or taken, or whose item is unknown.</summary>
    public void OverrideGridData(IEnumerable<GridData> data)
    {
        foreach (var (coord, id, stacks) in data)
        {
            if (gridCells.TryGetValue(coord, out var cell) && !cell.IsOccupied()
                && ItemSpawnerManager.Required.SpawnItem(id) is { } item)
            {
                cell.SetItem(item, snapPosition: true);
                item.Stacks = stacks;
            }
        }
    }

    protected override void InitSingleton()
    {
        parent.Spawn();
        BuildGrid();
        MergeSaves.StoreWithEachSave(this);
    }

    private OrderedDictionary<CellCoord, CellInstance> Rows(bool crateCells) => crateCells ? gridCrateCells : gridCells;

    private CellInstance? ClosestEmptyCell(Vector3 position, bool crateCells)
    {
        CellInstance? closest = null;
        var leastDistance = float.PositiveInfinity;
        foreach (var (_, cell) in Rows(crateCells))
        {
            var distance = Vector3.DistanceSquared(cell.Position, position);
            if (!cell.IsOccupied() && distance < leastDistance)
                (closest, leastDistance) = (cell, distance);
        }

        return closest;
    }
}
