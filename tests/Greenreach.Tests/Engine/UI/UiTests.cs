/*
 * Checks the UI from layout through pointer input to drawn quads. Show puts content on a canvas
 * and steps one frame, after which tests read rectangles, act through the host's pointer, or
 * collect a UiDrawList. CountingButton and the shared clicks field tell whether a gesture counted
 * as a click. Positions are in screen units with y pointing up.
 */
using Greenreach.Content.Screens;

namespace Greenreach.Tests.Engine.UI;

public sealed class UiTests : IDisposable
{
    private readonly EngineRig rig = new();
    /// <summary>
    /// Shared by each button from CountingButton, so a count of 0 also rules out clicks on the
    /// other buttons of a test. It starts at 0 for each case, as xUnit makes a new instance.
    /// </summary>
    private int clicks;

    private HeadlessHost Host => rig.Host;

    public void Dispose() => rig.Dispose();

    private static Vector2 CentreOf(SceneEntity item) => item.Require<UiRect>().ScreenArea.Centre;

    /// <summary>
    /// Returns the spawned canvas so that a test can add or hide panels later. Content added after
    /// this call has not yet been through a frame.
    /// </summary>
    private SceneObject Show(params SceneEntity[] content)
    {
        var canvas = new SceneObject("canvas").With(new Canvas()).With(content).Spawn();
        Host.Step();
        return canvas;
    }

    private Button CountingButton()
    {
        var button = new SceneObject("button").Add(new Button()).Sized(200, 100);
        button.Clicked.Listen(() => clicks++);
        return button;
    }

    [Fact]
    public void Rectangles_follow_their_anchors_when_the_parent_changes()
    {
        var panel = Ui.Group("panel", 400, 200).Pinned(Anchor.BottomLeft, 100, 100).With(
            Ui.Group("corner", 50, 50).Pinned(Anchor.TopRight, -10, -10).As(out var corner),
            Ui.Group("filling").Stretched(10, 20, 30, 40).As(out var filling));
        var canvas = Show(panel);

        // The panel now spans 100 to 700 and 100 to 400. The corner's top right is pulled in by 10
        // to (690, 390), so its origin is (640, 340). The stretched child keeps margins of 10, 20,
        // 30 and 40 at left, bottom, right and top: 600 - 40 = 560 wide and 300 - 60 = 240 high.
        panel.Require<UiRect>().Size = new Vector2(600, 300);

        Assert.Equal(new Rect(640, 340, 50, 50), corner.Require<UiRect>().ScreenArea);
        Assert.Equal(new Rect(110, 120, 560, 240), filling.Require<UiRect>().ScreenArea);
        // Moving to another parent keeps the place on screen.
        corner.SetParent(canvas);
        Assert.Equal(new Rect(640, 340, 50, 50), corner.Require<UiRect>().ScreenArea);
    }

