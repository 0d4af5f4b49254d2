namespace Greenreach.Content.Screens.Labels;

/// <summary>Lets <see cref="LabelTraffic"/> move a world label aside, or fade it out while there is no room for it.</summary>
public sealed class GiveWay(Manners manners) : Widget
{
    /// <summary>In pixels a frame. For a longer way it fades out and in again, so as not to sweep over what it avoids.</summary>
    private const float LongestStep = 40;
    private const float FadesPerSecond = 9;

    private bool isNew;

    /// <summary>While this part of it shows, the label is a card whatever it is otherwise.</summary>
    public SceneObject? Buttons { get; init; }

    public Manners Manners => Buttons is { IsActiveSelf: true } ? Manners.Card : manners;

    public bool HasRoom { get; private set; }

    /// <summary>How far it stands from its own place.</summary>
    public Vector2 Shift { get; private set; }

    /// <summary>The point of the screen that it stands on when nothing is in its way.</summary>
    public Vector2 Foot => Position.XY() - Shift;

    /// <summary>What it covers there, at full size even while it pops in.</summary>
    public Rect Home => Bounds.Area.Moved(Foot);

    private AlphaGroup Fade => field ??= Owner.GetOrAdd<AlphaGroup>();

    public void ShowAt(Vector2 shift)
    {
        var canStep = isNew || Fade.Alpha == 0 || Vector2.Distance(shift, Shift) <= LongestStep;
        if (canStep)
        {
            Bounds.Offset += shift - Shift;
            Shift = shift;
        }

        SetRoom(canStep);
    }

    public void Hide() => SetRoom(false);

    protected override void OnEnabled()
    {
        isNew = true;
        LabelTraffic.Instance?.Labels.Add(this);
    }

    protected override void OnDisabled() => LabelTraffic.Instance?.Labels.Remove(this);

    private void SetRoom(bool hasRoom)
    {
        var change = isNew ? 1 : FadesPerSecond * Clock.UnscaledDelta;
        Fade.Alpha = (Fade.Alpha + (hasRoom ? change : -change)).Clamp01();
        Fade.IgnoresPointer = !hasRoom;
        (HasRoom, isNew) = (hasRoom, false);
    }
}
