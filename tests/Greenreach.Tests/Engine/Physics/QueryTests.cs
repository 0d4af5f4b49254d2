/*
 * Checks overlap queries and casts against answers worked out by other means. One test compares
 * sphere queries with a plain search through a changing set of balls; the others place a few
 * shapes whose hits and misses can be computed by hand. Misses are set close to the surfaces, so
 * small errors of scale or heading show.
 */
using static Greenreach.Tests.Engine.Physics.Props;

namespace Greenreach.Tests.Engine.Physics;

public sealed class QueryTests : IDisposable
{
    private readonly EngineRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_sphere_finds_exactly_the_colliders_in_reach_each_once_while_they_move_grow_and_go()
    {
        var rng = new Rng(5);
        var balls = Enumerable.Range(0, 200).Select(_ => Place(new SphereCollider(1))).ToList();
        List<Collider> found = [];
        for (var round = 0; round < 600; round++)
        {
            // Some lie a whole turn of the grid away, in the same cells as the others.
            var ball = rng.Pick(balls).At(rng.InsideSphere() * 30 + Vector3.UnitX * 384 * rng.Range(0, 2)).Scaled(rng.Range(0f, 9f));
            // Ball and layer change at random, and the query follows at once. A step is played
            // only in every seventh round, so results can't depend on one having passed.
            ball.Enabled = rng.Value() < 0.8f;
            ball.Owner.Layer = rng.Range(0, 3);
            // Destroyed balls stay in the list and may be picked and moved again; IsRunning keeps
            // them out of the expected result.
            if (round % 20 == 0)
                rng.Pick(balls).Owner.Destroy();
            if (round % 7 == 0)
                rig.Host.Step();

            var centre = rng.InsideSphere() * 30;
            Overlap.Sphere(centre, 8, LayerMask.Of(0, 2), found);

            // The unit spheres are scaled evenly, so the scale is the radius. Layer 1 is the one
            // the mask leaves out.
            var expected = balls.Where(other => other.IsRunning && other.Owner.Layer != 1
                && Vector3.Distance(other.Position, centre) <= 8 + other.Owner.LocalScale.X);
            // Sorting removes the query's own order but keeps repeats, so a ball found twice
            // fails. As the list is used again, results left from the last round would fail too.
            Assert.Equal(expected, found.Cast<SphereCollider>().OrderBy(balls.IndexOf));
        }
    }

    [Theory]
    [InlineData(3, 1, -3, true)]
    [InlineData(3, 1, 3, false)]
    [InlineData(4.2f, 1, -4.2f, false)]
    [InlineData(0, 2.4f, 0, true)]
    [InlineData(0, 2.6f, 0, false)]
    public void Every_kind_of_query_respects_the_heading_and_scale_of_a_box(float x, float y, float z, bool isFound)
    {
        // Scaled, the box reaches 5 from its middle along the line x = -z, and its top is at 2.
        // The point (3, -3) is 4.24 out and is found; (4.2, -4.2) is 5.94 out, beyond 5 plus the
        // query's 0.5.
        Place(new BoxCollider(5, 2, 1), yaw: 45).Scaled(2, 1, 1);
        var point = new Vector3(x, y, z);
        var expected = isFound ? 1 : 0;

        Assert.Equal(expected, Overlap.Sphere(point, 0.5f, LayerMask.All, []));
        Assert.Equal(expected, Overlap.Box(point, new Vector3(0.5f), Turn.Of(yaw: 10), LayerMask.All, []));
        // The capsule rises from the point, so its lower end decides the result, just as the
        // sphere does.
        Assert.Equal(expected, Overlap.Capsule(point + new Vector3(1, 9, 1), point, 0.5f, LayerMask.All, []));
    }

    [Fact]
    public void A_slanted_ray_picks_the_nearest_thing_on_its_layers_and_a_line_ends_at_its_end()
    {
        var crate = Place(new BoxCollider(2, 2, 2));
        var pine = Place(new CapsuleCollider(1, 9), z: -4);
        pine.Owner.Layer = 3;
        // Along this ray y + z = 2. It meets the pine's side at z = -5 and height 7, and without
        // the pine the crate's top at z = 0.
        var ray = new Ray(new Vector3(0, 102, -100), new Vector3(0, -1, 1).Normalised());

        var first = Cast.Ray(ray, LayerMask.All)!.Value;
        var second = Cast.Ray(ray, ~LayerMask.Of(3))!.Value;

        Assert.Equal<(Collider, Collider)>((pine, crate), (first.Collider, second.Collider));
        AssertNear(new Vector3(0, 7, -5), first.Point);
        AssertNear(new Vector3(0, 2, 0), second.Point);
        // Both shapes reach 1 to the side, so a shift of 1.02 only just misses them.
        Assert.Null(Cast.Ray(ray with { Origin = ray.Origin + Vector3.UnitX * 1.02f }, LayerMask.All));
        // The crate's side is at x = 1: the first line stops 0.1 short of it, the second ends 0.1
        // inside.
        Assert.Null(Cast.Line(new Vector3(5, 1, 0), new Vector3(1.1f, 1, 0), LayerMask.All));
        Assert.NotNull(Cast.Line(new Vector3(5, 1, 0), new Vector3(0.9f, 1, 0), LayerMask.All));
    }
}
