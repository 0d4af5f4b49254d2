/*
 * Checks how an agent finds and follows its way over a square area that reaches 10 units from the
 * origin on each side. Each test spawns the area and agent first and its obstacles, if any,
 * afterwards, so the way must take in colliders that turn up later. The rig then plays frames
 * until the agent should have arrived.
 */
using static Greenreach.Tests.Engine.Physics.Props;

namespace Greenreach.Tests.Engine.Navigation;

public sealed class NavAgentTests : IDisposable
{
    private readonly EngineRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void An_agent_takes_the_short_way_round_a_wall_without_leaving_its_area()
    {
        var agent = AgentAt(-5, 6);
        // The wall covers z from -2 to 10, flush with the area's edge, so the only way round is
        // past z = -2. Two legs of about 9.2 plus the wall's thickness make just over 19, before
        // allowing for the agent's radius.
        Place(new BoxCollider(1, 2, 12), z: 4);
        var goal = new Vector3(5, 0, 6);

        agent.SetDestination(goal);

        Assert.InRange(agent.RemainingDistance, 19, 22);
        Assert.True(rig.Host.WaitUntil(() =>
        {
            // The predicate runs for every frame of the walk. The 0.1 taken off the radius permits
            // grazing the wall, and setting the same goal again must not hold the agent up.
            Assert.Equal(0, Overlap.Sphere(agent.Position + Vector3.UnitY, agent.Radius - 0.1f, LayerMask.All, []));
            agent.SetDestination(goal);
            return agent.RemainingDistance == 0;
        }, maxSeconds: 4));
        AssertNear(goal, agent.Position);
    }

    [Theory]
    [InlineData(30, 10)]
    [InlineData(-6.5f, -4.5f)]
    public void The_way_to_a_place_out_of_reach_ends_as_near_as_possible(float wantedX, float reachedX)
    {
        var agent = AgentAt(0, 0);
        // The capsule covers x from -9 to -5, so the goal at -6.5 lies inside it. The box stands
        // on the agent's starting place, which must not keep it from setting out.
        Place(new CapsuleCollider(2, 4), x: -7);
        Place(new BoxCollider(1, 2, 1));

        agent.SetDestination(new Vector3(wantedX, 0, 0));
        rig.Host.Wait(3);

        Assert.Equal(0, agent.RemainingDistance);
        // Compares distances to the goal, not places: for -6.5 the ideal is 2 away, so 1.8 to 2.5
        // passes.
        Assert.InRange(agent.Position.FlatDistance(new Vector3(wantedX, 0, 0)) - Math.Abs(wantedX - reachedX), -0.2f, 0.5f);
    }

    [Fact]
    public void A_stopped_agent_waits_then_walks_on_to_its_destination()
    {
        var agent = AgentAt(0, 0);
        agent.SetDestination(new Vector3(9, 0, 0));
        rig.Host.Wait(0.5f);

        agent.IsStopped = true;
        rig.Host.Wait(1);
        // Three of the nine units were walked in the first half second, and none during the stop.
        Assert.Equal(6, agent.RemainingDistance, 0.01f);

        agent.IsStopped = false;
        rig.Host.Wait(2);
        AssertNear(new Vector3(9, 0, 0), agent.Position);
        Assert.Equal(90, agent.Owner.Yaw, 0.1f);
    }

    private static NavAgent AgentAt(float x, float z)
    {
        new SceneObject("board").With(new NavArea(20, 20) { Obstacles = LayerMask.All }).Spawn();
        return new SceneObject("worker").At(x, 0, z).Spawn().Add(new NavAgent());
    }
}
