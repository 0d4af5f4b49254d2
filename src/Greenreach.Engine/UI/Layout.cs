namespace Greenreach.Engine.UI;

/// <summary>
/// Places its active children, at their own sizes, in a row, a column or a grid that fills from the top left. It does
/// so every frame, so animate what is inside a child rather than the child's position.
/// </summary>
public sealed class Layout : Widget
{
    public const int Row = int.MaxValue;
    public const int Column = 1;

    private readonly List<UiRect> items = [];

    /// <summary>How many children go side by side: <see cref="Row"/>, <see cref="Column"/>, or a grid's count.</summary>
    /// <remarks>Rows of no children would never reach the last child, and lay the screen out for ever.</remarks>
    public int Columns
    {
        get;
        set => field = value >= Column ? value : throw new ArgumentOutOfRangeException(nameof(value), "A layout needs a column.");
    } = Row;

    public Vector2 Spacing { get; set; }

    /// <summary>Kept free on each side.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where the children gather in the rectangle, and each in its row; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>Makes the rectangle as wide as its children need.</summary>
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    internal override void Arrange()
    {
        GatherItems();
        var extent = new Vector2(0, -Spacing.Y);
        for (var first = 0; first < items.Count; first = EndOfRow(first))
        {
            var row = RowSize(first);
            extent = new Vector2(Math.Max(extent.X, row.X), extent.Y + row.Y + Spacing.Y);
        }

        var needed = Vector2.Max(extent, Vector2.Zero) + 2 * Padding;
        Bounds.Size = new Vector2(FitsWidth ? needed.X : Bounds.Width, FitsHeight ? needed.Y : Bounds.Height);

        var room = new Rect(Bounds.Area.Min + Padding, Bounds.Size - 2 * Padding);
        var top = room.Max.Y - (room.Height - extent.Y) * (1 - Alignment.Y);
        for (var first = 0; first < items.Count; first = EndOfRow(first))
        {
            var row = RowSize(first);
            PlaceRow(first, new Rect(room.X + (room.Width - row.X) * Alignment.X, top - row.Y, row.X, row.Y));
            top -= row.Y + Spacing.Y;
        }
    }

    private void GatherItems()
    {
        items.Clear();
        foreach (var child in Owner.Children)
        {
            if (child.IsActiveSelf && child.Get<UiRect>() is { IgnoresLayout: false } item)
                items.Add(item);
        }
    }

    private int EndOfRow(int first) => first + Math.Min(Columns, items.Count - first);

    private Vector2 RowSize(int first)
    {
        var size = new Vector2(-Spacing.X, 0);
        for (var i = first; i < EndOfRow(first); i++)
            size = new Vector2(size.X + items[i].Width + Spacing.X, Math.Max(size.Y, items[i].Height));
        return size;
    }

    private void PlaceRow(int first, Rect row)
    {
        var x = row.X;
        for (var i = first; i < EndOfRow(first); i++)
        {
            var item = items[i];
            var corner = new Vector2(x, row.Y + (row.Height - item.Height) * Alignment.Y);
            item.Owner.LocalPosition = (corner - item.Area.Min).OnScreen();
            x += item.Width + Spacing.X;
        }
    }
}
