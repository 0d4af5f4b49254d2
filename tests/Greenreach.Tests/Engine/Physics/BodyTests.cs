/*
 * Checks how bodies move, collide and come to rest, mostly by tracing where their objects are
 * shown frame by frame. Props builds the colliders and walkers, and the rig plays the frames.
 * Physics advances in fixed steps of 0.02 seconds; several tests choose another frame length, so
 * that frames and steps fall out of line and any unevenness shows up in the strides. Walkers have
 * their velocity set again in each step, so what slows them is contact, not a lost push.
 */
using static Greenreach.Tests.Engine.Physics.Props;

namespace Greenreach.Tests.Engine.Physics;

public sealed class BodyTests : IDisposable
{
    private readonly EngineRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_thrown_good_flies_bounces_and_comes_to_rest_on_its_collider()
    {
        var good = Place(new SphereCollider(0.4f)).Owner.Add(new Body());
        good.Velocity = new Vector3(5, 30, 0);
        good.AngularVelocity = new Vector3(100, 0, 0);

        var heights = rig.Host.Trace(good, frames: 300).ConvertAll(place => place.Y);

        // Height is v² / 2g, so a launch at 30 that peaks near 15 means a pull of about 30 and a
        // flight of about two seconds. That is 100 frames, so heights from index 105 on show the
        // bounce alone.
        Assert.InRange(heights.Max(), 14, 16);
        Assert.InRange(heights[105..].Max(), 1.5f, 3);
        // The ground is at height 0, so the ball's centre rests one radius above it.
        Assert.Equal(0.4f, good.Position.Y, 0.001f);
        Assert.InRange(good.Position.X, 10, 20);
        Assert.NotEqual(Quaternion.Identity, good.Rotation);
        Assert.Equal((Vector3.Zero, Vector3.Zero), (good.Velocity, good.AngularVelocity));
    }

    /// <summary>
    /// Steps come 50 times a second, so a frame at these rates may hold none, one or two of them.
    /// Equal strides therefore need the shown place to be worked out between steps.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_walker_is_shown_at_an_even_pace_though_code_turns_and_places_it_in_every_frame(int frameRate)
    {
        rig.Host.FrameSeconds = 1f / frameRate;
        var king = Actor().Walking(9, 0);
        king.EachFrame(() =>
        {
            // Writing back the place just read must not count as a teleport, which would break the
            // even motion.
            king.Position = king.Position;
            king.Yaw += 1;
            king.Owner.Yaw += 1;
        });
        rig.Host.Step(10);

        Assert.All(rig.Host.Trace(king, frames: 60).Strides(), stride => Assert.Equal(9f / frameRate, stride, 0.001f));
        // Turns through the body and through its object must add up: 2 degrees in each of 70
        // frames.
        Assert.Equal(140, king.Yaw, 0.1f);
    }

    [Fact]
    public void A_walker_clamped_in_every_frame_slides_evenly_along_the_limit_and_can_sleep_there()
    {
        rig.Host.FrameSeconds = 1f / 60;
        var king = Actor();
        // The clamp cancels the motion along z, which leaves 6 / 60 = 0.1 a frame along x.
        king.EachFrame(() => king.Position = king.Position with { Z = Math.Min(king.Position.Z, 1) });
        var heading = new Vector3(6, 0, 6);
        king.EachStep(() => king.Velocity = heading);
        rig.Host.Wait(1);

        Assert.All(rig.Host.Trace(king, frames: 60).Strides(), stride => Assert.Equal(0.1f, stride, 0.001f));

        // The step script reads this variable anew each time, so the walker now stands still. The
        // clamp goes on writing the position in every frame, and that must not wake the body.
        heading = Vector3.Zero;
        king.Sleep();
        rig.Host.Wait(1);
        Assert.True(king.IsSleeping);
    }

