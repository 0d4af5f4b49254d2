namespace Greenreach.Tests.Game.Foundation.Controls;

public sealed class ControlsTests : IDisposable
{
    private static readonly Vector2 Middle = Screen.Size / 2;
    private static readonly Vector2 Corner = new(50, 50);

    private readonly FieldRig game = new();
    private readonly List<string> events = [];

    public ControlsTests()
    {
        Note(game.Rig.onTapDown, "tap");
        Note(game.Rig.onTapHoldDown, "hold");
        Note(game.Rig.onDrag, "drag");
        Note(game.Rig.onDragEnd, "end");
    }

    private HeadlessHost Host => game.Host;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_drag_keeps_the_ground_under_the_finger_and_ends_a_frame_after_the_release()
    {
        var end = Middle + new Vector2(240, -480);
        Host.Drag(Middle, end);

        Assert.Equal(0, game.Rig.Camera.ScreenToWorld(end).Flat().Length(), 0.01f);
        Assert.Equal(["tap", "drag"], events);
        Assert.True(game.Rig.dragging);
        Host.Step();
        Assert.Equal(["tap", "drag", "end"], events);
        Assert.False(game.Rig.dragging);
    }

    [Theory]
    [InlineData(60, 100, 25, -45, 18.75f, -30)]
    [InlineData(60, 100, -25, 45, -18.75f, 30)]
    [InlineData(10, 20, 0, 0, 5, 10)]
    public void The_view_is_kept_inside_the_boundary(float width, float depth, float x, float z, float keptX, float keptZ)
    {
        game.Rig.worldBoundary = new Rect(0, 0, width, depth);
        game.Rig.Position = new Vector3(x, 0, z);
        Host.Step();

        Assert.Equal(0, Vector3.Distance(new Vector3(keptX, 0, keptZ), game.Rig.Position), 0.01f);
    }

    [Theory]
    [InlineData(false, false, 18.75f)]
    [InlineData(true, false, 25)]
    [InlineData(false, true, 25)]
    public void Either_switch_lets_the_view_leave_the_boundary(bool ignoreBoundaries, bool disableControl, float keptX)
    {
        game.Rig.IgnoreBoundaries(ignoreBoundaries);
        game.Rig.DisableControl(disableControl);
        game.Rig.Position = new Vector3(25, 0, 0);
        Host.Step();

        Assert.Equal(keptX, game.Rig.Position.X, 0.01f);
    }

    [Fact]
    public void A_rig_placed_during_a_press_takes_the_anchor_along_and_can_go_back_to_its_start()
    {
        var end = Middle + new Vector2(240, -480);
        game.Rig.IgnoreBoundaries(true);
        Host.Hold(Middle);
        game.Rig.SetPosition(new Vector3(10, 0, 7));
        Assert.Equal(Vector3.UnitX * 10, game.Rig.Position);

        Host.Drag(Middle, end, lift: false);
        Assert.True(game.Rig.IsDragging());
        Assert.Equal(0, Vector3.Distance(Vector3.UnitX * 10, game.Rig.Camera.ScreenToWorld(end).Flat()), 0.01f);

        Host.Release();
        Host.Step();
        Assert.False(game.Rig.IsDragging());
        game.Rig.ResetPos();
        Assert.Equal(Vector3.Zero, game.Rig.Position);
    }

    [Fact]
    public void The_camera_can_be_turned_to_look_at_a_point()
    {
        game.Rig.SetLookAt(new Vector3(0, 0, 50));

        var forward = game.Rig.Camera.Owner.Forward;
        Assert.Equal(0, Vector3.Distance(Vector3.Normalize(new Vector3(0, -1, 1)), forward), 0.001f);
    }

    [Fact]
    public void A_steering_drag_does_not_pan_and_is_dropped_with_the_input()
    {
        game.Rig.disableControl = true;
        Host.Hold(Middle);
        Host.Hold(Corner);
        Host.Step(2);
        Assert.Equal(Vector3.Zero, game.Rig.Position);

        Utils.SetInputState(false);
        Host.Step();
        Utils.SetInputState(true);
        Host.Wait(1);

        Assert.False(game.Rig.dragging);
        Assert.Equal(["tap", "drag", "hold", "hold"], events);
    }

    [Theory]
    [InlineData(false, "tap select tap tap deselect")]
    [InlineData(true, "tap select deselect tap select deselect tap")]
    public void Taps_select_what_they_hit(bool isOneShot, string expected)
    {
        var crate = new InputSelectable { IsOneShot = isOneShot };
        new SceneObject("crate").With(new SphereCollider(2), crate).Spawn();
        List<string> seen = [];
        crate.onSelect.Listen(() => seen.Add("select"));
        crate.onDeSelect.Listen(() => seen.Add("deselect"));

        foreach (var point in new[] { Middle, Middle, Corner })
        {
            seen.Add("tap");
            Host.Tap(point);
        }

        Assert.Equal(expected, string.Join(' ', seen));
    }

    [Fact]
    public void A_held_button_repeats_until_it_is_let_go_and_the_world_hears_nothing()
    {
        var button = new TapAndHoldButton();
        new SceneObject("canvas").With(new Canvas(), new SceneObject("button").With(button).Sized(200, 200)).Spawn();
        Note(button.Clicked, "click");
        Host.Step();

        Host.Hold(Middle);
        Host.Wait(0.53f);
        Host.Release();
        Host.Wait(1);

        Assert.Equal(Enumerable.Repeat("click", 4), events);
    }

    [Fact]
    public void A_held_button_goes_on_repeating_when_its_wait_runs_out_exactly_at_the_end_of_a_frame()
    {
        // Both are sums of halves, so every frame takes the wait down without rounding until it is nothing at all.
        using var field = new FieldRig(new GameConfig { TapAndHoldDelay = 0.25f });
        field.Host.FrameSeconds = 1f / 32;
        var button = new TapAndHoldButton();
        new SceneObject("canvas").With(new Canvas(), new SceneObject("button").With(button).Sized(200, 200)).Spawn();
        var clicks = 0;
        button.Clicked.Listen(() => clicks++);
        field.Host.Step();

        field.Host.Hold(Middle);
        field.Host.Wait(1);

        Assert.Equal(3, clicks);
    }

    private void Note(Signal signal, string name) => signal.Listen(() => events.Add(name));
}
