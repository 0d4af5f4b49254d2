/*
 * Builds a console with one button for each entry of DebugOptions, grouped by category, and a
 * small button that opens it. Build wires opening and closing itself, without a controller, by
 * switching the modal on and off. Callers have to expect null, which they get when debugging is
 * off.
 */
using Greenreach.Content.Screens.HouseAds;
using Greenreach.Game.Debugging;

namespace Greenreach.Content.Screens.Debugging;

/// <summary>The developers' buttons, on a canvas of their own so that they stay in reach when they hide the rest.</summary>
public static class DebugConsole
{
    /// <summary>Null unless the game was started with the debug option.</summary>
    public static SceneObject? Build()
    {
        if (!App.Current.Setup.Debug)
            return null;

        // Stands 8 above the height of the house ads' banner, so that the banner does not cover
        // it.
        var open = Ui.IconButton(Tone.Grey, "hammer", 72).Named("debug")
            .Pinned(Anchor.BottomRight, -190, HouseAdScreen.BannerHeight + 8);
        var close = Ui.CloseButton();
        // Made empty and filled further down, because the entry buttons need the modal to close it
        // before the window around them exists.
        var modal = Ui.Modal("console").Hidden();
        var categories = DebugOptions.Entries.GroupBy(entry => entry.Category);
        var list = Ui.Column(14, categories.SelectMany(category => Section(category, modal)));
        modal.With(Ui.Window(Tone.Wood, Ui.Text("Debug"), close, Ui.Scroll(list).Sized(860, 1380)));
        open.Clicked.Listen(() => modal.SetActive(true));
        close.Clicked.Listen(() => modal.SetActive(false));
        return new SceneObject("debug console").With(new Canvas { Order = 2 }, open, modal);
    }

    private static IEnumerable<SceneEntity> Section(IGrouping<string, DebugEntry> category, SceneObject modal) =>
        [Ui.Prose(category.Key), Ui.Grid(2, 10, category.Select(entry => EntryButton(entry, modal)))];

    private static Button EntryButton(DebugEntry entry, SceneObject modal)
    {
        var button = Ui.Button(Tone.Gold, 424, 72, Ui.Text(entry.Name, Theme.SmallText)).Named(entry.Name);
        button.Clicked.Listen(() => modal.SetActive(false));
        button.Clicked.Listen(entry.Run);
        return button;
    }
}
