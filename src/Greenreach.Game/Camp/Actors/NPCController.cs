namespace Greenreach.Game.Camp.Actors;

/// <summary>Turns an actor's body towards the direction that it is given, and drives it there.</summary>
public sealed partial class NPCController : Component
{
    private const float BoostedResponse = 5;
    private const float CoastingResponse = 0.5f;

    private Vector3 movementDirection;
    private Vector3 currentMovementDirection;
    private bool isAccelerating;

    /// <summary>Units a second.</summary>
    public required float MovementSpeed { get; set; }

    /// <summary>How quickly its motion follows a new direction.</summary>
    public required float Acceleration { get; set; }

    /// <summary>Radians a second that it turns.</summary>
    public required float Grip { get; set; }

    /// <summary>Above 0 for an actor that flies.</summary>
    public float VerticalThrust { get; init; }

    /// <summary>It always moves straight ahead, told to or not.</summary>
    public bool CannotDrift { get; init; }

    public Animator? Animator { get; set; }

    /// <summary>The bool of the <see cref="Animator"/> for running, or the state of the <see cref="Animation"/>.</summary>
    public string RunTriggerBool { get; init; } = "";

    /// <summary>In place of the <see cref="Animator"/>: one whose states are played by name.</summary>
    public Animator? Animation { get; init; }

    public string IdleAnimation { get; init; } = AnimationGraph.Idle;

    private Body Body => field ??= Require<Body>();

    private bool Flies => VerticalThrust > 0;

    /// <summary>It has been told to move, and not yet to stop.</summary>
    public bool IsAccelerating() => isAccelerating;

    public Body GetRigidbody() => Body;

    public Collider GetCollider() => Require<Collider>();

    public Vector3 GetMovementDirection() => movementDirection;

    /// <param name="instantVel">Reaches full speed at once.</param>
    public void SetMovementDir(Vector3 movementDirection, bool instantVel)
    {
        this.movementDirection = movementDirection.Normalised().Flat();
        if (!isAccelerating)
            ShowRunning(true);
        if (instantVel)
            currentMovementDirection = this.movementDirection;
        isAccelerating = true;
    }

    /// <param name="resetCurrent">Halts at once instead of coasting.</param>
    public void Stop(bool resetCurrent)
    {
        if (!isAccelerating)
            return;
        movementDirection = Vector3.Zero;
        ShowRunning(false);
        if (resetCurrent)
            currentMovementDirection = Vector3.Zero;
        isAccelerating = false;
    }

    protected override void OnCreated()
    {
        if (Flies)
            Position += Vector3.UnitY * GameConfig.Instance.NPCFlyingMinAltitude;
    }

    protected override void OnFirstRun() => Stop(resetCurrent: true);

    protected override void OnPhysicsStep() => UpdateTransform(Clock.PhysicsStep);

    private void UpdateTransform(float seconds)
    {
        if (movementDirection != Vector3.Zero)
            Body.Yaw = Turn.Towards(Body.Yaw, Turn.YawOf(movementDirection), float.RadiansToDegrees(Grip * seconds));
        EaseBoost(seconds);

        var velocity = (CannotDrift ? Body.Forward : EaseDirection(seconds)) * GetTotalMovementSpeed();
        var isTooLow = Flies && Body.Position.Y < GameConfig.Instance.NPCFlyingMinAltitude;
        Body.Velocity = velocity with { Y = isTooLow ? VerticalThrust * seconds : Body.Velocity.Y };
        SpendBoost(seconds);
    }

    private Vector3 EaseDirection(float seconds)
    {
        var response = !isAccelerating ? CoastingResponse : IsMovementSpeedBoosted() ? BoostedResponse : 1;
        var share = (seconds * Acceleration * response).Clamp01();
        return currentMovementDirection = Vector3.Lerp(currentMovementDirection, movementDirection, share);
    }

    private void ShowRunning(bool isRunning)
    {
        if (RunTriggerBool == "")
            return;
        if (Animation is not null)
            Animation.Play(isRunning ? RunTriggerBool : IdleAnimation);
        else
            Animator?.SetBool(RunTriggerBool, isRunning);
    }
}
