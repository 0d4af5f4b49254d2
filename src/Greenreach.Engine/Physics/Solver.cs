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

    private readonly List<Limit> betweenBodies = [];
    private readonly List<Limit> atKinematics = [];
    private readonly List<Limit> atWalls = [];

    // The rounds work on copies that lie side by side: going to every body and pair in each would make a large crowd dear.
    private readonly List<Vector2> moves = [];

    // Stands in for whatever cannot be pushed. Its move is the first.
    private readonly Body immovable = new();

    public void Solve(List<Pair> pairs, List<Body> bodies)
    {
        moves.Add(Vector2.Zero);
        foreach (var body in bodies)
        {
            body.MoveIndex = moves.Count;
            moves.Add(body.Move);
        }

        foreach (var pair in pairs)
        {
            if (pair is { IsNear: true, IsTrigger: false } && !SwingsAside(pair.A) && !SwingsAside(pair.B))
                Add(pair);
        }

        for (var round = 0; round < Rounds; round++)
        {
            Enforce(betweenBodies);
            Enforce(atKinematics);
            Enforce(atWalls);
        }

        foreach (var body in bodies)
        {
            if (moves[body.MoveIndex].Length() is var length && length > body.Reach)
                moves[body.MoveIndex] *= body.Reach / length;
        }

        // Walls have the last word: a crowd may squeeze a body, but never through one.
        for (var round = 0; round < WallRounds; round++)
            Enforce(atWalls);

        foreach (var body in bodies)
            body.Move = moves[body.MoveIndex];
        moves.Clear();
        Finish(betweenBodies);
        Finish(atKinematics);
        Finish(atWalls);
    }

    private static bool SwingsAside(Collider collider) => collider.Body is { IsHinged: true, IsKinematic: false };

    private static void Finish(List<Limit> limits)
    {
        foreach (ref var limit in CollectionsMarshal.AsSpan(limits))
            limit.NotePressure();
        limits.Clear();
    }

    private void Enforce(List<Limit> limits)
    {
        var planned = CollectionsMarshal.AsSpan(moves);
        foreach (ref var limit in CollectionsMarshal.AsSpan(limits))
            limit.Enforce(planned);
    }

    private void Add(Pair pair)
    {
        var a = pair.A.Body is { Give: > 0 } bodyA ? bodyA : immovable;
        var b = pair.B.Body is { Give: > 0 } bodyB ? bodyB : immovable;
        var overlap = -pair.Gap - AllowedOverlap;
        var leastParting = overlap > 0 ? Math.Min(overlap * RecoveredShare, Body.MaxShove) : Math.Min(-pair.Gap, 0);
        var limit = new Limit(pair, a, b, leastParting);
        limit.Press(pair.Pressure * PressureKept, CollectionsMarshal.AsSpan(moves));

        var obstacle = a == immovable ? pair.A : b == immovable ? pair.B : null;
        (obstacle is null ? betweenBodies : obstacle.Body is { IsHinged: false } ? atKinematics : atWalls).Add(limit);
    }

    /// <summary>In this step the two bodies must part by at least so much; a negative amount lets them close in.</summary>
    private struct Limit(Pair pair, Body a, Body b, float leastParting)
    {
        private readonly Vector2 normal = pair.Normal;
        private readonly int moveA = a.MoveIndex, moveB = b.MoveIndex;
        private readonly float giveA = a.Give, giveB = b.Give, mass = 1 / (a.Give + b.Give);
        private float pressure;

        public void Enforce(Span<Vector2> moves)
        {
            var shortfall = leastParting - Vector2.Dot(normal, moves[moveA] - moves[moveB]);
            Press(float.MaxNative(shortfall * mass, -pressure), moves);
        }

        public void Press(float more, Span<Vector2> moves)
        {
            pressure += more;
            moves[moveA] += normal * (more * giveA);
            moves[moveB] -= normal * (more * giveB);
        }

        public readonly void NotePressure() => pair.Pressure = pressure;
    }
}
