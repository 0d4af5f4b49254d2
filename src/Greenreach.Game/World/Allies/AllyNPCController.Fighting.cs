/*
 * Carries an ally through a fight: finding a foe, closing in, striking and waiting for the next
 * blow. A collision, a hit taken or FindOpponent's search may each propose a foe, and all go
 * through TryToTargetAttacker, which accepts or refuses. Once accepted, UpdateAttackState steers
 * him to the contact point and attacks from there. The target and its contact point belong
 * together, since the point is an offset from that foe.
 */
using Greenreach.Game.Camp.Actors;
using Greenreach.Game.Camp.Boosters;
using Greenreach.Game.World.Circles;
using Greenreach.Game.World.Enemies;

namespace Greenreach.Game.World.Allies;

public partial class AllyNPCController
{
    private const float BoostFactor = 2;
    private const float EffectHeight = 2;

    /// <summary>
    /// Measured from the foe's position, so it moves along with him. Its length doubles as the
    /// distance within which the ally may strike.
    /// </summary>
    private Vector3 contactPoint;

    public required int Damage { get; set; }

    /// <summary>Seconds from one attack to the next, without boosters.</summary>
    public required float AttackDelay { get; init; }

    public string AttackTrigger { get; init; } = "";

    public string AttackVFX { get; init; } = "";

    public string AttackSFX { get; init; } = "";

    /// <summary>Where his blows show and his shots start.</summary>
    public required SceneObject Pivot { get; init; }

    public HPController? AttackingHPController { get; private set; }

    protected float currentAttackDelay { get; set; }

    /// <summary>
    /// Read at each blow, so a booster that starts or ends during a fight counts from the next one.
    /// </summary>
    protected int BoostedDamage => (int)(Damage * (GameBoostersController.IsActive(BoosterType.ArmyDoubleDamage) ? BoostFactor : 1));

    /// <summary>
    /// A missing, destroyed, inactive or dead foe is invalid alike. IsDead is reached only when the
    /// pattern has matched and target is set.
    /// </summary>
    public bool IsAttackingHPInvalid() =>
        AttackingHPController is not { IsDestroyed: false, Owner.IsActive: true } target || target.IsDead();

    /// <summary>He is in contact with a living foe, and will not turn to another.</summary>
    public bool IsLockedToAttackingHP() => this.Exists()
        && !IsAttackingHPInvalid()
        && Position.FlatDistanceSquared(AttackingHPController!.Position + contactPoint) < contactPoint.LengthSquared();

    /// <summary>
    /// A refusal leaves the current target and state untouched. Those of his own team are refused,
    /// as is anyone while he is locked to a living foe.
    /// </summary>
    public virtual void TryToTargetAttacker(SceneObject source, Vector3 contactOffset)
    {
        if (!this.Exists()
            || source.OrNull()?.Get<HPController>() is not { } target
            || target.IsDead()
            || target.TeamTag == HPController.TeamTag
            || IsLockedToAttackingHP())
            return;

        (AttackingHPController, contactPoint) = (target, contactOffset);
        NPCController.SetMovementDir(target.Position + contactPoint - Position, instantVel: false);
        SetState(State.Attack);
    }

    /// <summary>Called in every frame of a fight, with a foe who is alive and there.</summary>
    protected virtual void UpdateAttackState(HPController target)
    {
        // Runs down during the approach too, so after a long walk he can strike as soon as he
        // arrives.
        currentAttackDelay -= Clock.Delta;
        // Both sides are squared, which spares the roots: with an offset 1.5 long, he keeps
        // walking while the squared distance exceeds 2.25.
        if (Position.FlatDistanceSquared(target.Position + contactPoint) > contactPoint.LengthSquared())
        {
            SteerTowards(target.Position + contactPoint);
            return;
        }

        StandAgainst(target);
        if (currentAttackDelay >= 0)
            return;

        target.Hit(BoostedDamage, Owner);
        FinishAttack(Pivot.Position);
    }

    protected virtual void LoseTarget() => SetState(State.FindOpponent);

    /// <summary>
    /// Turns the world contact point into an offset from the other body, the form in which
    /// contactPoint is kept.
    /// </summary>
    protected override void OnCollision(Contact contact) =>
        TryToTargetAttacker(contact.Other.Owner, contact.Point - contact.Other.Position);

    protected void StandAgainst(HPController target)
    {
        // A kinematic body is not pushed about by contacts, so he holds his place while he
        // strikes.
        Body.IsKinematic = true;
        Body.Yaw = Turn.YawOf(target.Position - Position);
        NPCController.Stop(resetCurrent: true);
    }

    /// <summary>Shows the attack and starts the wait for the next.</summary>
    protected void FinishAttack(Vector3 effectBase)
    {
        NPCController.Animator?.SetTrigger(AttackTrigger);
        // A delay of 1.5 seconds becomes 0.75 under the booster. It is set before the visibility
        // test, so an ally out of view attacks at the same rate and only loses his effect and
        // sound.
        currentAttackDelay = AttackDelay / (GameBoostersController.IsActive(BoosterType.ArmyDoubleAttackSpeed) ? BoostFactor : 1);
        if (!Utils.IsVisible(Position))
            return;

        if (AttackVFX != "")
            VFXConfig.Instance.Spawn(AttackVFX, effectBase + Vector3.UnitY * EffectHeight);
        AudioController.Instance.Play2DAudioClip(AttackSFX, rangePitch: true);
    }

    private void FindOpponent()
    {
        // Cleared first, so that a lock on the old foe cannot refuse the new one and a null
        // afterwards means that none was accepted.
        AttackingHPController = null;
        // A follower takes his foe from the Escort, any other ally from the spawner. If that
        // source is missing or has no target, he goes idle.
        if ((FollowPlayer ? Escort?.GetAvailableTarget() : EnemyCircleSpawner.Instance?.GetAvailableTarget()) is { } foe)
            TryToTargetAttacker(foe.Owner, NPCEnemyController.DefaultContactOffset);
        SetState(AttackingHPController is null ? State.Idle : State.Attack);
    }

    private void OnBeingHit(HPController health, int damage, SceneObject? source)
    {
        // Damage without a source names nobody to turn on, so his target stays as it is.
        if (source is not null)
            TryToTargetAttacker(source, NPCEnemyController.DefaultContactOffset);
    }
}
