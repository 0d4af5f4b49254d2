namespace Greenreach.Tests.Game.Foundation.Visuals;

public sealed class VisualHelperTests
{
    private static MeshView Model() => new SceneObject("model").Spawn().Add(new MeshView(MeshBuilder.Ball(1, Color.White).Build()));

    [Fact]
    public void A_half_flash_fades_in_half_the_time_and_its_flasher_leaves()
    {
        using var game = TestGame.InCamp();
        var view = Model();

        view.Owner.GetOrAdd<ToonMaterialFlasher>().Flash(0.5f);
        game.Wait(0.2f);
        Assert.Equal(0.25f, view.Flash, 0.01f);

        game.Wait(0.4f);
        Assert.Equal(0, view.Flash);
        Assert.Null(view.Get<ToonMaterialFlasher>());
    }

    [Fact]
    public void A_shake_that_is_started_over_still_ends_at_rest()
    {
        using var game = TestGame.InCamp();
        var rest = new Vector3(1, 2, 3);
        var shake = Model().At(rest).Owner.Add(new ObjectShake());

        shake.Shake();
        game.Wait(0.06f);
        shake.Shake();
        game.Wait(0.06f);
        Assert.InRange(Vector3.Distance(rest, shake.Position), 0.001f, shake.Distance);

        game.Wait(0.1f);
        Assert.Equal(rest, shake.Position);
    }

    [Fact]
    public void The_cloud_keeps_to_the_blighted_ring()
    {
        using var game = TestGame.InCamp();
        var cloud = new SceneObject("cloud").Spawn().Add(new ParticleEmitter { PlaysWhenEnabled = false });

        cloud.Owner.Add(new CloudCircleController { BaseParticleCount = 100 }).SetCircleSize(10, 4);

        Assert.Equal((5, 0.4, 60, true), (cloud.Radius, Math.Round(cloud.Thickness, 3), Math.Round(cloud.Rate), cloud.IsPlaying));
    }

    [Fact]
    public void Sliding_and_pulsing_textures_stay_within_their_bounds()
    {
        using var game = TestGame.InCamp();
        var view = Model();
        view.With(new TextureOffset { OffsetSpeed = new(0.7f, -0.3f), targetRenderer = view }, new DeadLandMaterialAnim());

        game.Wait(12);

        Assert.Equal(0, Vector2.Distance(new(0.4f, 0.4f), view.TextureOffset), 0.02f);
        Assert.InRange(view.AlphaCutoff, -0.01f, 0.41f);
    }

    [Fact]
    public void A_rectangle_follows_the_size_and_the_corner_of_another()
    {
        using var game = TestGame.InCamp();
        var (leader, follower) = (new UiRect { Size = new(200, 80) }, new UiRect());
        Scene.FindTagged(ContextUIController.CanvasTag)!.With(
            new SceneObject("leader").With(leader),
            new SceneObject("follower").With(
                follower,
                new CopyRectTransformSize
                {
                    targetRectTransform = leader,
                    sizeType = CopyRectTransformSize.SizeType.Both,
                    Offset = new(10, -5),
                },
                new AnchorUI { AnchorTo = leader, AnchorFor = follower, AnchorPivot = new(0.5f) }));

        game.Host.Step();

        Assert.Equal((new Vector2(210, 75), leader.ScreenArea.Max), (follower.Size, follower.Position.XY()));
    }
}