    [Fact]
    public void Moves_and_turns_made_in_physics_steps_are_shown_as_motion()
    {
        rig.Host.FrameSeconds = 1f / 120;
        var good = Actor();
        good.EachStep(() =>
        {
            // At 12 units a second a frame of 1/120 shows 0.1, though the position changes only in
            // steps. The 60 frames last half a second, or 25 steps of 2 degrees, hence a yaw of
            // 50.
            good.Position += Vector3.UnitX * 12 * Clock.PhysicsStep;
            good.Owner.Yaw += 2;
        });
        rig.Host.Step(12);

        Assert.All(rig.Host.Trace(good, frames: 48).Strides(), stride => Assert.Equal(0.1f, stride, 0.001f));
        Assert.Equal(50, good.Yaw, 0.1f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_teleport_is_complete_at_once(bool throughObject)
    {
        rig.Host.FrameSeconds = 1f / 144;
        var king = Actor().Walking(9, 0);
        var far = new Vector3(40, 0, -7);
        rig.Host.Step(10);

        if (throughObject)
            king.Owner.Position = far;
        else
            king.Position = far;

        // Checked before another frame is played: body, object and queries must agree at once. The
        // one collider found is the king's own.
        Assert.Equal((far, far), (king.Position, king.Owner.Position));
        Assert.Equal(1, Overlap.Sphere(far, 1, LayerMask.All, []));
        // Five frames of walking cover about 0.31, so 0.4 leaves no room for a glide from the old
        // place.
        Assert.All(rig.Host.Trace(king, frames: 5), place => AssertNear(far, place, 0.4f));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_walker_slides_round_an_obstacle_without_entering_it_or_turning_back(bool isTree)
    {
        Collider obstacle = isTree ? new CapsuleCollider(1, 5) : new BoxCollider(3, 3, 3);
        // Set off centre and turned, so that the walker has a side to slide towards.
        Place(obstacle, x: 5, z: 0.4f, yaw: 40);
        var king = Actor().Walking(9, 0);

        var places = rig.Host.Trace(king, frames: 100);

        Assert.True(king.Position.X > 10);
        Assert.All(places.Zip(places.Skip(1)), move => Assert.True(move.Second.X >= move.First.X));
        // A full stride is 9 * 0.02 = 0.18, so sliding may slow the walker but never throw it
        // forward.
        Assert.All(places.Strides(), stride => Assert.InRange(stride, 0, 0.181f));
        // The sphere is raised by 1 to meet the obstacle above the ground. It is 0.01 smaller than
        // the actor, which is how deep a contact may sink.
        Assert.All(places, place => Assert.False(Hull.Round(place + Vector3.UnitY, ActorRadius - 0.01f).Overlaps(obstacle.Hull)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_walker_that_skirts_round_obstacles_keeps_its_pace_round_a_post_met_head_on_and_a_plain_one_stalls(bool skirts)
    {
        rig.Host.FrameSeconds = 1f / 60;
        var post = Place(new CapsuleCollider(0.5f, 3), x: 3, z: 0.05f);
        var walker = Actor().Walking(9, 0);
        walker.SkirtsRoundObstacles = skirts;

        var places = rig.Host.Trace(walker, frames: 60);

        // The first stride starts from rest and is left out. A free stride is 9 / 60 = 0.15;
        // skirting must keep at least 0.12 of it, while the plain walker drops to 0.03 or less.
        var slowest = places.Strides().Skip(1).Min();
        if (skirts)
            Assert.InRange(slowest, 0.12f, 0.151f);
        else
            Assert.InRange(slowest, 0, 0.03f);
        Assert.All(places, place => Assert.False(Hull.Round(place + Vector3.UnitY, ActorRadius - 0.06f).Overlaps(post.Hull)));
        Assert.True(walker.Position.X > 3 + (skirts ? 2 : 0), $"It got no farther than {walker.Position}.");
    }

    [Fact]
    public void A_walker_that_skirts_round_obstacles_still_slows_along_a_straight_wall_that_it_meets_at_an_angle()
    {
        rig.Host.FrameSeconds = 1f / 60;
        Place(new BoxCollider(0.5f, 3, 20), x: 2);
        // The total speed is 9, but only the part along the wall may remain: 6.36 / 60 = 0.106,
        // not the full 0.15. The trace ends near z = 8.5, before the wall does at 10.
        var walker = Actor().Walking(9 * MathF.Sqrt(0.5f), 9 * MathF.Sqrt(0.5f));
        walker.SkirtsRoundObstacles = true;
        rig.Host.Wait(1);

        Assert.All(rig.Host.Trace(walker, frames: 20).Strides(), stride => Assert.Equal(0.106f, stride, 0.005f));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_thin_wall_stops_a_fast_body(bool isRound)
    {
        // At 200 units a second a body covers 4 in one step, forty times the wall's thickness. It
        // must stop at the near face, 9.95, less its own half width of 0.5.
        Place(new BoxCollider(0.1f, 3, 20), x: 10);
        Collider shape = isRound ? new CapsuleCollider(0.5f, 3) : new BoxCollider(1, 1, 1);
        var body = Place(shape).Owner.Add(new Body()).Walking(200, 0);

        rig.Host.Wait(1);

        AssertNear(new Vector3(9.45f, 0, 0), body.Position);
    }

    [Fact]
    public void A_collider_that_code_moves_pushes_a_sleeping_body_aside()
    {
        var pusher = Place(new CapsuleCollider(1, 3), x: -3);
        // The script sits on the sleeper only to be run in every frame; it moves the pusher, which
        // has no body. Their radii add up to 1.7, the distance at which they touch.
        var sleeper = Actor().EachFrame(() => pusher.Position += Vector3.UnitX * 2 * Clock.Delta);
        sleeper.Sleep();

        rig.Host.Wait(3);

        Assert.InRange(sleeper.Position.X - pusher.Position.X, 1.5f, 1.71f);
    }

    [Fact]
    public void Bodies_spawned_on_one_spot_ease_apart()
    {
        var bodies = Enumerable.Range(0, 40).Select(_ => Actor()).ToList();

        // Caps the speed at about 10 units a second, so overlapping bodies drift apart instead of
        // bursting.
        Assert.All(rig.Host.Trace(bodies[0], frames: 200).Strides(), stride => Assert.InRange(stride, 0, 0.21f));

        Assert.True(ClosestDistance(bodies) > 1.9f * ActorRadius);
        Assert.All(bodies, body => Assert.InRange(body.Position.Length(), 0, 8));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 1)]
    [InlineData(false, 100)]
    public void A_crowd_that_pins_the_king_in_a_corner_settles_and_keeps_him_inside(bool isKinematic, float mass)
    {
        // The wall's inner face is at -0.7, one actor radius from 0, so an actor that touches it
        // stands at exactly 0. The same holds for z, and -0.01 is all the give there is.
        Place(new BoxCollider(0.2f, 3, 200), x: -0.8f);
        Place(new BoxCollider(200, 3, 0.2f), z: -0.8f);
        var king = Actor();
        (king.IsKinematic, king.Mass) = (isKinematic, mass);
        var crowd = Crowd(king, corner: 3);

        Assert.All(rig.Host.Trace(king, frames: 750), place => Assert.True(place is { X: > -0.01f, Z: > -0.01f }));

        Assert.All(crowd, body => Assert.True(body.Position is { X: > -0.01f, Z: > -0.01f }));
        AssertCalm(crowd);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_crowd_all_round_the_king_settles(bool isKinematic)
    {
        var king = Actor();
        (king.IsKinematic, king.Mass) = (isKinematic, 100);
        var crowd = Crowd(king, corner: -20);

        rig.Host.Wait(15);

        AssertCalm([king, .. crowd]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_gate_swings_open_for_a_walker_and_shuts_behind_him_unless_it_is_locked(bool isLocked)
    {
        // The box's centre is moved by half its width, so the object's own position, where the
        // leaf must end up again, is at one end of the gate. The leaf spans x from -3 to 1, across
        // the king's path.
        var leaf = Place(new BoxCollider(4, 3, 0.3f) { Centre = new Vector3(2, 1.5f, 0) }, x: -3, z: 3);
        // A kinematic body stands for the lock: the walker can't push it.
        leaf.With(new Body { IsKinematic = isLocked }, new Hinge());
        var king = Actor().Walking(0, 9);

        rig.Host.Wait(0.6f);
        Assert.InRange(leaf.Owner.Yaw, isLocked ? 0 : -100, isLocked ? 0 : -25);

        rig.Host.Wait(2);
        Assert.Equal(isLocked, king.Position.Z < 3);
        // The comparison is exact: the leaf must come to rest fully shut, not merely close to it.
        Assert.Equal((0, new Vector3(-3, 0, 3)), (leaf.Owner.Yaw, leaf.Position));
    }

    /// <summary>
    /// Spawns 300 actors in a square of 40 units whose lowest x and z are both the given corner,
    /// and has them press towards the king at speed 6. The fixed seed gives each run the same
    /// crowd.
    /// </summary>
    private static List<Body> Crowd(Body king, float corner)
    {
        var rng = new Rng(3);
        var crowd = Enumerable.Range(0, 300).Select(_ => Actor(corner + rng.Range(0f, 40f), corner + rng.Range(0f, 40f))).ToList();
        crowd.ForEach(body => body.EachStep(() => body.Velocity = (king.Position - body.Position).Normalised() * 6));
        return crowd;
    }

    /// <summary>
    /// Measures each pair once, ignoring height. It needs at least two bodies, as Min throws on an
    /// empty sequence.
    /// </summary>
    private static float ClosestDistance(List<Body> bodies) =>
        bodies.SelectMany((a, i) => bodies.Skip(i + 1).Select(b => a.Position.FlatDistance(b.Position))).Min();

    // Jitter is a way walked that leads nowhere.
    private void AssertCalm(List<Body> crowd)
    {
        var paths = crowd.ConvertAll(body => new List<Vector3> { body.Position });
        for (var frame = 0; frame < 25; frame++)
        {
            rig.Host.Step();
            foreach (var (body, path) in crowd.Zip(paths))
                path.Add(body.Position);
        }

        // Subtracts the straight distance from the length of the path, so a slow drift passes and
        // shaking to and fro does not. The small negative bound allows for rounding.
        Assert.All(paths, path => Assert.InRange(path.Strides().Sum() - Vector3.Distance(path[0], path[^1]), -0.001f, 0.1f));
        // Two radii is the distance of bare contact. A packed crowd may squeeze bodies together to
        // 1.3, and at least one pair must touch.
        Assert.InRange(ClosestDistance(crowd), 1.3f * ActorRadius, 2 * ActorRadius);
    }
}
