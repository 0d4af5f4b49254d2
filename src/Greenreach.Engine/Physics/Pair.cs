namespace Greenreach.Engine.Physics;

/// <summary>Two colliders that touch or may soon. It lasts, with what it knows of them, for as long as they are near.</summary>
internal sealed class Pair
{
    // Once two solids touch they must part by more than it took to meet, or resting ones would meet again and again.
    private const float MeetingGap = 0.005f;
    private const float PartingGap = 0.05f;

    private bool wasTouching;
    private bool isTouching;

    public Collider A { get; private set; } = null!;

    public Collider B { get; private set; } = null!;

    public bool IsTrigger { get; private set; }

    /// <summary>Neither side is told when they touch.</summary>
    public bool IsHushed { get; private set; }

    /// <summary>Found again in this step.</summary>
    public bool IsNear { get; set; }

    /// <summary>Between two solids, before the step's move.</summary>
    public float Gap { get; set; }

    /// <summary>The way from <see cref="B"/> to <see cref="A"/>.</summary>
    public Vector2 Normal { get; set; }

    /// <summary>How hard two solids pressed on each other in the last step.</summary>
    public float Pressure { get; set; }

    /// <summary>The pair that was last found straight after this one.</summary>
    public Pair? Follower { get; set; }

    private float GapAfterStep => Gap + Vector2.Dot(Normal, MoveOf(A) - MoveOf(B));

    public void Start(Collider a, Collider b, bool isTrigger, bool isHushed) =>
        (A, B, IsTrigger, IsHushed) = (a, b, isTrigger, isHushed);

    /// <summary>Readies it for another use; a spare pair must not keep an old scene in memory.</summary>
    public void Reset()
    {
        A = B = null!;
        wasTouching = isTouching = false;
        Pressure = 0;
    }

    public void Measure()
    {
        wasTouching = isTouching;
        isTouching = IsNear && (IsTrigger
            ? A.Hull.Overlaps(B.Hull)
            : GapAfterStep <= (wasTouching ? PartingGap : MeetingGap));
    }

    public void ReportExit()
    {
        if (IsTrigger && wasTouching && !isTouching)
            TellBoth(Touch.BodyExit);
    }

    public void ReportTouch()
    {
        // An earlier callback of this step may have taken one of them away.
        isTouching &= wasTouching || (A.IsPresent && B.IsPresent);
        if (!isTouching || !A.IsPresent || !B.IsPresent)
            return;

        if (IsTrigger)
            TellBoth(wasTouching ? Touch.BodyStay : Touch.BodyEnter);
        else
            TellBoth(wasTouching ? Touch.CollisionStay : Touch.Collision);
    }

    private static Vector2 MoveOf(Collider collider) => collider.Body?.Move ?? Vector2.Zero;

    private void TellBoth(Touch touch)
    {
        Tell(A, touch);
        Tell(B, touch);
    }

    private void Tell(Collider side, Touch touch)
    {
        if (side.Owner.ListensFor(touch))
            side.Owner.Tell(touch, ContactOf(side));
        if (side.Body?.Owner is { } carrier && carrier != side.Owner && carrier.ListensFor(touch))
            carrier.Tell(touch, ContactOf(side));
    }

    private Contact ContactOf(Collider side)
    {
        var (other, normal) = side == A ? (B, Normal) : (A, -Normal);
        return IsTrigger
            ? default(Contact) with { Other = other }
            : new Contact(other, A.Hull.TouchPoint(B.Hull), normal.OnGround(), Math.Max(-GapAfterStep, 0));
    }
}
