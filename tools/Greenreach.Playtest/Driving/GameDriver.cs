using Greenreach.Content;

namespace Greenreach.Playtest.Driving;

/// <summary>
/// Plays the real game on a headless host, for tests, pictures and the bot. It acts through the pointer, and throws when
/// what it is told to do cannot be done.
/// </summary>
public partial class GameDriver(HeadlessHost host, int seed = 1, bool debug = false)
{
    public HeadlessHost Host => host;

    /// <summary>Starts the app and plays until its first scene has faded in.</summary>
    /// <param name="arrange">Puts things into the save before the boot.</param>
    public GameDriver Start(Action<Database>? arrange = null)
    {
        host.Start(GreenreachGame.Setup(seed, debug));
        arrange?.Invoke(Database.Instance);
        return Until(() => Scene.Index > 0, "the boot to end").UntilFadedIn();
    }

    /// <summary>Like <see cref="Start"/>, for a player who has seen the intro and heard the opening dialogs.</summary>
    public GameDriver StartInCamp(Action<Database>? arrange = null) => Start(save =>
    {
        save.SetData(SaveKeys.IntroStoryLoaded, true, save: true);
        SkipOpeningStory(save);
        arrange?.Invoke(save);
    });

    /// <summary>Closes the game as a player would, leaves it closed for a while, and starts it again.</summary>
    public GameDriver Restart(TimeSpan away = default)
    {
        host.App.Quit();
        host.Device.Pass(away.TotalSeconds);
        return Start();
    }

    public GameDriver Wait(float seconds)
    {
        host.Wait(seconds);
        return this;
    }

    /// <param name="what">Ends the sentence "Waited in vain for".</param>
    public GameDriver Until(Func<bool> condition, string what, float maxSeconds = 30) => host.WaitUntil(condition, maxSeconds)
        ? this
        : throw WaitedInVain(what);

    public GameDriver UntilScene(string name) => Until(() => Scene.Name == name, $"the scene {name}").UntilFadedIn();

    /// <summary>It can be used, and a tap on its middle would reach it.</summary>
    public static bool CanTap(Control? control) =>
        control is { IsUsable: true } && UiInput.Enabled
        && Screen.Area.Contains(CentreOf(control)) && UiInput.ControlAt(CentreOf(control)) == control;

    /// <summary>The first control with that object name that a player could tap now, or null.</summary>
    public static Control? Tappable(string name) =>
        Scene.FindAll<Control>().Find(control => control.Owner.Name == name && CanTap(control));

    public static List<Control> TappableControls() => Scene.FindAll<Control>().FindAll(CanTap);

    /// <summary>Every text that is showing, in or out of view.</summary>
    public static IEnumerable<string> Texts() => Scene.FindAll<Label>().Select(label => label.Text);

    /// <summary>Scrolls to the control if it is in a list, waits a little for it to come within reach, and taps it.</summary>
    public GameDriver Tap(Control control)
    {
        if (control.Owner.Parent?.GetAbove<ScrollView>() is { } list)
            Until(() => !TurnWheelTowards(control, list), $"{control} to scroll into view");
        Until(() => CanTap(control), $"{control} to be within reach", maxSeconds: 5);
        host.Tap(CentreOf(control));
        return this;
    }

    /// <summary>Taps the controls with these object names, one after the other.</summary>
    public GameDriver Tap(params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
            Until(() => Tappable(name) is not null, $"a control \"{name}\" within reach", maxSeconds: 5).Tap(Tappable(name)!).Wait(0.3f);
        return this;
    }

    public GameDriver TapAnywhere()
    {
        host.Tap(Screen.Area.Centre);
        return this;
    }

    private static Vector2 CentreOf(Control control) => control.Bounds.ScreenArea.Centre;

    /// <returns>Whether it had to be turned.</returns>
    private bool TurnWheelTowards(Control part, ScrollView list)
    {
        var view = list.Bounds.ScreenArea;
        var turns = !view.Contains(CentreOf(part));
        Host.Pointer = new PointerState(view.Centre, Wheel: turns ? Math.Sign(CentreOf(part).Y - view.Centre.Y) : 0);
        return turns;
    }

    private PlayException WaitedInVain(string what) =>
        new($"Waited in vain for {what}. {string.Join('\n', host.Errors.Take(3))}");

    private GameDriver UntilFadedIn() => Until(() => LoadingScreen.Instance?.IsActive() != true, "the loading screen to clear");
}
