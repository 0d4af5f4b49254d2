namespace Greenreach.Content.Screens.Labels;

/// <summary>
/// Lets <see cref="NumberRoom"/> nudge a damage number off the king and off the numbers already showing, so that each can be
/// read. It lives on the number's root; <see cref="Face"/> is the part that rises.
/// </summary>
public sealed class Jostle : Widget
{
    public required UiRect Face { get; init; }

    /// <summary>It has yet to find its place.</summary>
    public bool IsNew { get; private set; }

    /// <summary>What it covers now, at full size even while it pops in.</summary>
    public Rect Area => Face.Area.Moved(Face.Owner.World.Position.XY());

    public void MoveBy(Vector2 shift)
    {
        Owner.Position += new Vector3(shift, 0);
        IsNew = false;
    }

    protected override void OnEnabled()
    {
        IsNew = true;
        LabelTraffic.Instance?.Numbers.Add(this);
    }

    protected override void OnDisabled() => LabelTraffic.Instance?.Numbers.Remove(this);
}
