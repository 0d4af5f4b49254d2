/*
 * Fills in the births since the last look, when Draw asks for them. CatchUp drops the dead, fires
 * the bursts that are due, then pays out the steady stream, and Emit gives each particle its own
 * time of birth. The fields bornUntil, birthsOwed and nextBurst carry the progress from look to
 * look, so nothing is born twice. RestartBirths resets them from startedAt, which must be set
 * first.
 */
namespace Greenreach.Engine.Rendering;

public sealed partial class ParticleEmitter
{
    private const int MaxParticles = 1000;

    private readonly List<Particle> particles = [];

    // Its own generator, so that whether a camera looks changes nothing for those who share the app's.
    private readonly Rng rng = new(0);
    private double bornUntil;
    private float birthsOwed;
    private long nextBurst;
    private (Vector3 Position, double Time)? lastSeen;

    private void RestartBirths()
    {
        rng.Reseed(Chance.Cosmetic.Range(0, int.MaxValue));
        (bornUntil, birthsOwed, nextBurst, lastSeen) = (startedAt, 0, 0, null);
    }

    /// <summary>Drops the dead, and gives birth to those that fell due since the last look and would still be alive.</summary>
    private void CatchUp(double now)
    {
        var kept = 0;
        for (var i = 0; i < particles.Count; i++)
        {
            if (particles[i].IsAliveAt(now))
                particles[kept++] = particles[i];
        }

        particles.RemoveRange(kept, particles.Count - kept);

        // What was born over Lifetime.Max ago is dead by now, so after a long time unseen the
        // steady stream makes up one such lifetime at most.
        var (from, until) = (Math.Max(bornUntil, now - Lifetime.Max), Math.Min(now, EmitsUntil));
        if (from > until)
            return;

        EmitBursts(from, until, now);
        // The fraction left over waits for the next look. At a Rate of 10, 0.25 seconds owe 2.5:
        // births at 0.15 and 0.05 before until, and 0.5 is kept.
        birthsOwed += Rate * (float)(until - from);
        for (; birthsOwed >= 1 && Rate > 0; birthsOwed--)
            Emit(until - (birthsOwed - 1) / Rate, now);
        bornUntil = until;
        lastSeen = (Position, now);
    }

    private void EmitBursts(double from, double until, double now)
    {
        var repeats = Loops && Duration > 0;
        var last = repeats ? (long)((until - startedAt) / Duration) : 0;
        // With a Duration of 2, a look from 3 to 4.5 seconds after the start covers bursts 1 and
        // 2, at 2 and 4 seconds; nextBurst leaves out those already fired.
        var first = repeats ? (long)((from - startedAt) / Duration) : 0;
        for (nextBurst = Math.Max(nextBurst, first); nextBurst <= last; nextBurst++)
        {
            for (var i = 0; i < Burst; i++)
                Emit(startedAt + nextBurst * (double)Duration, now);
        }
    }

    private void Emit(double time, double now)
    {
        var (place, heading) = PickStart();
        var spin = Spin.Pick(rng) * (rng.Value() < 0.5f ? -1 : 1);
        var particle = new Particle(
            time, Lifetime.Pick(rng), place, heading * Speed.Pick(rng), Size.Pick(rng), spin == 0 ? 0 : rng.Range(0f, 360f), spin);
        // A world particle is fixed here, with the object's present turn and scale but its place
        // at the time of birth. A local one is posed anew at each draw.
        if (particles.Count < MaxParticles && particle.IsAliveAt(now))
            particles.Add(IsLocal ? particle : particle.In(Owner.World with { Position = PositionAt(time, now) }));
    }

    // Births are spread along the way that the object came, so a fast one leaves no clumps.
    private Vector3 PositionAt(double time, double now) => lastSeen is var (position, seenAt) && seenAt < now
        ? Vector3.Lerp(position, Position, ((float)((time - seenAt) / (now - seenAt))).Clamp01())
        : Position;

    private (Vector3 Place, Vector3 Heading) PickStart()
    {
        var hole = 1 - Thickness.Clamp01();
        var outwards = Shape == EmitterShape.Sphere ? rng.InsideSphere().Normalised() : Turn.Direction(rng.Range(0f, 360f));
        // The root spreads births evenly over a disc's area. A Thickness of 0.25 picks from 0.5625
        // to 1, whose roots are 0.75 to 1 of the Radius.
        var place = outwards * (Radius * MathF.Sqrt(rng.Range(hole * hole, 1)));
        if (Shape != EmitterShape.Cone)
            return (place, outwards);

        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(ConeAngle) * MathF.Sqrt(rng.Value()));
        return (place, outwards * sin + Vector3.UnitY * cos);
    }

    private readonly record struct Particle(
        double BornAt, float Lifetime, Vector3 Place, Vector3 Velocity, float Size, float Angle, float Spin)
    {
        public bool IsAliveAt(double time) => time - BornAt < Lifetime;

        public Particle In(in Pose pose) => this with
        {
            Place = pose.ToWorld(Place),
            Velocity = (Velocity * pose.Scale).Rotated(pose.Rotation),
            Size = Size * Math.Abs(pose.Scale.Y),
        };
    }
}
