/*
 * Drives one enemy through a small state machine. OnFrame does nothing for a dead enemy, halts it
 * while the game holds still, and otherwise runs the attack or the wandering that CurrentState
 * calls for. A hit makes it target the attacker, which moves it to Attack; losing the target
 * brings it back to Idle. ForceInit has to run before ResetPosToStart, because it records the post
 * that strolls and resets start from.
 */
using Greenreach.Game.Camp.Actors;
using Greenreach.Game.Camp.Tours;
using Greenreach.Game.World.Missions;

namespace Greenreach.Game.World.Enemies;

/// <summary>A foe that wanders about its post, and fights whatever hurts it or bumps into it.</summary>
public partial class NPCEnemyController : HighlightableObject
{
    private const float WanderRadius = 5;
    private const float ArrivalDistance = 1;

    private Vector3 startPos;
    private float currentThinkTime;
    private int startDamage;

    public enum State
    {
        Idle,
        FindOpponent,
        Attack,
    }

    /// <summary>Of one blow. <see cref="ScalePower"/> rewrites it.</summary>
    public required int Damage { get; set; }

    /// <summary>The shortest and the longest pause between two strolls, in seconds.</summary>
    public Vector2 IdleThinkTime { get; init; } = new(5, 15);

    public State CurrentState { get; private set; }

    /// <summary>
    /// Looked up at first use and then kept, so it also works when ForceInit runs before OnCreated.
    /// </summary>
    public HPController HPController => field ??= Require<HPController>();

    public NPCController NPCController => field ??= Require<NPCController>();

    protected ContextUIAttacher? ContextUIAttacher { get; private set; }

    protected Vector3 idlePos { get; set; }

    protected bool init { get; private set; }

    /// <summary>Sets it up once, for whoever needs it before it is first shown.</summary>
    public virtual void ForceInit()
    {
        // A second run would add the listeners twice and take an already scaled Damage for the
        // starting one. Both a group and OnCreated call this, in whichever order.
        if (init)
            return;

        (init, startDamage, startPos) = (true, Damage, Position);
        ContextUIAttacher = Get<ContextUIAttacher>();
        HPController.ForceInit();
        HPController.onDeathDelegate.Listen(this, OnDeath);
        HPController.onBeingHit.Listen(this, OnBeingHit);
        HPController.onHealFull.Listen(this, _ => ContextUIAttacher?.DeattachContextUI());
        // A fresh enemy is already Idle, so this merely halts it; OnFirstRun picks the first
        // stroll.
        SetState(State.Idle);
    }

    /// <summary>Sets health and damage to a multiple of those it was made with.</summary>
    public void ScalePower(float scale)
    {
        HPController.OverrideHPPerc(scale, overrideCurrent: true);
        if (startDamage == 0)
            startDamage = Damage;
        // Scales from the starting damage, so repeated calls do not compound: 10 at 1.5 gives 15,
        // and then at 2 gives 20, not 30. Fractions are cut off, and the result is at least 1.
        Damage = Math.Max((int)(startDamage * scale), 1);
    }

    public void ResetPosToStart()
    {
        Position = startPos;
        SelectIdlePos();
    }

    public void SetState(State state)
    {
        // Halts it even when the state stays the same or the enemy is dead.
        NPCController.Stop(resetCurrent: true);
        if (state == CurrentState || HPController.IsDead())
            return;

        CurrentState = state;
        // StandFirm makes the body kinematic during a fight; this lets it move again.
        NPCController.GetRigidbody().IsKinematic = false;
        // A trigger left over from an earlier fight could otherwise play a blow that is not being
        // struck.
        if (state == State.Attack)
            NPCController.Animator?.ResetTrigger(AttackTrigger);
        else if (state == State.Idle)
            SelectIdlePos();
    }

    public override void Highlight() => Growl();

    protected override void OnCreated()
    {
        base.OnCreated();
        ForceInit();
    }

    protected override void OnFirstRun() => SelectIdlePos();

    protected override void OnFrame()
    {
        if (HPController.IsDead())
            return;

        if (StopMovement())
            NPCController.Stop(resetCurrent: false);
        else if (CurrentState == State.Attack)
            UpdateAttackState();
        else if (CurrentState == State.Idle)
            Wander();
    }

    protected virtual bool StopMovement() => CameraHighlightController.HoldsStill || LoadingScreen.Instance?.IsActive() == true;

    /// <summary>
    /// The point lies 5 from the post in a random direction and is then flattened, so the stroll
    /// can be shorter: a direction of (0.6, 0.8, 0) leads 3 along the ground.
    /// </summary>
    protected virtual void SelectIdlePos() => idlePos = (startPos + Chance.Gameplay.InsideSphere().Normalised() * WanderRadius).Flat();

    /// <summary>
    /// Counts towards kill missions whoever dealt the blow, with the team tag as the target id.
    /// </summary>
    protected virtual void OnDeath(HPController npc, bool fromDestroy) =>
        MainTaskHUD.NotifyUpdate.Raise(MainTaskType.KILL_ENEMIES, npc.TeamTag, 1);

    protected virtual void OnBeingHit(HPController controller, int Damage, SceneObject? source)
    {
        TryToTargetAttacker(source, DefaultContactOffset);
        ContextUIAttacher?.AttachContextUI();
    }

    private void Growl() => AudioController.Instance.Play2DAudioClip(AttackSFX, rangePitch: true);

    private void Wander()
    {
        if (Position.FlatDistance(idlePos) > ArrivalDistance)
        {
            WalkTowards(idlePos);
            return;
        }

        NPCController.Stop(resetCurrent: true);
        // The pause runs down at the resting place, not on the way. It starts at zero, so the
        // first stop is left at once, and the pause drawn below is spent at the next one.
        if ((currentThinkTime -= Clock.Delta) >= 0)
            return;

        currentThinkTime = Chance.Gameplay.Range(IdleThinkTime.X, IdleThinkTime.Y);
        if (Utils.IsVisible(Position))
            Growl();
        SelectIdlePos();
    }
}
