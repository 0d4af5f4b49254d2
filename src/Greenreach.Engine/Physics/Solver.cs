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

    // Stands in for whatever cannot be pushed.
    private readonly Body immovable = new();

    public void Solve(List<Pair> pairs, List<Body> bodies)
    {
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
            if (body.Move.Length() is var length && length > body.Reach)
                body.Move *= body.Reach / length;
        }

        // Walls have the last word: a crowd may squeeze a body, but never through one.
        for (var round = 0; round < WallRounds; round++)
            Enforce(atWalls);

        betweenBodies.Clear();
        atKinematics.Clear();
        atWalls.Clear();
    }

    private static bool SwingsAside(Collider collider) => collider.Body is { IsHinged: true, IsKinematic: false };

    private static void Enforce(List<Limit> limits)
    {
        foreach (ref readonly var limit in CollectionsMarshal.AsSpan(limits))
        {
            var shortfall = limit.LeastParting - Vector2.Dot(limit.Pair.Normal, limit.A.Move - limit.B.Move);
            limit.Press(float.MaxNative(shortfall * limit.Mass, -limit.Pair.Pressure));
        }
    }

    private void Add(Pair pair)
    {
        var a = pair.A.Body is { Give: > 0 } bodyA ? bodyA : immovable;
        var b = pair.B.Body is { Give: > 0 } bodyB ? bodyB : immovable;
        var obstacle = a == immovable ? pair.A : b == immovable ? pair.B : null;
        if (obstacle is { Hull.IsRound: true } && a != b)
            Skirt(obstacle == pair.A ? b : a, away: obstacle == pair.A ? -pair.Normal : pair.Normal, pair.Gap);

        var overlap = -pair.Gap - AllowedOverlap;
        var leastParting = overlap > 0 ? Math.Min(overlap * RecoveredShare, Body.MaxShove) : Math.Min(-pair.Gap, 0);
        var limit = new Limit(pair, a, b, leastParting, 1 / (a.Give + b.Give));

        var kept = pair.Pressure * PressureKept;
        pair.Pressure = 0;
        limit.Press(kept);
        (obstacle is null ? betweenBodies : obstacle.Body is { IsHinged: false } ? atKinematics : atWalls).Add(limit);
    }

    // Turns a move that would run into a round obstacle in this step along its side, at the same length. Head on, it goes
    // one way round.
    private static void Skirt(Body body, Vector2 away, float gap)
    {
        var into = -Vector2.Dot(body.Move, away);
        if (!body.SkirtsRoundObstacles || into <= Math.Max(gap, 0))
            return;

        var past = body.Move + away * into;
        if (past.LengthSquared() < HeadOn * HeadOn * body.Move.LengthSquared())
            past = new Vector2(-away.Y, away.X);
        body.Move = Vector2.Normalize(past) * body.Move.Length();
    }

    /// <summary>In this step the two bodies must part by at least so much; a negative amount lets them close in.</summary>
    private readonly record struct Limit(Pair Pair, Body A, Body B, float LeastParting, float Mass)
    {
        public void Press(float pressure)
        {
            Pair.Pressure += pressure;
            A.Move += Pair.Normal * (pressure * A.Give);
            B.Move -= Pair.Normal * (pressure * B.Give);
        }
    }
}
