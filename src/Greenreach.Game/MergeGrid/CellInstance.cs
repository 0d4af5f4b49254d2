namespace Greenreach.Game.MergeGrid;

/// <summary>One cell of the merge board.</summary>
public sealed class CellInstance : Component
{
    private const float MoveSeconds = 0.4f;

    /// <summary>The two faces of the checkerboard.</summary>
    public required SceneObject[] Renders { get; init; }

    public int x { get; private set; }
    public int y { get; private set; }
    public ItemInstance? item { get => field.OrNull(); private set; }

    public void Init(int x, int y)
    {
        (this.x, this.y) = (x, y);
        var isEven = (x + y) % 2 == 0;
        Renders[0].SetActive(isEven);
        Renders[1].SetActive(!isEven);
    }

    public bool IsOccupied() => item is not null;

    /// <summary>Lets go of the item where it stands.</summary>
    public void ForceFree()
    {
        item?.AssignTo(null);
        item = null;
    }

    /// <param name="snapPosition">Otherwise the item glides here, and cannot be selected until it has arrived.</param>
    public void SetItem(ItemInstance item, bool snapPosition)
    {
        ForceFree();
        item.AssignTo(this);
        this.item = item;
        if (snapPosition)
        {
            item.Position = Position;
        }
        else
        {
            item.SetSelection(false);
            item.Owner.MoveTo(Position, MoveSeconds).Eased(Ease.OutBack).OnComplete(() => item.SetSelection(true));
        }

        item.Flash();
    }
}
