/*
 * Builds the screen controls of the merge board: a hint, the button that spawns crates, and the
 * workers' button with its panel. Widgets are made first and then passed to the game component
 * that drives them, so what is shown and what is driven are the same objects.
 */
using Greenreach.Content.Screens;
using Greenreach.Game.MergeGrid;

namespace Greenreach.Playtest.Merge;

/// <summary>The crate button, and the workers' button and panel.</summary>
internal static class MergeScreens
{
    // Clear of the banner.
    private const float ButtonLevel = 140;

    public static IEnumerable<SceneEntity> Build()
    {
        // The button is both placed on the screen and given to the spawner that sits on it, hence
        // the variable.
        var crate = Ui.Button(Tone.Green, 440, 150, Ui.Icon("chest_wood", 96), Ui.Text(size: Theme.TitleText).Says("MergeGrid.Crate"));
        return
        [
            Ui.Text(size: Theme.SmallText).Says("MergeGrid.Hint").Centred(Anchor.Bottom, y: ButtonLevel + 174),
            crate.Named("spawn crate").Pinned(Anchor.Bottom, y: ButtonLevel).With(new ButtonItemSpawner { SpawnButton = crate }),
            Workers(),
        ];
    }

    private static SceneObject Workers()
    {
        var open = Ui.IconButton(Tone.Blue, "worker", 150).Named("workers").Pinned(Anchor.BottomRight, -60, ButtonLevel);
        // The clock becomes a child of the workers' button and moves with it. Its owner is passed
        // on separately, as the active container.
        var clock = Ui.Row(0, Ui.Text().As(out var timer)).Backed(Theme.Pill, 18, 6).Centred(Anchor.Bottom, y: -4);
        var close = Ui.CloseButton();
        var hire = Ui.VideoButton(Ui.Text(size: Theme.LargeText).Says("MergeGrid.Workers.Hire"), 480).Named("hire");
        var modal = Ui.Modal("modal", Ui.Window(
            Tone.Blue,
            Ui.Text().Says("MergeGrid.Workers.Title"),
            close,
            Ui.Row(10, Ui.Icon("worker", 170), Ui.Icon("worker", 220), Ui.Icon("worker", 170)),
            Ui.Prose(size: 46).Says("MergeGrid.Workers.Offer").Wrapped(760),
            hire));

        return Ui.Layer("worker panel").With(open.With(clock), modal, new WorkerRVPanel
        {
            Container = modal,
            HUDButton = open,
            CloseButton = close,
            RVButton = hire,
            TimerText = timer,
            ActiveContainer = clock.Owner,
        });
    }
}
