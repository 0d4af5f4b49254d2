/*
 * Checks the helpers that place, size and fade rectangles, compare lists of names and switch the
 * sprites of a tree. Objects are built under a canvas or as a plain tree, spawned in the rig's
 * scene, changed through a helper and then read back. An uneven pivot, an offset parent and hidden
 * children are there to expose a helper that ignores them.
 */
namespace Greenreach.Tests.Game.Foundation.Utilities;

public sealed class ObjectHelperTests : IDisposable
{
    private readonly FieldRig game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_rectangle_is_placed_by_any_of_its_corners_whatever_its_pivot()
    {
        // The pivot lies 50 right of and 10 above the lower left corner. With that corner at (10,
        // 20) the pivot is at (60, 30); with the upper right corner there, it is at (10 - 150, 20
        // - 90) = (-140, -70).
        var rect = new UiRect { Size = new(200, 100), Pivot = new(0.25f, 0.1f) };
        new SceneObject("canvas").With(new Canvas(), new SceneObject("box").With(rect)).Spawn();
        (Action<Vector2> Place, Vector2 Pivot)[] corners =
        [
            (rect.SetLeftBottomPosition, new(60, 30)),
            (rect.SetLeftTopPosition, new(60, -70)),
            (rect.SetRightBottomPosition, new(-140, 30)),
            (rect.SetRightTopPosition, new(-140, -70)),
        ];

        foreach (var (place, pivot) in corners)
        {
            place(new Vector2(10, 20));
            game.Host.Step();
            Assert.Equal(0, Vector2.Distance(pivot, rect.Owner.LocalPosition.XY()), 0.001f);
        }
    }

    [Fact]
    public void A_rectangle_is_sized_about_its_pivot_moved_on_the_screen_and_faded_with_or_without_its_children()
    {
        var rect = new UiRect { Size = new(200, 100), Pivot = new(0.25f, 0.1f) };
        Image own = new(), child = new(), hidden = new();
        own.Color = new Color(0.2f, 0.4f, 0.6f, 1);
        // The panel's offset of (100, 50) separates screen from local positions: (500, 600) on the
        // screen is (400, 550) inside the panel. The scale of 2 gives SetDefaultScale something to
        // undo.
        new SceneObject("canvas").With(new Canvas(), new SceneObject("panel").At(100, 50, 0).With(
            new SceneObject("box").At(10, 20, 0).Scaled(2).With(rect, own,
                new SceneObject("child").With(new UiRect(), child),
                new SceneObject("hidden").Hidden().With(new UiRect(), hidden)))).Spawn();
        game.Host.Step();

        rect.SetSize(new Vector2(400, 300));
        rect.SetDefaultScale();
        rect.SetPivotAndAnchors(Anchor.TopRight);
        rect.SetX(500);
        rect.SetY(600);
        Assert.Equal((new Vector2(400, 300), Vector3.One), (rect.Size, rect.Owner.LocalScale));
        Assert.Equal((Anchor.TopRight, Anchor.TopRight, Anchor.TopRight), (rect.Pivot, rect.AnchorMin, rect.AnchorMax));
        Assert.Equal((new Vector2(500, 600), new Vector2(400, 550)), (rect.Position.XY(), rect.Owner.LocalPosition.XY()));

        // Without recursion the children keep their alpha; with it, even the hidden child changes.
        // The red, green and blue parts must survive both calls.
        rect.SetAlpha(0.5f, recursive: false);
        Assert.Equal((0.5f, 1f, 1f), (own.Alpha, child.Alpha, hidden.Alpha));
        rect.SetAlpha(0.25f, recursive: true);
        Assert.Equal((0.25f, 0.25f, 0.25f), (own.Alpha, child.Alpha, hidden.Alpha));
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.25f), own.Color);
    }

    /// <summary>
    /// Case matters, and what is kept stays in its order with its duplicates, so "a b a" filtered
    /// by "a" gives "a a".
    /// </summary>
    [Theory]
    [InlineData("a b c", "x c", true, "c")]
    [InlineData("a b a", "a", true, "a a")]
    [InlineData("a b", "A B", false, "")]
    [InlineData("", "a", false, "")]
    public void Lists_of_names_are_compared_and_filtered_exactly(string names, string filter, bool sharesOne, string kept)
    {
        // Dropping empty entries turns the empty text into a list without names, not a list
        // holding one empty name.
        List<string> list = [.. names.Split(' ', StringSplitOptions.RemoveEmptyEntries)];
        List<string> check = [.. filter.Split(' ')];

        Assert.Equal(sharesOne, list.ContainsAtLeastOneSame(check));
        Assert.Equal(kept, string.Join(' ', list.ToArray().Collect(check)));
    }

    [Fact]
    public void The_sprites_of_a_tree_are_switched_together_but_effects_keep_their_layer()
    {
        SpriteView own = new(null), hidden = new(null), effect = new(null) { SortingLayer = "VFX" };
        var tree = new SceneObject("tree")
            .With(own, new SceneObject("hidden").Hidden().With(hidden), new SceneObject("effect").With(effect)).Spawn();

        Utils.SetSpriteRenderer(tree, false);
        Utils.SetSpriteRendererSortingLayer(tree, "Front");

        // The effect is switched off with the rest but stays on its VFX layer. The hidden sprite
        // is found and changed as well.
        Assert.Equal(
            [(own, false, "Front"), (hidden, false, "Front"), (effect, false, "VFX")],
            Utils.GetSpriteRenderers(tree).Select(sprite => (sprite, sprite.Enabled, sprite.SortingLayer)));
    }
}
