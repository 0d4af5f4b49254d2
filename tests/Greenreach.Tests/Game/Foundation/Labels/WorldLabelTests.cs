using Greenreach.Content.Screens;
using Greenreach.Tests.Engine;

namespace Greenreach.Tests.Game.Foundation.Labels;

public sealed class WorldLabelTests : IDisposable
{
    private readonly EngineRig rig = new(new SceneDefinition("labels", () => new SceneObject("scene").With(
        new AssetRegistry { scriptableMap = [new GameConfig(), new ContextUIConfiguration { map = [new("a", Label), new("b", Label)] }] },
        new SceneObject("rig").With(new Camera().As(out var camera), new CameraController { Camera = camera, disableControl = true }),
        new SceneObject("canvas") { Tag = ContextUIController.CanvasTag }.With(new Canvas()))));

    public void Dispose() => rig.Dispose();

    private static SceneObject Label()
    {
        var box = Ui.Box(Theme.Card, 200, 100);
        return Ui.Group("label")
            .With(box, new ContextUI { Container = box.Owner, DontOverlap = true, OverlapRectTransformCheck = box.Bounds });
    }

    private static ContextUI Labelled(SceneObject item) =>
        item.Spawn().Add(new ContextUIAttacher { ContextUIId = "a", AutoAttach = false }).GetAttachedContextUI<ContextUI>()!;

    [Fact]
    public void An_object_has_one_label_which_follows_it_and_goes_with_it()
    {
        var item = new SceneObject("item");
        var first = Labelled(item);

        Assert.Same(first, ContextUIController.Instance.AddContext(item, null, "a", firstSiblings: true));
        var second = ContextUIController.Instance.AddContext(item, null, "b", firstSiblings: true);
        Assert.True(first.IsDestroyed);

        item.Position = new Vector3(0, 10, 5);
        rig.Host.Step();
        Assert.Equal(new Vector3(540, 1440, 0), second.Position);

        item.Destroy();
        rig.Host.Step();
        Assert.True(second.IsDestroyed);
    }

    [Fact]
    public void Overlapping_labels_ease_apart_and_back_when_one_hides()
    {
        var (left, right) = (Labelled(new SceneObject("left").At(-1, 0, 0)), Labelled(new SceneObject("right").At(1, 0, 0)));

        rig.Host.Wait(3);
        Assert.Equal(200, right.Position.X - left.Position.X, tolerance: 1);

        right.Container.SetActive(false);
        rig.Host.Wait(3);
        Assert.Equal(0, left.overlapOffsetX, tolerance: 1);
    }
}
