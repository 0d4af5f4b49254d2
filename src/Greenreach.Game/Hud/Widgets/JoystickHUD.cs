namespace Greenreach.Game.Hud.Widgets;

/// <summary>The picture of a joystick, which jumps to wherever a drag begins.</summary>
public sealed class JoystickHUD : SceneSingleton<JoystickHUD>
{
    /// <summary>How far the knob leans, as a share of the base's width.</summary>
    private const float KnobTravel = 1 / 3f;

    /// <summary>Where the base rests; known once the screen has been laid out.</summary>
    private Vector3? StartPos;

    /// <summary>The base.</summary>
    public required UiRect Joystick0 { get; init; }

    /// <summary>The knob.</summary>
    public required UiRect Joystick1 { get; init; }

    public void SetState(bool active) => Joystick0.Owner.SetActive(active);

    public void SetDefault()
    {
        if (StartPos is { } rest)
            Use(rest, Vector3.Zero);
    }

    /// <param name="startPos">The screen point at which the drag began.</param>
    /// <param name="movementDir">Only its direction counts.</param>
    public void Use(Vector3 startPos, Vector3 movementDir)
    {
        if (StartPos is null)
            return;

        Joystick0.Position = startPos;
        Joystick1.Position = startPos + movementDir.Normalised() * (Joystick0.ScreenArea.Width * KnobTravel);
    }

    protected override void InitSingleton() => SetState(true);

    protected override void OnFrame() => StartPos ??= Joystick0.Position;
}
