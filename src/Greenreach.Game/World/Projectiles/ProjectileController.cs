using Greenreach.Game.Camp.King;
using Greenreach.Game.Camp.Tours;

namespace Greenreach.Game.World.Projectiles;

/// <summary>One shot. Lobbed, it hurts where it lands; flying straight, it hurts now and then along its way.</summary>
public sealed class ProjectileController : AreaDamage
{
    private const float LaunchHeight = 2;
    private const int FewestTicks = 10;
    private const float MostSecondsBetweenTicks = 0.3f;

    private float moveTowardDirectionTime;
    private float moveTowardsDirectionDamageTime;
    private (Template? Template, float Size, float Duration, int Damage) area;

    /// <summary>Flights a second on an arc; units a second in a straight line.</summary>
    public float MovementSpeed { get; set; } = 100;

    /// <summary>Flies straight instead of on an arc.</summary>
    public bool MoveTowardsDirection { get; init; }

    /// <summary>A straight shot ends with its first hit.</summary>
    public bool DestroyOnImpact { get; init; }

    /// <summary>Seconds that a straight shot flies.</summary>
    public float MoveTowardsDirectionTime { get; init; }

    /// <summary>A straight shot homes on the king.</summary>
    public bool FollowPlayer { get; init; }

    public float FollowPlayerSpeed { get; init; } = 1;

    /// <summary>The height of the arc.</summary>
    public float AnimationHeight { get; init; } = 10;

    /// <summary>Seconds that the object outlasts its flight, for its trail to fade.</summary>
    public float DelayDestroy { get; init; } = 3;

    /// <summary>Scaled by <see cref="AreaDamage.AoE"/>.</summary>
    public string OnHitVFX { get; init; } = "";

    public string OnHitSFX { get; init; } = "";

    /// <summary>The parts that vanish when the flight ends.</summary>
    public IReadOnlyList<SceneObject> DisableWhenAutodestroy { get; init; } = [];

    public Vector3 fromPos { get; private set; }

    public Vector3 toPos { get; private set; }

    /// <summary>The share of its arc that it has flown.</summary>
    public float lerpValue { get; private set; }

    public bool IsFlying { get; private set; }

    private float SecondsBetweenTicks => Math.Min(MoveTowardsDirectionTime / FewestTicks, MostSecondsBetweenTicks);

    public void Shoot(Vector3 fromPos, Vector3 toPos, int Damage, float AoE, string TeamTag, SceneObject? source, float MovementSpeed)
    {
        this.MovementSpeed = MovementSpeed;
        Shoot(fromPos, toPos, Damage, AoE, TeamTag, source);
    }

    public void Shoot(Vector3 fromPos, Vector3 toPos, int Damage, float AoE, string TeamTag, SceneObject? source)
    {
        Arm(Damage, Math.Max(AoE, float.Epsilon), TeamTag, source);
        (this.fromPos, this.toPos, moveTowardDirectionTime, IsFlying) = (fromPos, toPos, 0, true);
        Position = fromPos + Vector3.UnitY * LaunchHeight;
    }

    /// <summary>Sets the harmful ground that it leaves where it ends; none without a template.</summary>
    public void SetPersistedAoE(Template? PersistedAoE, float PersistedAoESize, float PersistedAoEDuration, int PersistedDamageAoE) =>
        area = (PersistedAoE, PersistedAoESize, PersistedAoEDuration, PersistedDamageAoE);

    protected override void OnFrame()
    {
        if (!IsFlying || CameraHighlightController.HoldsStill)
            return;

        if (!MoveTowardsDirection)
            FlyArc();
        else if (FollowPlayer && PlayerController.IsDown)
            Owner.Destroy();
        else
            FlyStraight();
    }

    private void FlyArc()
    {
        lerpValue = (lerpValue + Clock.Delta * MovementSpeed).Clamp01();
        var next = Vector3.Lerp(fromPos, toPos, lerpValue);
        MoveTo(next with { Y = Math.Max(next.Y + MathF.Sin(lerpValue * MathF.PI) * AnimationHeight, toPos.Y) });
        if (lerpValue < 1)
            return;

        ApplyDamage();
        EndFlight();
    }

    private void FlyStraight()
    {
        if (FollowPlayer && PlayerController.Instance is { } king)
            toPos = Vector3.Lerp(toPos, king.Position, (Clock.Delta * FollowPlayerSpeed).Clamp01());

        var direction = (toPos - (FollowPlayer ? Position : fromPos)).Normalised();
        MoveTo(Position + direction.Flat() * Clock.Delta * MovementSpeed);
        moveTowardDirectionTime += Clock.Delta;
        moveTowardsDirectionDamageTime += Clock.Delta;
        if (moveTowardDirectionTime >= MoveTowardsDirectionTime)
            EndFlight();
        else if (moveTowardsDirectionDamageTime > SecondsBetweenTicks)
            Tick();
    }

    private void Tick()
    {
        moveTowardsDirectionDamageTime = 0;
        if (!ApplyDamage() || !DestroyOnImpact)
            return;

        EndFlight();
        Owner.Destroy();
    }

    private void MoveTo(Vector3 next)
    {
        if (next != Position)
            Owner.LookAt(next);
        Position = next;
    }

    private void EndFlight()
    {
        IsFlying = false;
        foreach (var part in DisableWhenAutodestroy)
            part.SetActive(false);

        SpawnOnHitVFX();
        area.Template?.Spawn(Position).Require<PersistedAoE>().Init(area.Damage, area.Size, area.Duration, TeamTag, Source);
    }

    private void SpawnOnHitVFX()
    {
        DestroyAfter(DelayDestroy);
        if (OnHitVFX != "")
            VFXConfig.Instance.Spawn(OnHitVFX, Position).Scaled(AoE);
        if (Utils.IsVisible(Position))
            AudioController.Instance.Play2DAudioClip(OnHitSFX, rangePitch: true);
    }
}
