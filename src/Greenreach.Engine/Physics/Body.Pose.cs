namespace Greenreach.Engine.Physics;

// The body keeps the poses of its last two steps. During a step its object has the later one, and for the rest of the
// frame one in between, so that whatever follows the object moves smoothly at any frame rate.
public sealed partial class Body
{
    private const float StepsInLongestFrame = Clock.MaxDelta / Clock.PhysicsStep;
    private const float LongestGlide = 5;

    private Vector3 position, previousPosition, shownPosition;
    private Quaternion rotation, previousRotation, shownRotation;

    /// <summary>
    /// Where the last step left it; its object trails by up to a step. Setting this, or moving the object, teleports it.
    /// A short move in a physics step, or one that only trims the latest motion, is shown as motion instead.
    /// </summary>
    public new Vector3 Position
    {
        get
        {
            NoticeObjectMoves();
            return position;
        }

        set
        {
            if (value == Position)
                return;

            if (Vector3.Distance(value, position) > GlideRange)
                previousPosition = value;
            position = value;
            IsSleeping = false;
            Show();
        }
    }

    /// <summary>Set in a physics step, the turn is shown as motion; set at any other time, it is shown at once.</summary>
    public Quaternion Rotation
    {
        get
        {
            NoticeObjectMoves();
            return rotation;
        }

        set
        {
            if (value == Rotation)
                return;

            TurnTo(value);
            Show();
        }
    }

    public Vector3 Forward => Vector3.UnitZ.Rotated(Rotation);

    /// <summary>The heading in degrees. Setting it stands the body upright.</summary>
    public float Yaw
    {
        get => Turn.YawOf(Forward);
        set => Rotation = Turn.Of(yaw: value);
    }

    private bool IsBeforeStep => world is { IsBeforeStep: true };

    private float GlideRange => IsBeforeStep
        ? LongestGlide
        : StepsInLongestFrame * Math.Max(Vector3.Distance(previousPosition, position), velocity.Length() * Clock.PhysicsStep);

    internal void BeginStep()
    {
        NoticeObjectMoves();
        Show();
        previousPosition = position;
        previousRotation = rotation;
    }

    /// <summary>Gives the object the pose that belongs to this moment of the frame.</summary>
    internal void Show()
    {
        if (IsDestroyed)
            return;

        var share = world?.ShownShare ?? 1;
        var place = share == 1 ? position : previousPosition + (position - previousPosition) * share;
        var turn = share == 1 || previousRotation == rotation ? rotation : Quaternion.Lerp(previousRotation, rotation, share);
        if (place != shownPosition)
            Owner.Position = place;
        if (turn != shownRotation)
            Owner.Rotation = turn;

        // Read back, as a parent's pose rounds what was written.
        (shownPosition, shownRotation, _) = Owner.World;
    }

    /// <summary>Takes over the position or the rotation if other code has changed it on the object.</summary>
    internal void NoticeObjectMoves()
    {
        ref readonly var pose = ref Owner.World;
        if (pose.Position != shownPosition)
        {
            position = previousPosition = shownPosition = pose.Position;
            IsSleeping = false;
        }

        if (pose.Rotation != shownRotation)
            TurnTo(shownRotation = pose.Rotation);
    }

    private void TakePoseOfObject()
    {
        position = previousPosition = shownPosition = Owner.Position;
        rotation = previousRotation = shownRotation = Owner.Rotation;
    }

    private void TurnTo(Quaternion value)
    {
        rotation = value;
        if (!IsBeforeStep)
            previousRotation = value;
    }
}
