/*
 * Runs an Animator on a small graph and checks the pose of two child objects, the state name and
 * the events raised. Figure spawns the animated object, tests set bools and triggers on it, and
 * time passes when rig.Host steps or waits. The rig is a field, so it exists before the
 * constructor spawns the camera, which decides whether a figure is in sight.
 */
using static Greenreach.Engine.Animation.Curves;

namespace Greenreach.Tests.Engine.Animation;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// Attack moves just the arm while Run moves arm and leg, which shows what a blow takes over.
    /// Event positions are shares of the clip: "down" at 1 falls at the end of Death's 0.4 seconds.
    /// </summary>
    private static readonly AnimationGraph Graph = AnimationGraph.Idling()
        .While("Run", PoseClip.Loop(0.5f).Move("leg", x: Still(1)).Move("arm", x: Still(1)).Event("step", at: 0))
        .Once("Attack", PoseClip.Lasting(1).Move("arm", x: Keys(Ease.Linear, (0, 0), (1, 10))).Event("hit", at: 0.5f))
        .Hold("Death", PoseClip.Lasting(0.4f).Turn("cape", pitch: Still(90)).Event("down", at: 1))
        .Release("Revive", PoseClip.Lasting(0.4f));

    private readonly EngineRig rig = new();

    public AnimatorTests() => new SceneObject("camera").With(new Camera()).Spawn();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_blow_fades_in_over_running_legs_and_gives_the_arm_back()
    {
        var figure = Figure();
        var (arm, leg) = (figure.Owner.Children[0], figure.Owner.Children[1]);
        figure.SetBool("Run", true);
        rig.Host.Step();
        // After one step the leg is still on its way from 0 to Run's 1, so the change is blended
        // rather than sudden.
        Assert.InRange(leg.LocalPosition.X, 0.1f, 0.5f);

        figure.SetTrigger("Attack");
        rig.Host.Wait(0.5f);
        // The arm rests at 100, and halfway through the one-second Attack its linear keys, 0 to
        // 10, add 5.
        Assert.Equal(100 + 5, arm.LocalPosition.X, precision: 2);
        Assert.Equal(1, leg.LocalPosition.X);

        // 1.2 seconds after the trigger the blow and its fade are over, and the arm is back at
        // Run's offset of 1.
        rig.Host.Wait(0.7f);
        Assert.Equal(("Run", 100 + 1), (figure.State, arm.LocalPosition.X));
    }

    [Theory]
    [InlineData("Attack", "Attack")]
    [InlineData("Attack -Attack", "Idle")]
    [InlineData("Unknown Revive", "Idle")]
    [InlineData("Death . . . Attack", "Death")]
    [InlineData("Death Attack . Revive", "Revive")]
    [InlineData("Death . Revive . .", "Idle")]
    [InlineData("Death . Revive Death", "Death")]
    public void Triggers_take_effect_in_order_and_the_dead_do_not_strike(string script, string state)
    {
        var figure = Figure();

        // A dot waits 0.3 seconds, a leading minus withdraws a trigger, and any other word sets
        // one. "Death . . . Attack" therefore strikes 0.9 seconds in, long after the 0.4-second
        // clip has ended, and must still find Death holding.
        foreach (var word in script.Split(' '))
        {
            if (word == ".")
                rig.Host.Wait(0.3f);
            else if (word[0] == '-')
                figure.ResetTrigger(word[1..]);
            else
                figure.SetTrigger(word);
        }

        // Lets triggers from the end of the script take effect before the state is read.
        rig.Host.Step();
        Assert.Equal(state, figure.State);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(500, false)]
    public void Events_are_the_same_out_of_sight_where_nothing_is_posed(float x, bool isPosed)
    {
        var figure = Figure().At(x, 0, 0);
        var events = new List<string>();
        figure.Reached.Listen(events.Add);

        figure.SetBool("Run", true);
        figure.Play("Attack", at: 0.3f);
        figure.Speed = 2;
        // At double speed this is 1.2 seconds of animation. Run's half-second loop steps at 0, 0.5
        // and 1, and Attack, begun at 0.3, reaches its hit at 0.5, between the first two steps.
        rig.Host.Wait(0.6f);
        Assert.Equal(isPosed, figure.Owner.Children[1].LocalPosition.X == 1);
        figure.SetTrigger("Death");
        // Run is still set, so a dead figure that kept running would add steps after "down".
        rig.Host.Wait(2);

        Assert.Equal(["step", "hit", "step", "step", "down"], events);
    }

    [Fact]
    public void A_fighting_crowd_allocates_nothing()
    {
        Animator[] crowd = [.. Enumerable.Range(0, 100).Select(_ => Figure())];
        // A first round outside the measurement, so one-time allocations do not count.
        Fight();

        // Counts this thread's allocations alone; work moved to another thread would go unseen.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Fight();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Fight()
        {
            for (var round = 0; round < 4; round++)
            {
                foreach (var figure in crowd)
                {
                    figure.SetBool("Run", round % 2 == 0);
                    figure.SetTrigger("Attack");
                }

                // Longer than the one-second Attack, so each round's trigger starts a new blow.
                rig.Host.Wait(1.2f);
            }
        }
    }

    /// <summary>
    /// Tests reach the children by index: the arm is 0 and the leg 1. The arm's offset of 100 shows
    /// whether clips add to the rest position or replace it.
    /// </summary>
    private static Animator Figure() => new SceneObject("figure")
        .With(new Animator(Graph), new SceneObject("arm").At(100, 0, 0), new SceneObject("leg"))
        .Spawn().Require<Animator>();
}
