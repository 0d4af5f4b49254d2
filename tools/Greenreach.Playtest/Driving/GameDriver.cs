using Greenreach.Content;
using Greenreach.Content.Scenes.Home;
using Greenreach.Content.Screens.Missions;
using Greenreach.Content.Story;
using Greenreach.Content.Templates.Village;
using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Camp.Levels;

namespace Greenreach.Playtest.Driving;

/// <summary>
/// Plays the real game on a headless host, for tests, pictures and the bot. It acts through the pointer, and throws when
/// what it is told to do cannot be done.
/// </summary>
/// <remarks>
/// The driver itself holds what every feature builds on: the common starts, time and the pointer here, the king's walk in
/// GameDriver.Walking.cs, and the sitting out of dialogs, tours and offers in GameDriver.Settling.cs. Each feature has its
/// start, short cuts, queries and actions together in one file of Features/, as members of the driver; the few that tests
/// name bare are in GameDriver.Handles.cs. The ways to start:
/// <list type="bullet">
/// <item><see cref="Start"/>, <see cref="StartInCamp"/>, <see cref="StartAtLevel"/> and <see cref="Restart"/>: here.</item>
/// <item>StartInBattle, and from a camp JumpToBattle, JumpToDungeon and JumpToPortal: <see cref="BattleDriver"/>.</item>
/// <item>StartWithKeep and StartWithGarrisons: <see cref="BuildingDriver"/>.</item>
/// <item>StartWithVillage: <see cref="VillageDriver"/>.</item>
/// <item>StartWithWalls: <see cref="EncounterDriver"/>.</item>
/// <item>StartAtOutpost and StartAtSea: <see cref="SailingDriver"/>.</item>
/// <item>StartMergeBoard, the sample board in place of the game: <see cref="MergeBoardDriver"/>.</item>
/// <item>TourScenes, from a camp through every scene: <see cref="SceneTourDriver"/>.</item>
/// </list>
/// The features without a start of their own: the gates (<see cref="GateDriver"/>), the trader (<see cref="TraderDriver"/>), the
/// king's panel (<see cref="KingPanelDriver"/>), the chests and rewards (<see cref="ChestDriver"/>), the store and offers
/// (<see cref="ShopDriver"/>), and the king's steering in a battle (<see cref="FightingDriver"/>).
/// </remarks>
public partial class GameDriver(HeadlessHost host, int seed = 1, bool debug = false)
{
    public HeadlessHost Host => host;

    internal int Seed => seed;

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

    /// <summary>Like <see cref="StartInCamp"/>, for a player who has reached a level and its land.</summary>
    public GameDriver StartAtLevel(int level, Action<Database>? arrange = null) => StartInCamp(save =>
    {
        save.SetData(SaveKeys.PlayerLevel, level, save: true);
        SkipRescues(save, level);
        NoOldNews.InNextScene();
        save.SetData(SaveKeys.FirstTimeEnemySpawn, false, save: true);
        new SceneObject("no free XP").With(new NoFreeXP()).KeepAcrossScenes().Spawn();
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

    /// <summary>Grants just the XP that completes the player's level: for tests and pictures, never for the bot.</summary>
    public GameDriver GainLevel()
    {
        var player = PlayerLevelXPController.Instance;
        player.AddXP(player.LevelXPData.xpThreshold - player.currentXP);
        return this;
    }

    /// <summary>How much of an item the player holds.</summary>
    public int Count(string item) => InventoryController.Instance.GetCount(item);

    /// <summary>The workplaces of the home village that are open at a player level.</summary>
    internal static IEnumerable<HomeVillage.Workplace> WorkplacesOpenAt(int level) =>
        HomeVillage.Workplaces.Where(workplace => workplace.Site.Level <= level);

    internal GameDriver UntilFadedIn() => Until(() => LoadingScreen.Instance?.IsActive() != true, "the loading screen to clear");

    private static void SkipOpeningStory(Database save)
    {
        foreach (var dialog in OpeningStory.Dialogs)
            save.SetData(SaveKeys.DialogCompleted(dialog.Id), true, save: true);

        foreach (var finger in OpeningStory.FirstFinds.Select(find => find.FingerId).Append(DragHint.FingerId))
            save.SetData(SaveKeys.TutorialCompleted(finger), true, save: true);
    }

    /// <summary>A made-up save has only the villagers that it is given, so those whom its land has reached are gone.</summary>
    private static void SkipRescues(Database save, int level)
    {
        foreach (var workplace in WorkplacesOpenAt(level))
        {
            var stranded = new SceneObject(VillagerTemplates.StrandedName(workplace.Site.Id)).Add(new UniqueID(workplace.Id));
            save.SetData(SaveKeys.Included(stranded), true, save: true);
        }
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
}
