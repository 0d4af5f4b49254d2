namespace Greenreach.Content.Screens.Rewards;

/// <summary>Keeps a grid of square cells within its room however many there are, with more columns and a smaller scale.</summary>
public sealed class PackedGrid : Component
{
    public required Vector2 Room { get; init; }

    public required int LeastColumns { get; init; }

    protected override void OnLateFrame()
    {
        var grid = Require<Layout>();
        grid.Columns = Math.Max(LeastColumns, (int)MathF.Sqrt(Owner.Children.Length * Room.X / Room.Y));
        var fit = Room / Vector2.Max(Room, grid.Bounds.Size);
        Owner.Scaled(Math.Min(fit.X, fit.Y));
    }
}
