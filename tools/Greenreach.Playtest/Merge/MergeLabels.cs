/*
 * Builds the three labels of the merge board and lists each under a string id. Each builder makes
 * its bars, text and icons first, groups them, and then adds a game component that is given those
 * same widgets. The component thus works on the very objects in the group, so a widget that is
 * swapped must be swapped in both places.
 */
using Greenreach.Content.Screens;
using Greenreach.Content.Screens.Motion;
using Greenreach.Game.MergeGrid;

namespace Greenreach.Playtest.Merge;

/// <summary>The labels at the foot of items, rewarded crates and order platforms.</summary>
internal static class MergeLabels
{
    public const string Stack = "item_stack";
    public const string Countdown = "rewarded_crate";
    public const string Order = "order_platform";

    /// <summary>
    /// Each read makes new maps, and each map is given the builder itself rather than a finished
    /// label.
    /// </summary>
    public static IEnumerable<ContextUIMap> All => [new(Stack, StackLabel), new(Countdown, CountdownLabel), new(Order, OrderLabel)];

    private static SceneObject StackLabel()
    {
        var selected = Ui.Bar(Tone.Green, 132, 48).With(Ui.Text(size: Theme.SmallText).Centred(Anchor.Centre).As(out var count));
        var resting = Ui.Bar(Tone.Green, 96, 28);
        // Both bars exist from the start, in one group, and the component gets the owner of each
        // as a state. Only the larger, selected one pops in.
        var both = Ui.Group("bars").With(selected.With(new PopIn { From = 0.6f }), resting);
        return Ui.Group("stack label").With(both, new ItemStackContextUI
        {
            Container = both,
            UnselectTimer = 1.5f,
            SelectState = selected.Owner,
            UnselectState = resting.Owner,
            FillImage = [selected.Bar, resting.Bar],
            Stacktext = count,
        });
    }

    private static SceneObject CountdownLabel()
    {
        var bar = Ui.Bar(Tone.Blue, 144, 48).With(
            Ui.Text(size: Theme.SmallText).Centred(Anchor.Centre).As(out var seconds),
            Ui.Icon("video", 60).Centred(Anchor.Top, x: 52, y: 28).With(new Pulse()));
        return Ui.Group("countdown label").With(
            bar, new RVCrateContextUI { Container = bar.Owner, TimerText = seconds, slider = bar });
    }

    private static SceneObject OrderLabel()
    {
        var wanted = Ui.Row(0, Ui.Text(size: Theme.SmallText).Says("MergeGrid.Wanted")).Backed(Theme.Pill, 22, 8);
        var done = Ui.Icon("tick", 84).With(new PopIn { From = 0.3f });
        var both = Ui.Group("states").With(wanted, done);
        return Ui.Group("order label").With(both, new OrderPlatformContextUI
        {
            Container = both,
            CompletedContainer = done.Owner,
            NotCompletedContainer = wanted.Owner,
        });
    }
}
