namespace Greenreach.Engine.Physics;

/// <summary>Finds the pairs of each step and reports what became of them, in the order in which they first came near.</summary>
internal sealed class PairTracker(SpatialHash grid, LayerMatrix layers)
{
    private readonly Dictionary<Key, Pair> byKey = [];
    private readonly Stack<Pair> spare = [];
    private readonly List<Collider> nearby = [];
    private readonly List<Pair> heard = [];

    public List<Pair> All { get; } = [];

    public void Find(List<Collider> movers)
    {
        foreach (var pair in All)
            pair.IsNear = false;

        foreach (var mover in movers)
        {
            if (!mover.IsPresent)
                continue;

            var reach = ReachOf(mover);
            grid.Gather(mover.Extent.Grown(reach), layers.MetBy(mover.Owner.Layer), nearby);
            foreach (var other in nearby)
            {
                if (IsFinderOf(mover, other) && !AreOneThing(mover, other))
                    Consider(mover, other, reach);
            }
        }
    }

    /// <summary>Exits come first, so that one king leaving a place does not undo another's arrival.</summary>
    public void Report()
    {
        foreach (var pair in heard)
            pair.Measure();
        foreach (var pair in heard)
            pair.ReportExit();
        foreach (var pair in heard)
            pair.ReportTouch();
        DropParted();
    }

    private static float ReachOf(Collider collider) => collider.Body?.Reach ?? 0;

    // Of two movers, the one that looks farther is sure to see the other.
    private static bool IsFinderOf(Collider mover, Collider other) =>
        !other.IsMover || (ReachOf(mover) == ReachOf(other) ? mover.Id < other.Id : ReachOf(mover) > ReachOf(other));

    private static bool AreOneThing(Collider a, Collider b) => a.Owner == b.Owner || (a.Body is not null && a.Body == b.Body);

    private void Consider(Collider mover, Collider other, float reach)
    {
        var (a, b) = mover.Id < other.Id ? (mover, other) : (other, mover);
        if (a.IsTrigger != b.IsTrigger)
        {
            Keep(a, b, isTrigger: true);
        }
        else if (!a.IsTrigger && reach > 0 && a.Hull.SharesHeightWith(b.Hull))
        {
            var gap = a.Hull.GapTo(b.Hull, out var normal);
            if (gap >= reach)
                return;

            var pair = Keep(a, b, isTrigger: false);
            pair.Gap = gap;
            pair.Normal = a.Hull.Centre.XZ() == b.Hull.Centre.XZ() && a is not BoxCollider && b is not BoxCollider
                ? AnyWayApart(a, b)
                : normal;
        }
    }

    // Bodies spawned on one spot must fan out, not line up.
    private static Vector2 AnyWayApart(Collider a, Collider b)
    {
        const float goldenAngle = 137.508f;
        return Turn.Direction((a.Id + b.Id) * goldenAngle).XZ();
    }

    private Pair Keep(Collider a, Collider b, bool isTrigger)
    {
        var key = new Key(a.Id, b.Id, isTrigger);
        if (!byKey.TryGetValue(key, out var pair))
        {
            pair = spare.TryPop(out var used) ? used : new Pair();
            pair.Start(a, b, isTrigger, isHushed: !isTrigger && layers.IsHushed(a.Owner.Layer, b.Owner.Layer));
            byKey.Add(key, pair);
            All.Add(pair);
            if (!pair.IsHushed)
                heard.Add(pair);
        }

        pair.IsNear = true;
        return pair;
    }

    private void DropParted()
    {
        foreach (var pair in All)
        {
            if (pair.IsNear)
                continue;

            byKey.Remove(new Key(pair.A.Id, pair.B.Id, pair.IsTrigger));
            pair.Reset();
            spare.Push(pair);
        }

        All.RemoveAll(static pair => !pair.IsNear);
        heard.RemoveAll(static pair => !pair.IsNear);
    }

    private readonly record struct Key(int A, int B, bool IsTrigger);
}
