namespace Greenreach.Engine.Physics;

/// <summary>An app's bodies and colliders, and the step that moves them.</summary>
internal sealed class PhysicsWorld
{
    private readonly PairTracker pairs;
    private readonly Solver solver = new();
    private readonly List<Collider> nearby = [];
    private int lastColliderId;

    public PhysicsWorld() => pairs = new PairTracker(Grid, Layers);

    public static PhysicsWorld Current => App.Current.Physics;

    public SpatialHash Grid { get; } = new();

    public LayerMatrix Layers { get; } = new();

    public List<Body> Bodies { get; } = [];

    public List<Collider> Movers { get; } = [];

    /// <summary>Colliders that have changed since they were last placed in the grid.</summary>
    public List<Collider> Stale { get; } = [];

    public long StepCount { get; private set; }

    /// <summary>The physics step hooks are running.</summary>
    public bool IsBeforeStep { get; private set; }

    /// <summary>Where objects are shown between their bodies' last two poses, from 0 to 1.</summary>
    public float ShownShare { get; private set; } = 1;

    public int NextColliderId() => ++lastColliderId;

    /// <summary>Takes the steps that are due in this frame, then poses the objects for drawing.</summary>
    public void Advance(FrameClock clock, HookRunner hooks)
    {
        while (clock.TakePhysicsStep())
        {
            ShownShare = 1;
            for (var i = 0; i < Bodies.Count; i++)
            {
                Prefetch.Ahead(Bodies, i);
                Bodies[i].BeginStep();
            }

            IsBeforeStep = true;
            hooks.Run(Hook.PhysicsStep);
            for (var i = 0; i < Bodies.Count; i++)
            {
                Prefetch.Ahead(Bodies, i);
                Bodies[i].PlanMove();
            }

            IsBeforeStep = false;
            Step();
        }

        ShownShare = clock.StepShare;
        for (var i = 0; i < Bodies.Count; i++)
        {
            Prefetch.Ahead(Bodies, i);
            Bodies[i].NoticeObjectMoves();
            Bodies[i].Show();
        }
    }

    /// <summary>The colliders that reach into an extent, in a list that is good until the next call.</summary>
    public List<Collider> Near(in Extent extent, LayerMask layers)
    {
        PlaceStale();
        nearby.Clear();
        foreach (var slot in Grid.Gather(extent))
        {
            if (Grid[slot].IsPresentOn(layers))
                nearby.Add(Grid[slot]);
        }

        return nearby;
    }

    private void Step()
    {
        PlaceStale();
        StepCount++;
        foreach (var mover in Movers)
        {
            if (!mover.IsTrigger)
                mover.Body?.RestOn(mover.Hull);
        }

        pairs.Find(Movers);
        solver.Solve(pairs.All, Bodies);

        // Each body's colliders catch up with its move at once, while its object is still in the cache.
        for (var i = 0; i < Bodies.Count; i++)
        {
            Prefetch.Ahead(Bodies, i);
            Bodies[i].MakeMove();
            PlaceStale();
        }

        pairs.Report();
    }

    private void PlaceStale()
    {
        for (var i = 0; i < Stale.Count; i++)
        {
            Prefetch.Ahead(Stale, i);
            Stale[i].Place();
        }

        Stale.Clear();
    }
}
