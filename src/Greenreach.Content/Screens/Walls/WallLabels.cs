/*
 * Builds the labels for walls and doors; Labels pairs each id with the method that makes its
 * object, and each method hands the parts it caught to a component on the outer group.
 */
using Greenreach.Game.Hud.WorldLabels;

namespace Greenreach.Content.Screens.Walls;

/// <summary>The labels over built wall sections and locked doors.</summary>
public static class WallLabels
{
    public const string Wall = "wall";
    public const string Door = "door";

    public static IEnumerable<ContextUIMap> Labels => [new(Wall, WallLabel), new(Door, DoorLabel)];

    /// <summary>
    /// The percentage is a child of the bar and moves with it. Container is the inner row, so
    /// hiding it leaves the outer object and its component active.
    /// </summary>
    private static SceneObject WallLabel() => Ui.Group("wall label").With(
        Ui.Row(6, Ui.Icon("building_wall", 76), Ui.Bar(Tone.Green, 200, 52).As(out var bar)
                .With(Ui.Text(size: Theme.SmallText).Centred(Anchor.Centre).As(out var percent)))
            .With(new GiveWay(Manners.Tag)).As(out var row),
        new WallContextUI { Container = row.Owner, CompletePercSlider = bar, CompletePercText = percent });

    private static SceneObject DoorLabel() => Ui.Group("door label").With(
        Ui.Row(6, Ui.Icon("key_gold", 72), Ui.Text().As(out var amount)).Backed(Theme.Pill, 20, 8)
            .With(new GiveWay(Manners.Tag)).As(out var pill),
        new DoorContextUI { Container = pill.Owner, AmountText = amount });
}
