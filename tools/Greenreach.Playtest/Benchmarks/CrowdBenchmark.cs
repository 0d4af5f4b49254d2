/*
 * Measures frames for crowds of 300 and 1200 bodies, each in a fresh host with its own arena.
 * Every walker heads for the origin on each physics step while one Searcher runs sphere queries
 * over the same ground. The warm-up frames let the crowd close up before FrameCost takes its
 * figures.
 */
namespace Greenreach.Playtest.Benchmarks;

/// <summary>Whole headless frames of a crowd that presses on one point amid a forest, while weapons search it.</summary>
public sealed class CrowdBenchmark : IBenchmark
{
    private const int Trees = 1500;
    private const int WarmUpFrames = 2000;
    private const int WalkerLayer = 1;
    private const float WalkerRadius = 0.7f;

    public void Measure(IDictionary<string, double> figures)
    {
        foreach (var bodies in (int[])[300, 1200])
            (figures[$"crowd{bodies}FrameMs"], figures[$"crowd{bodies}FrameBytes"]) = MeasureCrowd(bodies);
    }

    private static (double Milliseconds, double Bytes) MeasureCrowd(int bodies)
    {
        var host = new HeadlessHost();
        host.Start(new AppSetup([new("crowd", () => Arena(bodies))]));
        host.Step(WarmUpFrames);
        return FrameCost.Of(host);
    }

    private static SceneObject Arena(int bodies)
    {
        // The fixed seed gives the same layout on every run. The Searcher shares this generator
        // and goes on from where the placement leaves it.
        var rng = new Rng(1);
        // The area grows with the number of bodies, so the density stays the same: about 12.1 for
        // 300 bodies and 24.2 for 1200.
        var crowdRadius = WalkerRadius * MathF.Sqrt(bodies);
        var arena = new SceneObject("arena").With(new Searcher(rng, crowdRadius));
        for (var i = 0; i < Trees; i++)
        {
            // Walkers start within twice the crowd's radius, at most about 48.5, so the ring of
            // trees from 60 outwards stays clear of them.
            var place = Turn.Direction(rng.Range(0f, 360f)) * rng.Range(60f, 110f);
            arena.With(new SceneObject("tree").At(place).With(new CapsuleCollider(1, 5)));
        }

        for (var i = 0; i < bodies; i++)
        {
            // Arguments are evaluated from left to right, so the body exists by the time Walker
            // takes it.
            arena.With(new SceneObject("walker") { Layer = WalkerLayer }
                .At(rng.InsideCircle().OnGround() * crowdRadius * 2)
                .With(new Body().As(out var body), new CapsuleCollider(WalkerRadius, 3), new Walker(body)));
        }

        return arena;
    }

    private sealed class Walker(Body body) : Component
    {
        private const float Speed = 6;

        protected override void OnPhysicsStep()
        {
            // Set anew on each step, so a push from a collision cannot turn a walker away for
            // long.
            body.Velocity = -body.Position.Flat().Normalised() * Speed;
            body.Yaw = Turn.YawOf(body.Velocity);
        }

        // Enemies listen for collisions, so the cost of telling them belongs in the figure.
        protected override void OnCollision(Contact contact) { }
    }

    private sealed class Searcher(Rng rng, float crowdRadius) : Component
    {
        private const int QueriesPerFrame = 200;
        private const float QueryRadius = 2;

        /// <summary>
        /// Reused by all queries, so that a new list for each does not count towards the bytes per
        /// frame.
        /// </summary>
        private readonly List<Collider> found = [];

        protected override void OnFrame()
        {
            for (var query = 0; query < QueriesPerFrame; query++)
                Overlap.Sphere((rng.InsideCircle() * crowdRadius).OnGround(1), QueryRadius, LayerMask.Of(WalkerLayer), found);
        }
    }
}
