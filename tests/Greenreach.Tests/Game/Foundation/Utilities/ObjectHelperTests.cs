namespace Greenreach.Tests.Game.Foundation.Utilities;

public sealed class ObjectHelperTests : IDisposable
{
    private readonly FieldRig game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_rectangle_is_placed_by_any_of_its_corners_whatever_its_pivot()
    {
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
    public void The_sprites_of_a_tree_are_switched_together_but_effects_keep_their_layer()
    {
        SpriteView own = new(null), hidden = new(null), effect = new(null) { SortingLayer = "VFX" };
        var tree = new SceneObject("tree")
            .With(own, new SceneObject("hidden").Hidden().With(hidden), new SceneObject("effect").With(effect)).Spawn();

        Utils.SetSpriteRenderer(tree, false);
        Utils.SetSpriteRendererSortingLayer(tree, "Front");

        Assert.Equal(
            [(own, false, "Front"), (hidden, false, "Front"), (effect, false, "VFX")],
            Utils.GetSpriteRenderers(tree).Select(sprite => (sprite, sprite.Enabled, sprite.SortingLayer)));
    }
}
