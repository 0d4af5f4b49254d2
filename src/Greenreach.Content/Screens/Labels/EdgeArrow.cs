using Greenreach.Game.Hud.WorldLabels;

namespace Greenreach.Content.Screens.Labels;

/// <summary>The badge with a pointer that leads to something off the screen.</summary>
/// <param name="Holder">For a label's <c>OutOfIndicatorPos</c>. It goes beside the label's signs, not into one.</param>
/// <param name="Pointer">For its <c>OutOfIndicatorRot</c>.</param>
public sealed record EdgeArrow(SceneObject Holder, SceneObject Pointer)
{
    private const float Size = 80;

    // A gold rim and a dark, see-through halo part the badge from a crowd of foes, whatever their colour or the ground's.
    private const float RimSize = 98;
    private const float HaloSize = 122;
    private const float HaloAlpha = 0.55f;

    private const float PointerSize = 58;
    private const float PointerReach = 74;
    private const float SizeWithPointer = 2 * (PointerReach + PointerSize / 2);

    public static EdgeArrow Showing(string icon)
    {
        var pointer = Ui.Group("pointer").With(
            Ui.Icon("edge_pointer", PointerSize).Centred(Anchor.Centre, x: PointerReach).With(new Bob { Reach = new Vector3(7, 0, 0) }));
        var halo = Ui.Box(Theme.Round, HaloSize, HaloSize).Tinted(Palette.Outline.WithAlpha(HaloAlpha)).Named("halo");
        var rim = Ui.Box(Theme.Round, RimSize, RimSize).Tinted(Palette.Gold).Named("rim");
        var disc = Ui.Box(Theme.Card with { Radius = Size / 2, LipHeight = 0 }, Size, Size).With(Ui.Icon(icon, Size * 0.66f));
        var badge = Ui.Group("badge", SizeWithPointer, SizeWithPointer)
            .With(new PopIn { From = 0.3f }, new GiveWay(Manners.Arrow), halo, pointer, rim, disc);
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
