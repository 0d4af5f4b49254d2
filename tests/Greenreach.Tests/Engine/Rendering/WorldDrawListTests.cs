/*
 * Checks what WorldDrawList collects for a camera: batches of meshes, shadows, cards, lines and
 * trails. Tests place components through the shared ViewRig, call Look and examine the list it
 * returns. Look refills and returns the same list each time, so a result has to be read before the
 * next look replaces it. Without an argument it collects for the main camera, which looks straight
 * down on the origin; some tests pass a second camera with a Subject to get a portrait.
 */
using static Greenreach.Tests.Engine.Rendering.ViewRig;

namespace Greenreach.Tests.Engine.Rendering;

public sealed class WorldDrawListTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each gets its own rig,
    /// released by Dispose.
    /// </summary>
    private readonly ViewRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Only_what_is_switched_on_and_reaches_into_view_is_drawn()
    {
        // The view reaches 11.25 to each side. The object at 30 is scaled by 25 and so spans 5 to
        // 55, which brings it into view although its centre is outside; the one at 31 spans 30 to
        // 32 and is left out. The remaining four fail by depth, by a disabled component, by a
        // hidden object and by destruction.
        rig.Put(new MeshView(Roof), x: 1);
        rig.Put(new MeshView(Roof), x: 30).Scaled(25);
        rig.Put(new MeshView(Roof), x: 31);
        rig.Put(new MeshView(Roof), x: 2, z: -30);
        rig.Put(new MeshView(Roof) { Enabled = false }, x: 3);
        rig.Put(new MeshView(Roof), x: 4).Hidden();
        rig.Put(new MeshView(Roof), x: 5).Owner.Destroy();

        Assert.Equal([1, 30], Assert.Single(rig.Look().Batches).Instances.Select(instance => instance.Transform.Translation.X));
    }

    [Fact]
    public void Equal_materials_share_a_batch_and_batches_come_in_drawing_order()
    {
        // The array is in the expected drawing order but is added backwards first, so insertion
        // order cannot produce the result. The empty with expression makes a separate but equal
        // copy, so sharing a batch must rest on value equality, giving two instances per material.
        Material[] order = [Material.Toon, Material.Ground, Material.Decal, Material.Decal with { Order = 1 }, Material.Additive];
        foreach (var material in Enumerable.Reverse(order).Concat(order))
            rig.Put(new MeshView(Roof) { Material = material with { } });

        Assert.Equal(
            order.Select(material => (material, 2)), rig.Look().Batches.Select(batch => (batch.Material, batch.Instances.Count)));
    }

    [Fact]
    public void A_subject_is_seen_by_its_own_camera_alone_and_without_blight_or_shadow()
    {
        rig.Put(new HealedLand());
        rig.Put(new MeshView(Roof), x: 1);
        // The mesh sits on a child of the subject, so belonging is decided through the tree and
        // not just for the subject itself. At height 3 it would stand above the ground, which
        // makes the empty shadow list of the portrait meaningful.
        var subject = new SceneObject("subject").With(new SceneObject("part").At(2, 3, 0).With(new MeshView(Roof))).Spawn();
        var camera = rig.Put(new Camera { Subject = subject });

        Assert.Equal(1, OnlyPlace(rig.Look()));
        Assert.NotNull(rig.Look().Land);
        Assert.Equal(2, OnlyPlace(rig.Look(camera)));
        Assert.Null(rig.Look(camera).Land);
        Assert.Empty(rig.Look(camera).Shadows.Corners);

        static float OnlyPlace(WorldDrawList list) => list.Batches.Single().Instances.Single().Transform.Translation.X;
    }

    [Fact]
    public void What_shows_through_cover_is_drawn_flat_after_every_other_opaque_surface_and_then_over_its_shape()
    {
        var shape = Color.Hex(0x223D76);
        // Five objects give five batches. The plain Toon mesh at 4 comes first, then Ground, then
        // the flat shape, then the Toon mesh at 2 over its own shape, then Translucent. The
        // translucent mesh at 6 also sets SeenThroughCover but adds no shape and stays in the
        // ordinary translucent batch.
        rig.Put(new MeshView(Roof) { Material = Material.Translucent });
        rig.Put(new MeshView(Roof) { SeenThroughCover = shape }, x: 2, y: 1).Scaled(-1, 1, 1);
        rig.Put(new MeshView(Roof), x: 4);
        rig.Put(new MeshView(Roof) { Material = Material.Ground });
        rig.Put(new MeshView(Roof) { Material = Material.Translucent, SeenThroughCover = shape }, x: 6);

        var batches = rig.Look().Batches;

        Assert.Equal(
            [(Material.Toon, false), (Material.Ground, false), (Material.ThroughCover, false), (Material.Toon, true),
                (Material.Translucent, false)],
            batches.Select(batch => (batch.Material, batch.IsAfterShapes)));
        Assert.Equal([4], batches[0].Instances.Select(instance => instance.Transform.Translation.X));
        Assert.Equal([2], batches[3].Instances.Select(instance => instance.Transform.Translation.X));
        Assert.Equal([0, 6], batches[4].Instances.Select(instance => instance.Transform.Translation.X));
        // Scaling x by -1 and moving by 2 sends the roof's x values -1, 0 and 1 to 3, 2 and 1. The
        // corners keep the mesh's order, and the three of them prove that one object alone
        // produced a shape.
        Assert.Equal(
            [(new Vector3(3, 1, -1), shape), (new Vector3(2, 1, 1), shape), (new Vector3(1, 1, -1), shape)],
            batches[2].Corners.Select(corner => (corner.Position, corner.Color)));
    }

    [Fact]
    public void What_passes_in_front_without_being_cover_is_drawn_over_the_shapes_that_show_through_cover()
    {
        // The mesh at 4 has no shape of its own, but as it is not cover it must be drawn after the
        // shapes, so it joins the later Toon batch with the mesh at 2. The ordinary mesh at 6
        // counts as cover and stays in the first batch.
        rig.Put(new MeshView(Roof) { SeenThroughCover = Color.Black }, x: 2);
        rig.Put(new MeshView(Roof) { IsCover = false }, x: 4, y: 1);
        rig.Put(new MeshView(Roof), x: 6);

        var batches = rig.Look().Batches;

        Assert.Equal(
            [(Material.Toon, false), (Material.ThroughCover, false), (Material.Toon, true)],
            batches.Select(batch => (batch.Material, batch.IsAfterShapes)));
        Assert.Equal([6], batches[0].Instances.Select(instance => instance.Transform.Translation.X));
        Assert.Equal([2, 4], batches[2].Instances.Select(instance => instance.Transform.Translation.X));
    }

    [Fact]
    public void A_portrait_or_a_view_that_does_not_reach_it_draws_no_shape_of_what_shows_through_cover()
    {
        // The portrait still draws its subject, but as an ordinary Toon batch with no shape. The
        // main camera gets nothing: the subject belongs to the other camera, and the mesh at 40 is
        // beyond its 11.25, so not even a shape may remain.
        var subject = rig.Put(new MeshView(Roof) { SeenThroughCover = Color.Black }, x: 2).Owner;
        rig.Put(new MeshView(Roof) { SeenThroughCover = Color.Black }, x: 40);
        var camera = rig.Put(new Camera { Subject = subject });

        var batch = Assert.Single(rig.Look(camera).Batches);

        Assert.Equal((Material.Toon, false, 1), (batch.Material, batch.IsAfterShapes, batch.Instances.Count));
        Assert.Empty(rig.Look().Batches);
    }

    /// <summary>
    /// A roof at height 200 has to meet the same limit of 6 as one at height 3, so the shadow's
    /// shift cannot keep growing with height. At x -14 the roof spans -15 to -13 and is itself
    /// outside the view, yet its three shadow corners must be collected.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 1, true, true)]
    [InlineData(0, 3, -1, true, true)] // mirrored
    [InlineData(0, 200, 1, true, true)] // flying high
    [InlineData(-14, 9, 1, true, true)] // out of view, but its shadow is not
    [InlineData(0, 3, 1, false, false)]
    [InlineData(0, 0, 1, true, false)] // part of the ground
    [InlineData(0, -3, 1, true, false)] // sunk
    public void A_shadow_lies_near_whatever_stands_above_the_ground(float x, float y, float scaleX, bool casts, bool hasShadow)
    {
        rig.Put(new MeshView(Roof) { CastsShadow = casts }, x, y).Scaled(scaleX, 1, 1);

        var corners = rig.Look().Shadows.Corners;

        Assert.Equal(hasShadow ? 3 : 0, corners.Count);
        // Corners are compared on the ground plane with the object's x. Where no shadow is
        // expected the list is empty and this check passes without testing anything, so the count
        // above carries those cases.
        Assert.All(corners, corner => Assert.InRange(Vector2.Distance(corner, new Vector2(x, 0)), 0, 6));
    }

    [Fact]
    public void A_card_lies_on_the_screen_where_the_camera_sees_it_and_as_deep()
    {
        // Turned by 90 degrees, the 4 by 6 card lies level, so its far right corner is half its
        // size away, 2 along x and 3 along z. That world point, projected by the camera, must meet
        // the transformed corner of the quad.
        var camera = Camera.Main!.Turned(pitch: 50);
        var card = rig.Put(new SpriteView(BoxSprite.Plain) { Size = new(4, 6) }, x: 3, z: 5).Turned(pitch: 90);
        var farRight = card.Position + new Vector3(2, 0, 3);

        var quad = Assert.Single(rig.Look().Cards);

        var corner = Vector2.Transform(quad.Area.Max, quad.Transform);
        var seen = camera.WorldToScreen(farRight);
        Assert.InRange(Vector2.Distance(seen.XY(), corner), 0, 0.1f);
        // The quad's depth is a plane over the screen: its dot product with x, y and 1, times
        // CameraView.Depth, gives the depth at that corner. It must be smaller than the projected
        // depth by 0.01 to 0.2, so the card lies just in front of its true place.
        Assert.InRange(seen.Z - Vector3.Dot(quad.Depth, new Vector3(corner, 1)) * CameraView.Depth, 0.01f, 0.2f);
    }

    [Fact]
    public void A_line_repeats_its_texture_by_length_and_a_trail_fades_where_it_was_left()
    {
        // The line is 2 + 6 = 8 long, and a tile length of 2 makes the texture coordinate end at
        // 4. The line is destroyed afterwards because the trail checks expect a single batch.
        var line = rig.Put(new Line { Points = [new(0, 0, 0), new(0, 0, 2), new(6, 0, 2)], TileLength = 2 });
        Assert.Equal(4, rig.Look().Batches.Single().Corners.Max(corner => corner.Uv.X));
        line.Destroy();

        var trail = rig.Put(new Trail { FadeTime = 0.5f });
        // This step lets the trail record the origin before the move to 8. After 0.3 s the point
        // at 0 is still drawn; after 0.6 s the fade time of 0.5 s has passed and nothing is left.
        rig.Host.Step();
        trail.Position = new Vector3(8, 0, 0);
        rig.Host.Wait(0.3f);
        Assert.Equal(0, rig.Look().Batches.Single().Corners.Min(corner => corner.Position.X));
        rig.Host.Wait(0.3f);
        Assert.Empty(rig.Look().Batches);
    }

    [Fact]
    public void Collecting_allocates_nothing_once_warm()
    {
        rig.Put(new MeshView(Roof), y: 2);
        rig.Put(new MeshView(Roof) { Material = Material.Ground });
        rig.Put(new MeshView(Roof) { SeenThroughCover = Color.Black }, x: 3);
        rig.Put(new ParticleEmitter { Burst = 20 });
        rig.Put(new Beam());
        rig.Put(new WorldText("12/40") { FacesCamera = true });
        rig.Put(new Camera { Subject = rig.Put(new MeshView(Roof)).Owner });
        // The first look lets buffers grow to fit this scene. The second collects the same scene
        // with no step between, so any byte allocated on this thread comes from collecting itself.
        rig.Look();

        var before = GC.GetAllocatedBytesForCurrentThread();
        rig.Look();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
