using Greenreach.Game.Hud.WorldLabels;

namespace Greenreach.Content.Screens.Labels;

/// <summary>The badge with a pointer that leads to something off the screen.</summary>
/// <param name="Holder">For a label's <c>OutOfIndicatorPos</c>. It goes beside the label's signs, not into one.</param>
/// <param name="Pointer">For its <c>OutOfIndicatorRot</c>.</param>
public sealed record EdgeArrow(SceneObject Holder, SceneObject Pointer)
{
    private const float Size = 80;
    private const float SizeWithPointer = 136;

    public static EdgeArrow Showing(string icon)
    {
        var pointer = Ui.Group("pointer").With(
            Ui.Icon("arrow_right", 48).Centred(Anchor.Centre, x: Size * 0.72f).With(new Bob { Reach = new Vector3(7, 0, 0) }));
        var disc = Ui.Box(Theme.Card with { Radius = Size / 2, LipHeight = 0 }, Size, Size).With(Ui.Icon(icon, Size * 0.66f));
        var badge = Ui.Group("badge", SizeWithPointer, SizeWithPointer)
            .With(new PopIn { From = 0.3f }, new GiveWay(Manners.Arrow), pointer, disc);
        return new EdgeArrow(Ui.Group("edge arrow").With(badge), pointer);
    }

    /// <summary>A whole label that is nothing but the arrow, for a thing that needs no words once it is in sight.</summary>
    /// <param name="waitsForHealing">It keeps quiet about a thing that the healed land has not reached.</param>
    public static SceneObject Alone(string icon, bool waitsForHealing = false)
    {
        var (inSight, arrow) = (Ui.Group("in sight"), Showing(icon));
        return Ui.Group("arrow label").With(inSight, arrow.Holder, new OutOfViewContextUI
        {
            Container = inSight,
            OutOfIndicatorPos = arrow.Holder,
            OutOfIndicatorRot = arrow.Pointer,
            ShowOnlyInsideHealedLand = waitsForHealing,
        });
    }
}
