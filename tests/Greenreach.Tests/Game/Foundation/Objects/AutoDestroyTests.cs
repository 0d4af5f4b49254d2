/*
 * Checks how timed objects leave the scene: effects that are disabled and used again, a timer that
 * waits to be seen, and a follower that loses its anchor. FieldRig supplies the running field and
 * a VFXConfig that builds "puff" with the Puff factory, and the tests move time on through
 * game.Host. xUnit makes a new instance for each test, so no spawned effect carries over from one
 * to the next.
 */
namespace Greenreach.Tests.Game.Foundation.Objects;

public sealed class AutoDestroyTests : IDisposable
{
    private readonly FieldRig game = new(new VFXConfig { map = [new("puff", Puff)] });

    public void Dispose() => game.Dispose();

    [Fact]
    public void Effects_wait_for_their_particles_end_together_and_are_used_again()
    {
        var (first, second) = (VFXConfig.Instance.Spawn("puff", Vector3.Zero), VFXConfig.Instance.Spawn("puff", Vector3.Zero));
        Assert.NotSame(first, second);

        // Particles can last until 2 + 0.5 = 2.5 s and the 1 s of destroyAfter comes on top, so
        // the effect ends near 3.5 s: still active at 3.4, gone by 3.6.
        game.Host.Wait(3.4f);
        Assert.True(first.IsActive);
        Assert.False(first.Require<ParticleEmitter>().IsPlaying);
        Assert.True(game.Host.WaitUntil(() => !first.IsActive, maxSeconds: 0.2f));
        Assert.False(second.IsActive);

        Assert.Same(first, VFXConfig.Instance.Spawn("puff", Vector3.One));
        Assert.Equal(Vector3.One, first.Position);
        game.Host.Wait(0.5f);
        Assert.True(first.Require<ParticleEmitter>().IsPlaying);
        Assert.True(game.Host.WaitUntil(() => !first.IsActive, maxSeconds: 3.1f));

        // Effects kept for reuse belong to the scene that is left here, so Spawn has to give a
        // live one in the new scene.
        Scene.Load("field");
        game.Host.Step();
        Assert.True(VFXConfig.Instance.Spawn("puff", Vector3.Zero).IsActive);
    }

    [Fact]
    public void A_timer_can_wait_to_be_seen_before_it_starts()
    {
        var thing = new SceneObject("thing").At(FieldRig.OffScreen).With(new AutoDestroy { destroyAfter = 1, startWhenVisible = true });
        thing.Spawn();
        // Three seconds outlast the 1 s timer, so the object survives just because its timer has
        // not begun. Once in view, 0.9 s is too short and 1.1 s is enough.
        game.Host.Wait(3);

        thing.Position = Vector3.Zero;
        game.Host.Wait(0.9f);
        Assert.True(thing.Exists());
        game.Host.Wait(0.2f);
        Assert.False(thing.Exists());
    }

    [Fact]
    public void A_follower_that_loses_its_anchor_stays_until_it_is_off_screen()
    {
        var anchor = new SceneObject("anchor").Turned(yaw: 90).Scaled(2).Spawn();
        var follower = new SceneObject("follower").Spawn();
        follower.Add(new AnchorObject()).AnchorTo(anchor, Vector3.UnitZ, localOffset: true, autoDestroyIfAttached: true);
        // Yaw 90 turns the local Z offset onto X and the scale doubles it, so the follower stands
        // at 1 + 2 = 3.
        anchor.Position = Vector3.UnitX;
        game.Host.Step();

        anchor.SetActive(false);
        anchor.Position = FieldRig.OffScreen;
        game.Host.Wait(3);
        Assert.Equal(3, follower.Position.X, 0.001f);
        Assert.True(follower.Exists());

        follower.Position = FieldRig.OffScreen;
        game.Host.Step(2);
        Assert.False(follower.Exists());
    }

    private static SceneObject Puff() => new SceneObject("puff").With(
        new ParticleEmitter { Duration = 2, Lifetime = (0.2f, 0.5f) },
        new AutoDestroy { destroyAfter = 1, disableInsteadOfDestroy = true });
}
