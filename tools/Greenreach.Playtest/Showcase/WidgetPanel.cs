/*
 * Builds a button and a modal window that holds the sample widgets, and links them by events. The
 * tree is put together first, and "As" picks out the nested widgets that need wiring. After that
 * come the listeners, and one raised change brings all that follows the slider into line with the
 * land. The window starts hidden, and the open button lies outside it so that it can be reached.
 */
using Greenreach.Content;
using Greenreach.Content.Models.Actors;
using Greenreach.Content.Screens;
using Greenreach.Content.Screens.Motion;

namespace Greenreach.Playtest.Showcase;

/// <summary>One of every widget. Its slider sets the size of the healed land.</summary>
internal static class WidgetPanel
{
    private const float WidestRadius = 40;

    /// <summary>
    /// Twelve cells of 186 in four columns make three rows, at least 558 high. The well is 330
    /// high, so there is something to scroll.
    /// </summary>
    private static readonly string[] Goods =
        ["wood", "stone", "wheat", "iron", "crystal", "coral", "amber", "planks", "bricks", "bread", "tools", "lanterns"];

    public static SceneObject Build(HealedLand land)
    {
        var open = Ui.IconButton(Tone.Wood, "crown", 150).Named("open").Pinned(Anchor.BottomLeft, 30, 150);
        // Made ahead of the window because they are both placed in it and used by the listener
        // below.
        var (size, sweep) = (Ui.Slider(Tone.Green, 480).Named("size"), Ui.Icon("clock", 110));
        var weather = Ui.Dropdown(300);
        weather.Options = ["Sunny", "Cloudy", "Stormy"];
        sweep.FillMode = FillMode.Clockwise;

        var modal = Ui.Modal("widgets", Ui.Window(
            Tone.Green,
            Ui.Text("Widgets"),
            Ui.CloseButton().As(out var close),
            Ui.Row(24, Portrait(), Ui.Column(
                20,
                Ui.Prose("Text wraps, and may be <color=#2F8F4E>coloured</color>.").Within(500, 100),
                Ui.Text("Or it shrinks until it fits", Theme.TitleText).Within(500, 70),
                Ui.Row(20, Ui.Bar(Tone.Gold, 360).As(out var bar), sweep))),
            Ui.Row(40, Ui.Icon("logo", 96), size, Ui.Switch()),
            Ui.Row(24, Ui.VideoButton(Ui.Text("Free"), 250), Ui.GemButton(Ui.Text("50"), 250).With(Ui.Badge()), weather),
            Ui.Box(Theme.Well, 840, 330).With(Ui.Scroll(Ui.Grid(4, 16, Goods.Select(Cell))).Stretched(12)),
            Ui.Row(
                40,
                Ui.Button(Tone.Green, Ui.Text("Locked", Theme.LargeText)).As(out var locked),
                Ui.Button(Tone.Green, Ui.Text("Confirm", Theme.LargeText)))));

        locked.Interactable = false;
        // One share from 0 to 1 drives all three: 0.5 gives a radius of 20, a half-full bar and
        // half a sweep.
        size.Changed.Listen(share => (land.Radius, bar.Value, sweep.Fill) = (share * WidestRadius, share, share));
        // Must come after the listener is added, or the bar and the sweep would miss the first
        // value. A land of radius 14 gives 14 / 40 = 0.35, which the listener turns back into 14.
        size.Changed.Raise(size.Value = land.Radius / WidestRadius);
        open.Clicked.Listen(() => modal.SetActive(true));
        close.Clicked.Listen(() => modal.SetActive(false));
        return new SceneObject("screens").With(new Canvas(), open, modal.Hidden());
    }

    /// <summary>
    /// A live model rather than a picture; at 40° a second it turns once in 9 s.
    /// </summary>
    private static Image Portrait() => Ui.Box(Theme.Well, 310, 340).With(
        Ui.Rays(300, Palette.Panel),
        Ui.Model(King.OnFoot().With(new Spin { Axis = Vector3.UnitY, DegreesPerSecond = 40 }), height: 4.8f).Stretched());

    private static Button Cell(string item) => Ui.Pressable(Ui.Box(Theme.Card, 186, 186).With(Ui.Icon(item, 124))).Named(item);
}
