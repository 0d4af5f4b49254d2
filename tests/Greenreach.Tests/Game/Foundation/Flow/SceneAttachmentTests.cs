namespace Greenreach.Tests.Game.Foundation.Flow;

public sealed class SceneAttachmentTests : IDisposable
{
    private readonly FieldRig game = new();
    private readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_removed_listener_hears_no_pause_or_quit_and_the_others_still_do()
    {
        var owner = game.Rig;
        SceneAttachment.ListenPause(owner, Kept);
        SceneAttachment.ListenPause(owner, Removed);
        SceneAttachment.ListenQuit(owner, KeptQuit);
        SceneAttachment.ListenQuit(owner, RemovedQuit);
        game.Host.Step();

        SceneAttachment.RemovePause(Removed);
        SceneAttachment.RemoveQuit(RemovedQuit);
        game.Host.App.SetPaused(true);
        game.Host.App.SetPaused(false);
        game.Host.App.Quit();

        Assert.Equal(["kept True", "kept False", "kept quit"], heard);
    }

    [Fact]
    public void A_stopped_routine_takes_no_further_step()
    {
        var steps = 0;
        IEnumerable<Wait> Counting()
        {
            while (true)
            {
                steps++;
                yield return Wait.Frame;
            }
        }

        var routine = SceneAttachment.AttachRoutine(Counting());
        game.Host.Step(3);
        var before = steps;
        SceneAttachment.StopOneRoutine(routine);
        game.Host.Step(3);

        Assert.True(before > 1);
        Assert.Equal(before, steps);
        Assert.False(routine.IsRunning);
    }

    private void Kept(bool paused) => heard.Add($"kept {paused}");

    private void Removed(bool paused) => heard.Add($"removed {paused}");

    private void KeptQuit() => heard.Add("kept quit");

    private void RemovedQuit() => heard.Add("removed quit");
}
