using System.Diagnostics.CodeAnalysis;
using Greenreach.Game.Camp.Actors;
using Greenreach.Game.Camp.Tours;

namespace Greenreach.Game.World.Enemies;

public partial class NPCEnemyController
{
    /// <summary>The <see cref="contactPoint"/> for a target that it has not touched yet.</summary>
    public static readonly Vector3 DefaultContactOffset = new(2, 2, 2);

    private const float EffectHeight = 2;

    private Vector3 aggroCenterPoint;
    private float aggroDistance;
    private bool enableAggro;

    /// <summary>Seconds between two blows.</summary>
    public float AttackDelay { get; set; }

    public string AttackTrigger { get; init; } = "";

    public string AttackVFX { get; init; } = "";

    public string AttackSFX { get; init; } = "";

    /// <summary>Whom it fights, or fought last.</summary>
    public HPController? AttackingHPController { get; private set; }

    /// <summary>Seconds until it may attack again.</summary>
    public float currentAttackDelay { get; protected set; }

    /// <summary>For the looks that a template binds to a blow that has landed on that target.</summary>
    public Signal<HPController> onStrike { get; } = new();

    /// <summary>It makes for the point this far from its target, and can strike once it is within this length of that point.</summary>
    protected Vector3 contactPoint { get; private set; }

    /// <summary>From now on it lets go of a target that leaves this sphere.</summary>
    public void SetAggro(Vector3 AggroCenterPoint, float AggroDistance) =>
        (aggroCenterPoint, aggroDistance, enableAggro) = (AggroCenterPoint, AggroDistance, true);

    public void TryToTargetAttacker(SceneObject? source, Vector3 contactOffset) =>
        TryToTargetAttacker(source?.Get<HPController>(), contactOffset);

    /// <summary>Turns on a living actor of another team, unless it is already at grips with one.</summary>
    public void TryToTargetAttacker(HPController? hpController, Vector3 contactOffset)
    {
        if (!hpController.Exists() || hpController.IsDead() || hpController.TeamTag == HPController.TeamTag || IsLockedToAttackingHP())
            return;

        (AttackingHPController, contactPoint) = (hpController, contactOffset);
        NPCController.SetMovementDir(hpController.Position + contactPoint - Position, instantVel: false);
        SetState(State.Attack);
    }

    /// <summary>It stands nearer to its target's approach point than the length of the offset, and lets no one else take it away.</summary>
    public bool IsLockedToAttackingHP() =>
        !IsAttackingHPInvalid()
        && Position.FlatDistanceSquared(AttackingHPController.Position + contactPoint) < contactPoint.LengthSquared();

    [MemberNotNullWhen(false, nameof(AttackingHPController))]
    public virtual bool IsAttackingHPInvalid() =>
        AttackingHPController is not { IsDestroyed: false, Owner.IsActive: true } target
        || target.IsDead()
        || (enableAggro && Vector3.Distance(target.Position, aggroCenterPoint) > aggroDistance);

    public void ResetTarget() => AttackingHPController = null;

    public void PlayAttackAnim() => NPCController.Animator?.SetTrigger(AttackTrigger);

    protected override void OnCollision(Contact contact) =>
        TryToTargetAttacker(contact.Other.Owner, 2 * (contact.Point - contact.Other.Position));

    protected virtual void UpdateAttackState()
    {
        if (CameraHighlightController.HoldsStill)
            return;

        if (IsAttackingHPInvalid())
        {
            ResetTarget();
            SetState(State.Idle);
            return;
        }

        CloseInAndStrike(AttackingHPController);
    }

    /// <summary>One frame of melee.</summary>
    protected void CloseInAndStrike(HPController target)
    {
        currentAttackDelay -= Clock.Delta;
        if (!IsInContactWith(target))
        {
            WalkTowards(target.Position + contactPoint);
            return;
        }

        StandFirm();
        if (currentAttackDelay >= 0)
            return;

        target.Hit(Damage, Owner);
        currentAttackDelay = AttackDelay;
        ShowAttack();
        onStrike.Raise(target);
    }

    protected void WalkTowards(Vector3 point)
    {
        NPCController.GetRigidbody().IsKinematic = false;
        NPCController.SetMovementDir((point - Position).Flat(), instantVel: false);
    }

    /// <summary>Halts where no crowd can push it away.</summary>
    protected void StandFirm()
    {
        NPCController.GetRigidbody().IsKinematic = true;
        NPCController.Stop(resetCurrent: true);
    }

    protected void ShowAttack()
    {
        PlayAttackAnim();
        if (!Utils.IsVisible(Position))
            return;

        if (AttackVFX != "")
            VFXConfig.Instance.Spawn(AttackVFX, Position + Vector3.UnitY * EffectHeight);
        Growl();
    }

    private bool IsInContactWith(HPController target) =>
        Position.FlatDistanceSquared(target.Position + contactPoint) <= contactPoint.LengthSquared();
}
