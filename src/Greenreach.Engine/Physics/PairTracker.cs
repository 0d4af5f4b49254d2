using System.Runtime.InteropServices;

namespace Greenreach.Engine.Physics;

/// <summary>Finds the pairs of each step and reports what became of them, in the order in which they first came near.</summary>
internal sealed class PairTracker(SpatialHash grid, LayerMatrix layers)
{
    private readonly Dictionary<Key, Pair> byKey = [];
    private readonly Stack<Pair> spare = [];
    private readonly List<Pair> heard = [];
    private Pair lastFound = new();

    public List<Pair> All { get; } = [];

    public void Find(List<Collider> movers)
    {
        for (var i = 0; i < movers.Count; i++)
        {
            Prefetch.Ahead(movers, i);
            grid.SetRank(movers[i], RankOf(movers[i]));
        }

        for (var i = 0; i < movers.Count; i++)
        {
            Prefetch.Ahead(movers, i);
            if (movers[i].IsPresent)
                LookAround(movers[i]);
        }

        for (var i = 0; i < movers.Count; i++)
        {
            Prefetch.Ahead(movers, i);
            grid.SetRank(movers[i], 0);
        }
    }

    /// <summary>Exits come first, so that one body leaving a trigger does not undo another's arrival in it.</summary>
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

    // Of two movers, the one that looks farther is sure to see the other, so it ranks higher; of equals, the older does.
    private static long RankOf(Collider mover) =>
        (long)BitConverter.SingleToInt32Bits(ReachOf(mover)) << 32 | (uint)(int.MaxValue - mover.Id);

    private static bool AreOneThing(Collider a, Collider b) => a.Owner == b.Owner || (a.Body is not null && a.Body == b.Body);

    private void LookAround(Collider mover)
    {
        var reach = ReachOf(mover);
        var met = layers.MetBy(mover.Owner.Layer);
        foreach (var slot in grid.Gather(mover.Extent.Grown(reach), belowRank: RankOf(mover)))
        {
            var other = grid[slot];
            if (other.IsPresentOn(met) && !AreOneThing(mover, other))
                Consider(mover, other, reach);
        }
    }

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

    // Pairs turn up in much the same order in every step, which spares most of them the look-up.
    private Pair Keep(Collider a, Collider b, bool isTrigger)
    {
        if (lastFound.Follower is not { } pair || pair.A != a || pair.B != b || pair.IsTrigger != isTrigger)
            lastFound.Follower = pair = FindOrStart(a, b, isTrigger);

        pair.IsNear = true;
        return lastFound = pair;
    }

    private Pair FindOrStart(Collider a, Collider b, bool isTrigger)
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

        return pair;
    }

    /// <summary>Those that stay have to be found again in the next step.</summary>
    private void DropParted()
    {
        heard.RemoveAll(static pair => !pair.IsNear);
        var pairs = CollectionsMarshal.AsSpan(All);
        var kept = 0;
        foreach (var pair in pairs)
        {
            if (pair.IsNear)
            {
                pair.IsNear = false;
                pairs[kept++] = pair;
                continue;
            }

            byKey.Remove(new Key(pair.A.Id, pair.B.Id, pair.IsTrigger));
            pair.Reset();
            spare.Push(pair);
        }

        All.RemoveRange(kept, All.Count - kept);
    }

    private readonly record struct Key(int A, int B, bool IsTrigger);
}
