/*
 * Runs a small state machine: Idle looks for a target, GoingToItem walks to it, and Action taps it
 * at intervals until ValidateItem drops it, which leads back to Idle. The workers share the
 * Instances list, through which IsFree keeps two of them from choosing the same item.
 * WorkerRVPanel sets active; a worker switched off loses its target and walks back to where it
 * started.
 */
namespace Greenreach.Game.MergeGrid;

/// <summary>While switched on, walks to an item that a tap would do something with, and taps it as a held finger would.</summary>
public sealed class WorkerController : Component
{
    /// <summary>
    /// Set by each change of state. The first frame of GoingToItem only sets the destination;
    /// arrival is judged from the next one, as the remaining distance could still be that of the
    /// old path.
    /// </summary>
    private bool skipFrame;
    /// <summary>
    /// Runs only during Action and carries over between targets: the first tap of all comes without
    /// a wait, while a new target waits out what the last tap left.
    /// </summary>
    private float actionDelay;
    private Vector3 startPos;

    public enum State
    {
        None = 0,
        Idle = 1,
        GoingToItem = 2,
        Action = 3,
    }

    /// <summary>Every live worker, oldest first.</summary>
    public static List<WorkerController> Instances => PerApp.Get<List<WorkerController>>();

    public State currentState { get; private set; }
    public ItemInstance? targetItem { get => field.OrNull(); private set; }
    public bool active { get; set; }

    private NavAgent navMeshAgent => field ??= Require<NavAgent>();

    public void ChangeState(State state)
    {
        if (state == currentState)
            return;

        (currentState, skipFrame) = (state, true);
        // UpdateAction stops the agent, which would otherwise stay put in the next state.
        navMeshAgent.IsStopped = false;
    }

    public void UpdateIdleState()
    {
        SeachForActions();
        if (targetItem is null)
            navMeshAgent.SetDestination(startPos);
        else
            ChangeState(State.GoingToItem);
    }

    public void UpdateGoingToItem()
    {
        ValidateItem();
        if (targetItem is not { } target)
        {
            ChangeState(State.Idle);
        }
        else if (skipFrame)
        {
            navMeshAgent.SetDestination(target.Position);
            skipFrame = false;
        }
        else if (navMeshAgent.RemainingDistance < navMeshAgent.Radius)
        {
            ChangeState(State.Action);
        }
    }

    public void UpdateAction()
    {
        navMeshAgent.IsStopped = true;
        ValidateItem();
        if (targetItem is not { } target)
        {
            ChangeState(State.Idle);
            return;
        }

        actionDelay -= Clock.Delta;
        if (actionDelay >= 0)
            return;

        target.OnSelect();
        actionDelay = GameConfig.Instance.TapAndHoldDelay;
        AudioController.Instance.Play2DAudioClip("pop", rangePitch: false);
    }

    /// <summary>Takes the first crate, or one of the first pair of like items, that no worker has taken.</summary>
    public void SeachForActions()
    {
        if (!active)
            return;

        // Ids come in the order in which they first spawned, and a crate has no precedence over a
        // pair that stands earlier.
        foreach (var (_, alike) in ItemSpawnerManager.Required.items)
        {
            foreach (var item in alike)
            {
                if (item.CanSelect() && FindWork(item, alike) is { } work)
                {
                    targetItem = work;
                    return;
                }
            }
        }
    }

    /// <summary>Drops a target that a tap would no longer do anything with.</summary>
    public void ValidateItem()
    {
        if (!active || targetItem is not { } target || !target.CanSelect() || !HasWorkLeft(target))
            targetItem = null;
    }

    protected override void OnCreated() => Instances.Add(this);

    protected override void OnFirstRun()
    {
        startPos = Position;
        ChangeState(State.Idle);
    }

    protected override void OnFrame()
    {
        switch (currentState)
        {
            case State.Idle:
                UpdateIdleState();
                break;
            case State.GoingToItem:
                UpdateGoingToItem();
                break;
            case State.Action:
                UpdateAction();
                break;
        }
    }

    protected override void OnDestroyed() => Instances.Remove(this);

    private static ItemInstance? FindWork(ItemInstance item, List<ItemInstance> alike)
    {
        // An item with loot counts as work only while there is space outside the crate cells.
        if (item.loot is not null && GridManager.Required.HasSpace(crateCells: false) && IsFree(item))
            return item;

        // Two items must be free, but only one is claimed, at random. Of three alike, a first
        // worker leaves two free and a second leaves one, so a third finds no work here.
        return item.Item.evolveTo != "" && HasTwo(alike, IsFree) ? Chance.Gameplay.Pick(alike.FindAll(IsFree)) : null;
    }

    /// <summary>
    /// Asks for CanSelect rather than IsFree, since the target is claimed by this very worker and
    /// IsFree would reject it. The lookup finds its key because DestroyItem empties a list but
    /// leaves it in the dictionary.
    /// </summary>
    private static bool HasWorkLeft(ItemInstance item) => item.loot is null
        ? HasTwo(ItemSpawnerManager.Required.items[item.Item.id], static other => other.CanSelect())
        : GridManager.Required.HasSpace(crateCells: false);

    /// <summary>
    /// The first and last match differ only if there are at least two: with one match both give its
    /// index, with none both give -1.
    /// </summary>
    private static bool HasTwo(List<ItemInstance> items, Predicate<ItemInstance> match) =>
        items.FindIndex(match) != items.FindLastIndex(match);

    private static bool IsFree(ItemInstance item)
    {
        foreach (var worker in Instances)
        {
            if (worker.targetItem == item)
                return false;
        }

        return item.CanSelect();
    }
}
