using System.Diagnostics;
using Greenreach.Content.Story;
using Greenreach.Desktop.Hosting;
using Greenreach.Game.Combat.Campaign;
using Greenreach.Playtest;
using Greenreach.Playtest.Driving;
using Greenreach.Playtest.Windows;
using Greenreach.Services.Analytics;
using static Greenreach.Playtest.Driving.GameDriver;

namespace Greenreach.Tests.Desktop;

[Trait("Speed", "Slow")]
public class BattleWindowTests
{
    private const float CircleRadius = 140;
    private const int CirclePoints = 8;

    // Long enough for every card to have faded in, and so to be pickable.
    private const float CardsDealtSeconds = 2.5f;

    [Fact]
    public void A_king_walks_to_the_campaign_gate_fights_takes_a_card_and_leaves_from_the_pause_panel()
    {
        using var data = new TemporaryFolder();
        var moves = Prepare(data.Path);
        using var window = new RealWindow(ChildProgram.Game, "--data-dir", data.Path);
        var journal = new Journal(window, data.Path);
        journal.Await("gameplay_started", "the camp", () => { }, after: 0);
        Thread.Sleep(TimeSpan.FromSeconds(1.5));

        // The king in the window walks at the pace of its frames, so he may stop short of the gate and need a nudge.
        var (thumb, towards) = Replay(window, moves.WalkToGate);
        journal.Await("enter_game_mode", "the battle", () =>
        {
            window.Click(moves.FirstLevel);
            Thread.Sleep(400);
            window.Click(moves.Fight);
            Thread.Sleep(600);
            if (journal.Count("enter_game_mode") == 0)
                window.Drag(thumb, towards, steps: 4);
        });

        // Gathering the first orbs deals the cards, which a press begun before them must not pick, even let go over one.
        window.Press(moves.Thumb);
        journal.Await("\"combat_take_all\"", "the first cards", () => WalkInACircle(window, moves.Thumb));
        window.MoveTo(moves.MiddleCard);
        Thread.Sleep(TimeSpan.FromSeconds(CardsDealtSeconds));
        window.Release();
        Thread.Sleep(TimeSpan.FromSeconds(1));
        Assert.Equal(0, journal.Count("combat_weapon_selection"));
        journal.Await("combat_weapon_selection", "a card to be taken", () => window.Click(moves.MiddleCard));

        var homecomings = journal.Count("gameplay_started");
        journal.Await("game_mode_result", "the battle to be left", () =>
        {
            window.Click(moves.Pause);
            Thread.Sleep(400);
            window.Click(moves.Leave);
        });
        journal.Await("gameplay_started", "the camp again", () => { }, after: homecomings);
        Assert.Equal(0, window.Program.Terminate());
    }

    /// <summary>Leaves a king of level 5 at home, and finds out from a headless twin where the mouse has to go.</summary>
    private static Moves Prepare(string path)
    {
        using (var folder = new DiskFolder(path))
        {
            var game = new GameDriver(new HeadlessHost(folder));
            game.Host.Device.UtcNow = DateTime.UtcNow;
            game.StartAtLevel(5, save =>
            {
                foreach (var heard in (string[])[GateStory.CampaignOpens, GateStory.Map, BattleStory.FirstBattle])
                    save.SetData(SaveKeys.DialogCompleted(heard), true, save: true);
                save.SetData(SaveKeys.CombatInfoShow, true, save: true);
            }).Settle();
            game.Host.App.Quit();
        }

        var copy = new MemoryFolder();
        copy.Replace(Database.FILENAME, File.ReadAllBytes(Path.Combine(path, Database.FILENAME)));
        var twin = new GameDriver(new HeadlessHost(copy));
        twin.Host.Device.UtcNow = DateTime.UtcNow;
        twin.Start().Settle();

        List<(float Seconds, PointerState Pointer)> walk = [];
        var frames = 0;
        twin.Host.AfterFrame = () => walk.Add((++frames * twin.Host.FrameSeconds, twin.Host.Pointer));
        twin.OpenCampaignMap();
        twin.Host.AfterFrame = null;

        var firstLevel = Scene.FindAll<SagaMapNodeController>().Single(node => node.levelIndex == 0).OnSelectButton;
        twin.Tap(firstLevel).Wait(0.3f);
        var fight = Centre(Tappable("fight")!);
        twin.Tap("fight").UntilScene(SceneNames.Campaign).DeclineOffers().Wait(2);
        var pause = Centre(Tappable("pause")!);
        var thumb = FreeThumb(twin);
        var middleCard = Centre(CardPanel.Cards[1].SelectButton);
        twin.PickCard().Tap("pause");
        return new Moves(walk, Centre(firstLevel), fight, thumb, middleCard, pause, Centre(Tappable("leave battle")!));
    }

