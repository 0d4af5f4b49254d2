namespace Greenreach.Content.Screens.Labels;

/// <summary>Lets <see cref="LabelTraffic"/> move a world label aside, or fade it out while there is no room for it.</summary>
public sealed class GiveWay(Manners manners) : Widget
{
    /// <summary>In pixels a second. To move faster it fades out and in again, so as not to sweep over what it avoids.</summary>
    private const float TopSpeed = 2400;

    /// <summary>An arrow is always passing the HUD, and would blink if it faded each time. So it slides round.</summary>
    private const float ArrowSpeed = 900;

    /// <summary>How long it must have had room before it comes back, or it would flash in every gap that it passes.</summary>
    private const float PatienceSeconds = 0.25f;

    private const float FadesPerSecond = 9;

    /// <summary>How far a part's outline and lip are drawn past its rectangle.</summary>
    private static readonly Vector2 Overhang = new(8);

    private bool isNew;
    private float secondsWithRoom;

    /// <summary>While this part of it shows, the label is a card whatever it is otherwise.</summary>
    public SceneObject? Buttons { get; init; }

    public Manners Manners => Buttons is { IsActiveSelf: true } ? Manners.Card : manners;

    public bool IsShown => secondsWithRoom >= PatienceSeconds;

    /// <summary>Fading out where it last stood, having no room.</summary>
    public bool IsLeaving => secondsWithRoom == 0 && Fade.Alpha > 0;

    /// <summary>How far it stands from its own place.</summary>
    public Vector2 Shift { get; private set; }

    /// <summary>The point of the screen that it stands on when nothing is in its way.</summary>
    public Vector2 Foot => Position.XY() - Shift;

    /// <summary>What it covers there, at full size even while it pops in.</summary>
    public Rect Home => Bounds.Area.Moved(Foot);

    /// <summary>
    /// The pieces that it shows, where they leave much of its rectangle bare, as a short row of buttons over a wide card does.
    /// Only they need room.
    /// </summary>
    public IReadOnlyList<UiRect> Parts { get; init; } = [];

    /// <summary>
    /// A part that hangs under it and points at its object, such as an arrow down at a chest. It may lie over that object, but
    /// not under the HUD: the label goes where it would.
    /// </summary>
    public UiRect? Hanging { get; init; }

    /// <summary>What its pieces that show cover on its <see cref="Foot"/>, at full size even while it pops in.</summary>
    public void Shape(List<Rect> pieces)
    {
        pieces.Clear();
        for (var i = 0; i < Parts.Count; i++)
        {
            if (AtHome(Parts[i]) is { IsEmpty: false } area)
                pieces.Add(area);
        }

        if (pieces.Count == 0)
            pieces.Add(Home);
    }

    /// <summary>What <see cref="Hanging"/> covers on its <see cref="Foot"/> while it shows; else nothing.</summary>
    public Rect HangingHome => Hanging is null ? default : AtHome(Hanging);

    private Rect AtHome(UiRect part)
    {
        var (middle, scale) = (Position.XY(), Owner.World.Scale.X);
        if (scale <= 0 || !part.Owner.IsActive || part.ScreenArea is not { IsEmpty: false } area)
            return default;
        return Rect.Between(Foot + (area.Min - middle) / scale - Overhang, Foot + (area.Max - middle) / scale + Overhang);
    }

    private AlphaGroup Fade => field ??= Owner.GetOrAdd<AlphaGroup>();

    public void ShowAt(Vector2 shift)
    {
        var isUnseen = isNew || Fade.Alpha == 0;
        if (!isUnseen && Manners == Manners.Arrow)
        {
            shift = Shift.OnScreen().MovedTowards(shift.OnScreen(), ArrowSpeed * Clock.UnscaledDelta).XY();
        }
        else if (!isUnseen && Vector2.Distance(shift, Shift) > TopSpeed * Clock.UnscaledDelta)
        {
            Hide();
            return;
        }

        Bounds.Offset += shift - Shift;
        Shift = shift;
        secondsWithRoom = isNew ? PatienceSeconds : secondsWithRoom + Clock.UnscaledDelta;
        UpdateFade();
    }

    public void Hide()
    {
        secondsWithRoom = 0;
        UpdateFade();
    }

    /// <summary>Gone at once, not faded: what it stands on has come over it.</summary>
    public void Vanish()
    {
        secondsWithRoom = 0;
        Fade.Alpha = 0;
        Fade.IgnoresPointer = true;
    }

    protected override void OnEnabled()
    {
        isNew = true;
        LabelTraffic.Instance?.Labels.Add(this);
    }

    protected override void OnDisabled() => LabelTraffic.Instance?.Labels.Remove(this);

    private void UpdateFade()
    {
        var change = isNew ? 1 : FadesPerSecond * Clock.UnscaledDelta;
        Fade.Alpha = (Fade.Alpha + (IsShown ? change : -change)).Clamp01();
        Fade.IgnoresPointer = !IsShown;
        isNew = false;
    }
}