    [Fact]
    public void A_grid_fills_from_the_top_left_skips_hidden_children_and_fits_them()
    {
        // The hidden second cell leaves no hole, so three cells fill two columns. Width is 100 +
        // 10 + 100 = 210 and height 50 + 10 + 50 = 110; the third visible cell starts the lower
        // row at centre (50, 25).
        var cells = Enumerable.Range(0, 4).Select(_ => Ui.Group("cell", 100, 50)).ToList();
        cells[1].Hidden();
        Show(Ui.Grid(2, 10, cells).Aligned(Anchor.TopLeft).Pinned(Anchor.BottomLeft).As(out var grid));

        Assert.Equal(new Vector2(210, 110), grid.Bounds.Size);
        Assert.Equal([new(50, 85), new(160, 85), new Vector2(50, 25)], cells.Where(cell => cell.IsActive).Select(CentreOf));
    }

    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("a picture", 1)]
    [InlineData("a modal", 0)]
    [InlineData("input off", 0)]
    [InlineData("its group off", 0)]
    [InlineData("not interactable", 0)]
    [InlineData("released outside", 0)]
    public void A_button_clicks_unless_something_is_in_the_way(string obstacle, int expected)
    {
        var button = CountingButton();
        button.Interactable = obstacle != "not interactable";
        // With accepts null entries, which is how the cases without a picture or modal add
        // nothing. The picture lies over the button yet lets the press through; the modal does
        // not.
        Show(Ui.Layer("group").With(new AlphaGroup { Interactable = obstacle != "its group off" }, button).With(
            obstacle == "a picture" ? Ui.Wash(Color.White) : null,
            obstacle == "a modal" ? Ui.Modal("modal") : null));
        UiInput.Enabled = obstacle != "input off";

        // A release 5 above the press still clicks. One 300 above is beyond the button's half
        // height of 50 and must not. The pointer reports its release in each case, whether or not
        // a button took it.
        Host.Drag(CentreOf(button), CentreOf(button) + new Vector2(0, obstacle == "released outside" ? 300 : 5));

        Assert.Equal(expected, clicks);
        Assert.True(Pointer.Primary.WentUp);
        Assert.NotEqual(ButtonState.Pressed, button.State);
    }

    [Theory]
    [InlineData("on nothing")]
    [InlineData("on another panel")]
    [InlineData("while input was off")]
    public void A_press_begun_before_a_button_came_under_it_does_not_click_it_on_release(string begun)
    {
        var canvas = Show();
        var point = new Vector2(540, 960);
        var other = CountingButton().Sized(400, 400);
        if (begun == "on another panel")
            canvas.With(Ui.Modal("first panel", other));
        UiInput.Enabled = begun != "while input was off";
        Host.Step();
        Host.Hold(point);
        Host.Hold(point + new Vector2(40, 0));

        // Hides the first panel where there is one; in the other cases the canvas has no children
        // yet. The new button then arrives under a pointer that went down before it existed.
        canvas.Children.FirstOrDefault()?.SetActive(false);
        UiInput.Enabled = true;
        var dealt = CountingButton().Sized(400, 400);
        canvas.With(Ui.Modal("cards", dealt));
        Host.Step(30);
        // Guards the test itself: were the button not under the pointer, a count of 0 would prove
        // nothing.
        Assert.True(dealt.Bounds.ScreenArea.Contains(point));
        Host.Hold(point);
        Host.Release();

        Assert.Equal(0, clicks);
        Assert.NotEqual(ButtonState.Pressed, dealt.State);
        // A fresh press on the same spot clicks once, so the earlier release was ignored because
        // of where its press began and not because the button was dead.
        Host.Tap(point);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_list_scrolls_within_its_content_and_a_drag_on_a_row_is_no_click()
    {
        // Ten rows of 100 in a window of 300 allow a scroll of 0 to 700. Row 5 starts at 500,
        // outside the window, so the tap on its centre must not reach it.
        var rows = Enumerable.Range(0, 10).Select(_ => CountingButton()).ToList();
        Show(Ui.Scroll(Ui.Column(0, rows)).Sized(200, 300).As(out var list));

        Host.Tap(CentreOf(rows[5]));
        Host.Drag(CentreOf(rows[2]), CentreOf(rows[2]) + new Vector2(0, 150));
        Assert.Equal(0, clicks);
        // The drag of 150 moves the list by at least that much, with up to 50 more allowed.
        Assert.InRange(list.Scrolled, 150, 200);

        Host.Pointer = new PointerState(CentreOf(list), Wheel: -50);
        Host.Step();
        // The wheel asks for far more than remains, so the list stops at 700. Centring row 5,
        // whose middle is at 550, needs 550 - 150 = 400. Row 9 is now in the window and can be
        // tapped.
        Assert.Equal(700, list.Scrolled);
        Assert.Equal(400, list.ScrollFor(rows[5].Bounds, share: 0.5f));
        Host.Tap(CentreOf(rows[9]));
        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData("one two", 400, 48, 40, 1, false)]
    [InlineData("one two three", 160, 96, 40, 2, false)]
    [InlineData("广告未能显示", 130, 96, 40, 2, false)]
    [InlineData("a\nb", 400, 96, 40, 2, false)]
    [InlineData("unbreakable", 220, 48, 36.1f, 1, false)]
    [InlineData("unbreakable", 100, 48, 32, 1, true)]
    [InlineData("/home/ana/.local/share/greenreach", 300, 200, 40, 3, false)]
    [InlineData(@"in C:\Users\Ana\AppData", 300, 200, 40, 3, false)]
    [InlineData("10/20", 100, 96, 36.1f, 1, false)]
    public void Text_wraps_then_shrinks_then_overflows(string text, float width, float height, float size, int lines, bool overflows)
    {
        Show(Ui.Prose(text).Within(width, height).As(out var label));
        var drawn = new UiDrawList();

        drawn.Collect();

        // A character's quad is as high as the font size, and characters on one line share their
        // y, so counting distinct values counts lines.
        Assert.Equal(size, drawn.Quads[0].Area.Height, 0.1f);
        Assert.Equal(lines, drawn.Quads.Select(quad => quad.Area.Y).Distinct().Count());
        Assert.Equal(overflows, drawn.OverflowingLabels.Contains(label));
    }

    [Fact]
    public void Tiles_cover_their_image_without_a_gap_wherever_they_have_slid_and_show_nowhere_else()
    {
        Show(Ui.Box(BoxSprite.Plain, 200, 100).As(out var image));
        (image.TileSize, image.TileOffset) = (new Vector2(50), new Vector2(-0.25f, 1.5f));
        var drawn = new UiDrawList();

        drawn.Collect();

        // Each tile is cut to the image before its area is added. A gap would make the sum fall
        // short of 20000 and an overlap would exceed it. Tiles may stick out past the edge, so
        // each quad must also carry the image as its clip.
        var inside = drawn.Quads.Select(quad => quad.Area.Intersect(image.Bounds.Area));
        Assert.Equal(200 * 100, inside.Sum(part => part.Width * part.Height));
        Assert.All(drawn.Quads, quad => Assert.Equal(image.Bounds.ScreenArea, quad.Clip));
    }

    [Fact]
    public void Colour_marks_are_not_characters()
    {
        Show(Ui.Prose("a<color=#FF0000>b</color>cd").As(out var label));
        // If the marks counted, a limit of 3 would end inside the first tag. Three letters are
        // drawn instead, b in red and c back in the default ink.
        label.VisibleCharacters = 3;
        var drawn = new UiDrawList();

        drawn.Collect();

        Assert.Equal("abc", string.Concat(drawn.Quads.Select(quad => quad.Character)));
        Assert.Equal([Theme.Ink, new Color(1, 0, 0), Theme.Ink], drawn.Quads.Select(quad => quad.Color));
    }
}
