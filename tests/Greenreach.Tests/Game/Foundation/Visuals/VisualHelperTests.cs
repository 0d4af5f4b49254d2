/*
 * Checks small visual components that change a mesh, an image, a particle cloud or a rectangle
 * over time or on being added. Each test starts its own game or rig, attaches the component to a
 * fresh object, lets time pass where the effect needs it and reads the result from the view. The
 * rig must be created before the objects are spawned and lives until the test ends. Expected
 * values follow from speed and elapsed time, with a tolerance for whole frames.
 */
namespace Greenreach.Tests.Game.Foundation.Visuals;

public sealed class VisualHelperTests
{
    private static readonly Mesh Ball = MeshBuilder.Ball(1, Color.White).Build();

    /// <summary>
    /// The views share one mesh, so a component that altered the mesh instead of its own view would
    /// show up on the other models.
    /// </summary>
    private static MeshView Model() => new SceneObject("model").Spawn().Add(new MeshView(Ball));

    [Fact]
    public void A_half_flash_fades_in_half_the_time_and_its_flasher_leaves()
    {
        using var game = TestGame.InCamp();
        var view = Model();

        view.Owner.GetOrAdd<ToonMaterialFlasher>().Flash(0.5f);
        game.Wait(0.2f);
        // A drop from 0.5 to 0.25 in 0.2 s reaches zero at 0.4 s if the pace holds, well before
        // the second check at 0.6 s. By then the flasher must have removed itself.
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
        // The object may be off its place at this moment. Taking the current position as the new
        // rest would leave it displaced for good.
        shake.Shake();
        game.Wait(0.06f);
        // The lower bound proves that the second shake is still running, and the upper one that
        // the two have not added up.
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

        // The first argument is a diameter, giving a radius of 5, and the thickness is the share 4
        // / 10. The emitter does not play by itself, so IsPlaying shows that the controller
        // started it.
        Assert.Equal((5, 0.4, 60, true), (cloud.Radius, Math.Round(cloud.Thickness, 3), Math.Round(cloud.Rate), cloud.IsPlaying));
    }

    [Fact]
    public void Sliding_textures_keep_their_pace_and_wrap_round()
    {
        using var game = new FieldRig();
        var (slid, scrolled, tiles) = (Model(), Model(), new SceneObject("tiles").Spawn().Add(new Image()));
        var slider = slid.Owner.Add(new TextureOffset { OffsetSpeed = new(0.35f, -0.15f), targetRenderer = slid });
        slider.SetSpeedMult(2);
        scrolled.With(new ScrollMaterial { scrollSpeed = 0.7f });
        tiles.With(new OffsetTileSprite { scrollSpeed = new(-0.7f, 0.3f) });

        game.Host.Wait(12);

        // Over 12 s the doubled speed gives 8.4 and -3.6, and both wrap to 0.4, the negative one
        // upwards. The plain scroll moves along x alone. Tiles move against their speed: -0.7 and
        // 0.3 also lead to 8.4 and -3.6.
        Assert.Equal(0, Vector2.Distance(new(0.4f, 0.4f), slid.TextureOffset), 0.02f);
        Assert.Equal(0, Vector2.Distance(new(0.4f, 0), scrolled.TextureOffset), 0.03f);
        Assert.Equal(0, Vector2.Distance(new(0.4f, 0.4f), tiles.TileOffset), 0.02f);
    }

    [Fact]
    public void Dead_land_pulses_to_and_fro_between_its_bounds()
    {
        using var game = new FieldRig();
        var patch = Model().With(new DeadLandMaterialAnim { PulseFrequency = 0.2f });

        // The cutoff moves by 0.2 each second between 0 and 0.4, so a full swing takes four
        // seconds and the fifth reading equals the first.
        foreach (var cutoff in new[] { 0.2f, 0.4f, 0.2f, 0, 0.2f })
        {
            game.Host.Wait(1);
            Assert.Equal(cutoff, patch.AlphaCutoff, 0.02f);
        }
    }

    [Fact]
    public void A_mask_changes_the_drawing_order_of_its_own_mesh_only()
    {
        using var game = new FieldRig();
        var (masked, plain) = (Model(), Model());

        masked.With(new Mask3D { RenderQueueOffset = 3 });

        Assert.Equal(0, plain.Material.Order);
        // Comparing whole materials shows that nothing but the order has changed.
        Assert.Equal(plain.Material with { Order = 3 }, masked.Material);
    }

    [Fact]
    public void A_villager_is_put_together_from_three_parts_and_can_be_undressed_and_dressed_again()
    {
        // The position (9, 9, 9) makes it visible that a part is moved to the origin of its
        // container. Each kind has a single template, so the pick is certain.
        static Template[] Part(Color tint) => [() => new SceneObject("part").At(9, 9, 9).With(new MeshView(Ball) { Tint = tint })];
        var config = new GameConfig { Bodies = Part(Color.Black), Hairs = Part(Color.Black), Heads = Part(Color.White) };
        using var game = new FieldRig(config);
        SceneObject body = new("body"), hair = new("hair"), head = new("head");
        var pick = new BodyContainerPick { BodyContainer = body, HairContainer = hair, HeadContainer = head };
        new SceneObject("villager").With(body, hair, head, pick).Spawn();

        Assert.All([body, hair, head], place => Assert.Equal(Vector3.Zero, Assert.Single(place.Children).LocalPosition));
        var clothes = pick.BodyInstance!.Require<MeshView>();
        pick.SetNaked(true);
        // The body is black when dressed and white when naked, and dressing must bring back the
        // tint it had before.
        Assert.Equal(Color.White, clothes.Tint);
        pick.SetNaked(false);
        Assert.Equal(Color.Black, clothes.Tint);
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

        // The size is the leader's 200 by 80 plus the offset (10, -5), and the position is the
        // leader's upper right corner on the screen. Both are read after a step, which lets the
        // two components act.
        Assert.Equal((new Vector2(210, 75), leader.ScreenArea.Max), (follower.Size, follower.Position.XY()));
    }
}
