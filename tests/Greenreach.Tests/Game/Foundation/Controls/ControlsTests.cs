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

    private void Note(Signal signal, string name) => signal.Listen(() => events.Add(name));
}
