using Greenreach.Game.Camp.Harvest;
using Greenreach.Game.Camp.Tours;

namespace Greenreach.Game.Camp.Workers;

public sealed partial class NPCWorkerController
{
    // How near he goes, squared and in units of his harvest radius.
    private const float NodeReach = 3;
    private const float BoxReach = 2;

    /// <summary>The swings of this trip that knocked something out.</summary>
    private int currentHarvestCarry;

    /// <summary>The goods of this trip that have reached him.</summary>
    private int realCarryAmount;

    public enum State
    {
        Idle,
        GotoHarvest,
        Harvest,
        GotoDropHarvest,
    }

    public State CurrentState { get; private set; }

    /// <summary>The node that he has reserved.</summary>
    public HarvestableController? HarvestableController { get => field.OrNull(); private set; }

    private bool IsLoaded => realCarryAmount >= GetMaxHarvestCarry();

    public void SetState(State state)
    {
        Halt();
        CurrentState = state;
        if (state is State.Idle or State.GotoDropHarvest)
            ReleaseTarget();
    }

    protected override void OnFrame() => UpdateState();

    private void UpdateState()
    {
        if (BuildingHarvestController is not { isAnimating: false, StackBox: { } box } || CameraHighlightController.HoldsStill)
        {
            Halt();
            return;
        }

        switch (CurrentState)
        {
            case State.Idle:
                FindWorkOrWait(box);
                break;
            case State.GotoHarvest:
                GoToNode();
                break;
            case State.Harvest:
                WorkAtNode();
                break;
            case State.GotoDropHarvest:
                BringLoadTo(box);
                break;
        }
    }

    private void FindWorkOrWait(StackBox box)
    {
        var item = BuildingHarvestController?.CurrentBuildingUpgradeData?.harvestId;
        if (!box.IsMax() && HarvestableController.GetClosestHarvestable(Position, item, inCircle: true) is { } node)
        {
            HarvestableController = node;
            node.IsWorkerTarget = true;
            SetState(State.GotoHarvest);
            return;
        }

        // The margin grows with his stride, so that he does not pace to and fro across his place.
        var spot = GetIdlePosition();
        if (Position.FlatDistanceSquared(spot) < 2 * Clock.Delta * NPCController.MovementSpeed)
            Halt();
        else
            NPCController.SetMovementDir(spot - Position, instantVel: false);
    }

    private void GoToNode()
    {
        if (HarvestableController is not { } node || !node.CanHarvest())
            SetState(State.Idle);
        else if (WalkTo(node.Position, NodeReach))
            SetState(State.Harvest);
    }

    private void WorkAtNode()
    {
        // A booster that runs out can leave him with a full load and nothing more on its way to him.
        if (IsLoaded)
        {
            SetState(State.GotoDropHarvest);
            return;
        }

        // He has knocked out enough, and waits for it to reach him.
        if (currentHarvestCarry >= GetMaxHarvestCarry())
            return;

        if (HarvestableController is not { } node || !node.CanHarvest())
            SetState(State.Idle);
        else if (HarvesterController.TryHarvest(node.Position))
            currentHarvestCarry++;
    }

    private void BringLoadTo(StackBox box)
    {
        if (!WalkTo(box.Position, BoxReach))
            return;

        currentHarvestCarry = realCarryAmount = 0;
        HarvesterController.DropHarvestsToBox(box);
        SetState(State.Idle);
    }

    /// <summary>Heads straight for a place, and says whether he is there.</summary>
    private bool WalkTo(Vector3 place, float reach)
    {
        // Aimed anew in every frame, because a boosted villager can stride right past his goal.
        NPCController.SetMovementDir(place - Position, instantVel: false);
        return Position.FlatDistanceSquared(place) < reach * HarvesterController.HarvestRadius * HarvesterController.HarvestRadius;
    }

    private void OnStackAdded(string produceId, int amount)
    {
        realCarryAmount += amount;
        if (IsLoaded)
            SetState(State.GotoDropHarvest);
    }

    private void Halt() => NPCController.Stop(resetCurrent: true);

    // It is forgotten too, or he would later free a node that someone else has reserved since.
    private void ReleaseTarget()
    {
        HarvestableController?.IsWorkerTarget = false;
        HarvestableController = null;
    }
}