    /// <summary>A place to begin a drag in the battle from which a circle never crosses a control of the cards.</summary>
    private static Vector2 FreeThumb(GameDriver twin)
    {
        Vector2[] rests = [new(540, 1500), new(540, 1350), new(300, 1500), new(780, 1500), new(540, 1650)];
        var free = rests.Where(rest => UiInput.WidgetAt(rest) is null).ToList();
        twin.GainBattleLevel().UntilCardsDealt();
        return free.First(rest => Circle(rest).Prepend(rest).All(point => UiInput.ControlAt(point) is null));
    }

    private static IEnumerable<Vector2> Circle(Vector2 thumb) =>
        Enumerable.Range(0, CirclePoints).Select(point => thumb + Turn.Direction(point * 360f / CirclePoints).XZ() * CircleRadius);

    /// <summary>With the button held all the while.</summary>
    private static void WalkInACircle(RealWindow window, Vector2 thumb)
    {
        foreach (var point in Circle(thumb))
        {
            window.MoveTo(point);
            Thread.Sleep(250);
        }
    }

    /// <summary>Plays a headless pointer's track again in real time.</summary>
    /// <returns>Where its last drag began and where it led.</returns>
    private static (Vector2 From, Vector2 To) Replay(RealWindow window, List<(float Seconds, PointerState Pointer)> track)
    {
        var (clock, wasHeld, from, at) = (Stopwatch.StartNew(), false, Vector2.Zero, Vector2.Zero);
        foreach (var (seconds, pointer) in track)
        {
            while (clock.Elapsed.TotalSeconds < seconds)
                Thread.Sleep(5);
            if (pointer.Primary && !wasHeld)
                window.Press(from = at = pointer.Position);
            else if (pointer.Primary && Vector2.Distance(pointer.Position, at) > 4)
                window.MoveTo(at = pointer.Position);
            else if (!pointer.Primary && wasHeld)
                window.Release();
            wasHeld = pointer.Primary;
        }

        if (wasHeld)
            window.Release();
        return (from, at);
    }

    private static Vector2 Centre(Control control) => control.Bounds.ScreenArea.Centre;

    private sealed record Moves(
        List<(float Seconds, PointerState Pointer)> WalkToGate,
        Vector2 FirstLevel,
        Vector2 Fight,
        Vector2 Thumb,
        Vector2 MiddleCard,
        Vector2 Pause,
        Vector2 Leave);

    /// <summary>What the game in the window has noted in its journal of events.</summary>
    private sealed class Journal(RealWindow window, string folder)
    {
        public int Count(string text)
        {
            var journal = Path.Combine(folder, EventJournal.FileName);
            return File.Exists(journal) ? File.ReadLines(journal).Count(line => line.Contains(text, StringComparison.Ordinal)) : 0;
        }

        /// <summary>Does something until the journal notes one more line with the text than it had before.</summary>
        public void Await(string text, string what, Action act, int? after = null)
        {
            var before = after ?? Count(text);
            window.Program.WaitUntil(
                () =>
                {
                    if (Count(text) > before)
                        return true;
                    act();
                    return Count(text) > before;
                },
                what);
        }
    }
}
