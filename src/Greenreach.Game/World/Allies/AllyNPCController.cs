using Greenreach.Game.Camp.Actors;
using Greenreach.Game.Camp.King;
using Greenreach.Game.Camp.Tours;
using Greenreach.Game.Camp.Troops;

namespace Greenreach.Game.World.Allies;

/// <summary>One of the king's troops. He keeps his place at his building or behind the king until there is a foe to fight.</summary>
public partial class AllyNPCController : HighlightableObject
{
    private const float ArrivalSeconds = 0.4f;
    private const float DressingDegreesPerSecond = 360;

    private readonly Detour detour = new();
    private TroopBuildingController? home;
    private float powerScale = 1;

    public enum State
    {
        Idle = 0,
        FindOpponent = 1,
        Attack = 2,
    }

    /// <summary>He marches with the king. The escort sets it.</summary>
    public bool FollowPlayer { get; set; }

    public State CurrentState { get; private set; }

    public HPController HPController => field ??= Require<HPController>();

    public NPCController NPCController => field ??= Require<NPCController>();

    /// <summary>His row at his building.</summary>
    public int Brow { get; private set; }

    public int Bcolumn { get; private set; }

    /// <summary>His row in the king's formation.</summary>
    public int Trow { get; private set; }

    public int Tcolumn { get; private set; }

    private Body Body => NPCController.GetRigidbody();

    private PlayerTroopFollowController? Escort => FollowPlayer ? PlayerTroopFollowController.Instance : null;

    public void SetBuilding(TroopBuildingController building) => home = building;

    public void UpdateBuildingPlacement(int Brow, int Bcolumn) => (this.Brow, this.Bcolumn) = (Brow, Bcolumn);

    public void UpdateTroopPlacement(int Trow, int Tcolumn) => (this.Trow, this.Tcolumn) = (Trow, Tcolumn);

    /// <summary>Sets his health to a multiple of his base health, and multiplies his damage as it is now.</summary>
    public void ScalePower(float scale)
    {
        powerScale = scale;
        HPController.OverrideHPPerc(scale, overrideCurrent: true);
        Damage = Math.Max((int)(Damage * scale), 1);
    }

    /// <summary>Multiplies the health that his building gave him, and fills it.</summary>
    /// <remarks>A multiple of his base health alone would leave a troop of a strong building weaker than before.</remarks>
    public void BoostHealth(float factor)
    {
        var given = (int)(HPController.HP * powerScale);
        HPController.OverrideHP((int)(factor * given), overrideCurrent: true, overrideBaseline: false);
    }

    public void SetState(State state)
    {
        if (state == CurrentState || HPController.IsDead())
            return;

        CurrentState = state;
        Body.IsKinematic = false;
        if (state == State.Attack)
            NPCController.Animator?.ResetTrigger(AttackTrigger);
    }

    /// <summary>He pops up, salutes and reports for duty.</summary>
    public override void Highlight()
    {
        base.Highlight();
        if (!Utils.IsVisible(Position))
            return;

        PopUp(ArrivalSeconds);
        NPCController.Stop(resetCurrent: true);
        NPCController.Animator?.SetTrigger(AttackTrigger);
        AudioController.Instance.Play2DAudioClip(GameConfig.Instance.ArmyYesSirSFX, rangePitch: true);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        HPController.onBeingHit.Listen(this, OnBeingHit);
        if (Get<ContextUIAttacher>() is { } healthLabel)
        {
            HPController.onBeingHit.Listen(this, (_, _, _) => healthLabel.AttachContextUI());
            HPController.onHealFull.Listen(this, _ => healthLabel.DeattachContextUI());
        }

        PlayerTroopFollowController.Instance?.AddTroop(this);
    }

    protected override void OnFrame()
    {
        if (CameraHighlightController.HoldsStill || HPController.IsDead())
            NPCController.Stop(resetCurrent: true);
        else if (CurrentState == State.Idle)
            UpdateIdleState();
        else if (CurrentState == State.FindOpponent)
            FindOpponent();
        else if (AttackingHPController is { } target && !IsAttackingHPInvalid())
            UpdateAttackState(target);
        else
            LoseTarget();
    }

    protected override void OnCollisionStay(Contact contact)
    {
        if (GameConfig.Instance.TerrainLayer.Contains(contact.Other.Owner.Layer))
            detour.Bump(contact.Normal);
    }

    protected void SteerTowards(Vector3 place)
    {
        Body.IsKinematic = false;
        NPCController.SetMovementDir(detour.Bend((place - Position).Flat()), instantVel: false);
    }

    private Vector3 GetIdlePos() => Escort?.GetTroopPosition(Trow, Tcolumn) ?? home?.GetIdlePos(Brow, Bcolumn) ?? Position;

    private void UpdateIdleState()
    {
        if (!FollowPlayer)
            HPController.HealFull();

        var place = GetIdlePos();
        var hasArrived = Position.FlatDistanceSquared(place) < 2 * Clock.Delta * NPCController.MovementSpeed;

        // A place in the formation may lie in a building or in the sea.
        if (hasArrived || (FollowPlayer && detour.GivesUpOn(place, Position)))
        {
            NPCController.Stop(resetCurrent: true);
            if ((Escort?.Owner ?? home?.SpawnPoint) is { } leader)
                Body.Yaw = Turn.Towards(Body.Yaw, leader.Yaw, DressingDegreesPerSecond * Clock.Delta);
            return;
        }

        var king = FollowPlayer ? PlayerController.Instance : null;
        NPCController.MultMovemementSpeed(king is null ? 1 : king.NPCController.GetTotalMovementSpeed() / NPCController.MovementSpeed);
        SteerTowards(place);
    }
}
