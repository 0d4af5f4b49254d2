/*
 * Checks when tweens start, where they end, how they stop early and what curves they follow. Tests
 * start a tween on a spawned object or a bare delay, advance the host and compare positions,
 * scales and callbacks. Durations are chosen so that one check falls halfway through the movement.
 */
namespace Greenreach.Tests.Engine.Tweens;

public sealed class TweenTests
{
    [Fact]
    public void A_tween_waits_out_its_delay_starts_from_where_its_object_then_is_and_lands_exactly()
    {
        using var rig = new EngineRig();
        var log = new List<string>();
        var item = new SceneObject("item").Spawn();
        item.MoveTo(new Vector3(20, 0, 0), 1).After(0.5f).OnStart(() => log.Add("start")).OnComplete(() => log.Add("end"));
        // Moved after the call but before the delay ends, so the tween must read its start at 0.5
        // s. At 1 s it is halfway from 10 to 20, at 15; at 2 s it must equal 20 with no tolerance.
        item.Position = new Vector3(10, 0, 0);

        rig.Host.Wait(0.4f);
        Assert.Empty(log);
        rig.Host.Wait(0.6f);
        Assert.Equal(15, item.Position.X, 0.01f);
        rig.Host.Wait(1);
        Assert.Equal(20, item.Position.X);
        Assert.Equal(["start", "end"], log);
    }

    /// <summary>
    /// Scaling from 1 to 2 over 1 s reaches 1.5 at the half. Cancelling or destroying freezes it
    /// there without the callback, while completing jumps to 2 and calls it.
    /// </summary>
    [Theory]
    [InlineData("cancel", 1.5f, false)]
    [InlineData("complete", 2f, true)]
    [InlineData("destroy", 1.5f, false)]
    public void A_tween_ends_early_by_its_target(string how, float scale, bool completes)
    {
        using var rig = new EngineRig();
        var completed = false;
        var item = new SceneObject("item").Spawn();
        item.ScaleTo(2, 1).OnComplete(() => completed = true);
        rig.Host.Wait(0.5f);

        if (how == "destroy")
            item.Destroy();
        else
            item.CancelTweens(complete: how == "complete");
        rig.Host.Wait(1);

        Assert.Equal(scale, item.LocalScale.X, 0.01f);
        Assert.Equal(completes, completed);
    }

    [Fact]
    public void Only_unscaled_calls_come_while_time_stands_and_never_in_the_frame_that_made_them()
    {
        using var rig = new EngineRig();
        var frames = new List<long>();
        Clock.Scale = 0;
        // The scaled delay needs time that never passes, so -1 must not appear. The unscaled one
        // fires in frame 2, and the zero delay it makes needs no time but waits for frame 3.
        Tween.Delay(0.01f, () => frames.Add(-1));
        Tween.Delay(0.01f, () => Tween.Delay(0, () => frames.Add(Clock.FrameCount))).Unscaled();

        rig.Host.Step(5);

        Assert.Equal([3], frames);
    }

    /// <summary>
    /// For example, OutQuad gives 1 - 0.75² = 0.4375 and InOutQuart gives 8 × 0.25⁴ = 0.03125.
    /// InBack is negative because it first pulls back behind its start.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f)]
    [InlineData(Ease.OutQuad, 0.4375f)]
    [InlineData(Ease.InOutQuart, 0.03125f)]
    [InlineData(Ease.OutExpo, 0.8232f)]
    [InlineData(Ease.InBack, -0.0641f)]
    public void Eases_follow_their_curves(Ease ease, float atQuarter) => Assert.Equal(atQuarter, ease.At(0.25f), 0.001f);
}
