using System.Runtime.InteropServices;

namespace Greenreach.Engine.Physics;

/// <summary>
/// Changes the moves that bodies plan until none runs into another. It stops them before they overlap, so nothing
/// passes through a thin wall however fast it goes.
/// </summary>
internal sealed class Solver
{
    private const int Rounds = 6;
    private const int WallRounds = 3;

    // Starting from most of the last step's pressure keeps a deep crowd firm; starting from all of it makes it ring.
    private const float PressureKept = 0.9f;

    // An overlap is eased out, a share of it in each step, and the last sliver is left so that resting things rest.
    private const float RecoveredShare = 0.25f;
    private const float AllowedOverlap = 0.002f;

    // The sine of the angle from head on within which a skirting body does not mind which way it goes round.
    private const float HeadOn = 0.01f;

    private readonly List<Limit> betweenBodies = [];
    private readonly List<Limit> atKinematics = [];
    private readonly List<Limit> atWalls = [];

    // A crowd's moves lie side by side while the rounds run over them, so each round finds them in the cache, however the
    // bodies lie in memory. The last place stands in for whatever cannot be pushed.
    private Vector2[] moves = new Vector2[1];
    private float[] gives = new float[1];
    private Body?[] movers = new Body?[1];
    private int immovable;

    public void Solve(List<Pair> pairs, List<Body> bodies)
    {
        Gather(bodies);
        for (var i = 0; i < pairs.Count; i++)
        {
            Prefetch.Ahead(pairs, i);
            if (pairs[i] is { IsNear: true, IsTrigger: false } pair && !SwingsAside(pair.A) && !SwingsAside(pair.B))
                Add(pair);
        }

        for (var round = 0; round < Rounds; round++)
        {
            Enforce(betweenBodies);
            Enforce(atKinematics);
            Enforce(atWalls);
        }

        for (var i = 0; i < bodies.Count; i++)
        {
            if (moves[i].Length() is var length && length > bodies[i].Reach)
                moves[i] *= bodies[i].Reach / length;
        }

        // Walls have the last word: a crowd may squeeze a body, but never through one.
        for (var round = 0; round < WallRounds; round++)
            Enforce(atWalls);

        Scatter(bodies);
    }

    private static bool SwingsAside(Collider collider) => collider.Body is { IsHinged: true, IsKinematic: false };

    private static void KeepPressures(List<Limit> limits)
    {
        foreach (ref readonly var limit in CollectionsMarshal.AsSpan(limits))
            limit.Pair.Pressure = limit.Pressure;
        limits.Clear();
    }

    private void Gather(List<Body> bodies)
    {
        immovable = bodies.Count;
        if (moves.Length <= immovable)
            (moves, gives, movers) = (new Vector2[2 * immovable + 1], new float[2 * immovable + 1], new Body?[2 * immovable + 1]);
        for (var i = 0; i < bodies.Count; i++)
        {
            Prefetch.Ahead(bodies, i);
            var body = bodies[i];
            (body.SolverSlot, moves[i], gives[i], movers[i]) = (i, body.Move, body.Give, body);
        }

        (moves[immovable], gives[immovable], movers[immovable]) = (Vector2.Zero, 0, null);
    }

    private void Scatter(List<Body> bodies)
    {
        for (var i = 0; i < bodies.Count; i++)
            (bodies[i].Move, movers[i]) = (moves[i], null);
        KeepPressures(betweenBodies);
        KeepPressures(atKinematics);
        KeepPressures(atWalls);
    }

    private void Enforce(List<Limit> limits)
    {
        foreach (ref var limit in CollectionsMarshal.AsSpan(limits))
        {
            var shortfall = limit.LeastParting - Vector2.Dot(limit.Normal, moves[limit.A] - moves[limit.B]);
            Press(ref limit, float.MaxNative(shortfall * limit.Mass, -limit.Pressure));
        }
    }

    private void Press(ref Limit limit, float pressure)
    {
        limit.Pressure += pressure;
        moves[limit.A] += limit.Normal * (pressure * gives[limit.A]);
        moves[limit.B] -= limit.Normal * (pressure * gives[limit.B]);
    }

    // A body that has left the world since it was last gathered keeps an old slot.
    private int SlotOf(Collider collider) =>
        collider.Body is { Give: > 0, SolverSlot: var slot } body && slot < immovable && movers[slot] == body ? slot : immovable;

    private void Add(Pair pair)
    {
        var (a, b) = (SlotOf(pair.A), SlotOf(pair.B));
        var obstacle = a == immovable ? pair.A : b == immovable ? pair.B : null;
        if (obstacle is { Hull.IsRound: true } && a != b)
            Skirt(obstacle == pair.A ? b : a, away: obstacle == pair.A ? -pair.Normal : pair.Normal, pair.Gap);

        var overlap = -pair.Gap - AllowedOverlap;
        var leastParting = overlap > 0 ? Math.Min(overlap * RecoveredShare, Body.MaxShove) : Math.Min(-pair.Gap, 0);
        var limit = new Limit(pair, a, b, pair.Normal, leastParting, 1 / (gives[a] + gives[b]));
        Press(ref limit, pair.Pressure * PressureKept);
        (obstacle is null ? betweenBodies : obstacle.Body is { IsHinged: false } ? atKinematics : atWalls).Add(limit);
    }

    // Turns a move that would run into a round obstacle in this step along its side, at the same length. Head on, it goes
    // one way round.
    private void Skirt(int slot, Vector2 away, float gap)
    {
        ref var move = ref moves[slot];
        var into = -Vector2.Dot(move, away);
        if (!movers[slot]!.SkirtsRoundObstacles || into <= Math.Max(gap, 0))
            return;

        var past = move + away * into;
        if (past.LengthSquared() < HeadOn * HeadOn * move.LengthSquared())
            past = new Vector2(-away.Y, away.X);
        move = Vector2.Normalize(past) * move.Length();
    }

    /// <summary>
    /// In this step the two bodies, at these places among the moves, must part by at least so much; a negative amount lets
    /// them close in.
    /// </summary>
    private record struct Limit(Pair Pair, int A, int B, Vector2 Normal, float LeastParting, float Mass)
    {
        public float Pressure;
    }
}
