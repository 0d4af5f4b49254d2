/*
 * Checks how frame time turns into physics steps, countdowns and routine resumption. The tests set
 * FrameSeconds or Clock.Scale, step the host and compare the Probe log, the real clock or recorded
 * frame numbers. Routines are started through a component's Run, which ties their life to that
 * component.
 */
namespace Greenreach.Tests.Engine.Time;

public sealed class TimeTests
{
    private readonly List<string> log = [];

    /// <summary>
    /// One second at 1/60 gives 50 steps, so a step is 0.02 s; 60 frames of 0.04 s make 2.4 s and
    /// 120 steps. Frames of 0.1 and 0.5 s both give 300, because a frame counts for at most 0.1 s.
    /// A scale of 0 gives none.
    /// </summary>
    [Theory]
    [InlineData(1f / 60, 1, 50)]
    [InlineData(0.04f, 1, 120)]
    [InlineData(0.1f, 1, 300)]
    [InlineData(0.5f, 1, 300)]
    [InlineData(0.04f, 0, 0)]
    public void Sixty_frames_hold_as_many_physics_steps_as_their_capped_and_scaled_time(float seconds, float scale, int steps)
    {
        using var rig = new EngineRig();
        new SceneObject("a").With(new Probe("a", log)).Spawn();
        (rig.Host.FrameSeconds, Clock.Scale) = (seconds, scale);

        rig.Host.Step(60);

        Assert.Equal(steps, log.Count(entry => entry == "a.step"));
    }

    // A trade, an offer or a booster counts down like this, and the player compares it with the clock.
    [Theory]
    [InlineData(1f / 60, 3)]
    [InlineData(0.04f, 3)]
    [InlineData(0.1f, 3)]
    [InlineData(0.2f, 6)]
    public void A_countdown_keeps_up_with_the_clock_down_to_ten_frames_a_second(float seconds, float realSeconds)
    {
        using var rig = new EngineRig();
        var isOver = false;
        IEnumerable<Wait> Countdown()
        {
            yield return Wait.Seconds(3);
            isOver = true;
        }

        // At 0.2 s a frame, the cap counts 0.1 s each time, so 3 s of waiting takes 30 frames and
        // 6 real seconds. The tolerance is one frame plus a little for rounding.
        rig.Host.FrameSeconds = seconds;
        var start = Clock.RealTime;
        new SceneObject("a").Spawn().Add(new Probe("a", log)).Run(Countdown());
        while (!isOver)
            rig.Host.Step();

        Assert.Equal(realSeconds, Clock.RealTime - start, tolerance: seconds * 1.01f);
    }

    [Fact]
    public void A_routine_starts_at_once_and_resumes_when_each_wait_ends()
    {
        using var rig = new EngineRig();
        var frames = new List<long>();
        IEnumerable<Wait> Steps()
        {
            // Frame 1 is recorded inside Run itself. Wait.Frame resumes in 2, EndOfFrame still in
            // 2, the 0.19 s wait ten frames later in 12, and Until in 20, the first frame that
            // meets its condition.
            Wait[] waits = [Wait.Frame, Wait.EndOfFrame, Wait.Seconds(0.19f), Wait.Until(() => Clock.FrameCount >= 20)];
            foreach (var wait in waits)
            {
                frames.Add(Clock.FrameCount);
                yield return wait;
            }

            frames.Add(Clock.FrameCount);
        }

        var routine = new SceneObject("a").Spawn().Add(new Probe("a", log)).Run(Steps());
        rig.Host.Step(30);

        Assert.Equal([1, 2, 2, 12, 20], frames);
        Assert.False(routine.IsRunning);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("blink")]
    [InlineData("destroy")]
    public void A_routine_ends_with_its_owner(string how)
    {
        using var rig = new EngineRig();
        var steps = 0;
        var owner = new SceneObject("a").Spawn().Add(new Probe("a", log));
        // The sequence is lazy, so steps rises once each time the routine advances, and
        // multiplying by 0 keeps each wait at zero seconds. Run takes the first element at once,
        // so a count of 1 after five frames means it never resumed.
        var routine = owner.Run(Enumerable.Range(0, 9).Select(_ => Wait.Seconds(0 * ++steps)));

        if (how == "stop")
            routine.Stop();
        if (how == "destroy")
            owner.Destroy();
        // Switches the object off for the blink case alone. Switching it on again must not bring
        // the routine back.
        owner.Owner.SetActive(how != "blink");
        owner.Owner.SetActive(true);
        rig.Host.Step(5);

        Assert.Equal(1, steps);
    }
}
