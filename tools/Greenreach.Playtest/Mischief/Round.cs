/*
 * Plays the game headlessly with weighted random actions until enough game time has passed or a
 * fault turns up. Play starts the game and then takes turns, each of which runs one action on the
 * frames of the host. The host calls Watch after each frame, so Watch can stop an action midway by
 * throwing: a Finding ends the round and goes into the tally, while a BrokenOff that reaches
 * TakeTurn costs only that turn and brings a relaunch.
 */
using Greenreach.Game.Camp.King;
using Greenreach.Playtest.Driving;
using Greenreach.Playtest.Saves;

namespace Greenreach.Playtest.Mischief;

/// <summary>One player's data folder, and what the monkey does to it until its time is up or a fault is found.</summary>
internal sealed partial class Round
{
    private const int ActionsRemembered = 25;
    private const double SecondsBetweenEscapes = 30;

    private readonly string title;
    private readonly Tally tally;
    private readonly Rng chance;
    private readonly HeadlessHost host;
    private readonly GameDriver game;
    private readonly Queue<string> lastActions = [];
    private readonly (int Weight, Action Act)[] repertoire;
    private double playedSeconds;
    private double escapedAt;

    public Round(string title, int seed, KeptSave? save, Tally tally)
    {
        (this.title, this.tally, chance) = (title, tally, new Rng(seed));
        host = new HeadlessHost(save?.CopyTo(new MemoryFolder())) { AfterFrame = Watch };
        game = new GameDriver(host);

        // Only a round with few restarts gets to the end of a battle.
        var restless = chance.Pick([1, 2, 6]);
        // The weights are relative. They add up to 798 plus twice restless, so at 1 a turn is Quit
        // or Kill 2 times in 800, and at 6 it is 12 in 810.
        repertoire =
        [
            (500, TapControl), (60, HammerControls), (50, TapAnywhere), (12, HoldControl), (40, Drag), (25, TurnWheel), (25, Idle),
            (30, RunErrand), (4, Windfall), (10, GainLevel), (12, FellKing),
            (15, Pause), (15, JumpClock), (restless, Quit), (restless, Kill),
        ];
    }

    public void Play(double seconds)
    {
        try
        {
            // The kept saves were made in the simulated device's first hours.
            host.Device.Pass(TimeSpan.FromDays(1).TotalSeconds);
            Launch();
            while (playedSeconds < seconds)
                TakeTurn(playedSeconds - escapedAt > SecondsBetweenEscapes ? GetFree : ChooseAction());
            TakeTurn(GetFree);
        }
        catch (Finding finding)
        {
            // The story is built before anything else touches the game, so it tells the scene, the
            // panels and the controls as they were at the fault.
            tally.Findings.Add((finding.Kind, Story(finding)));
        }

        tally.Seconds += playedSeconds;
    }

    private void TakeTurn(Action act)
    {
        try
        {
            act();
            if (Scene.Index > 0)
                Counts.CheckInPlay();
        }
        catch (BrokenOff)
        {
            // Deleting the progress closes the game.
            Note("the game closed itself");
            Relaunch();
        }
    }

    private Action ChooseAction()
    {
        // The roll must stay below the sum of the weights, or First finds no entry and throws. A
        // roll of 520 becomes 20 after TapControl, then -40 at HammerControls, which is chosen.
        var roll = chance.Range(0, repertoire.Sum(entry => entry.Weight));
        return repertoire.First(entry => (roll -= entry.Weight) < 0).Act;
    }

    private void GetFree()
    {
        Note("get free");
        new Escape(game, chance).Run();
        // Set only once Run returns: an escape that is broken off leaves the old time, so the loop
        // in Play tries again on its next turn.
        escapedAt = playedSeconds;
        tally.Escapes++;
    }

    private void Watch()
    {
        // Errors are looked at before quitting, so a frame with both ends in a finding and not in
        // a relaunch.
        playedSeconds += host.FrameSeconds;
        if (host.Errors is [var error, ..])
            throw new Finding(FindingKind.Error, error);

        tally.Scenes.Add(Scene.Name);
        foreach (var panel in SceneCacheController.ActivePanels)
            tally.Panels.Add(panel.GetType().Name);
        if (host.App.HasQuit || isErrandOver?.Invoke() == true)
            throw new BrokenOff();
    }

    private void Note(string action)
    {
        tally.Actions++;
        lastActions.Enqueue($"  {TimeSpan.FromSeconds(playedSeconds):mm\\:ss\\.ff} {Scene.Name}: {action}");
        if (lastActions.Count > ActionsRemembered)
            lastActions.Dequeue();
    }

    private string Story(Finding finding) => $"""
        {title}, at {TimeSpan.FromSeconds(playedSeconds):mm\:ss}: {finding.Message}
        The king is at {PlayerController.Instance?.Position} in {Scene.Name}, and time runs at {(Clock.IsHeld ? 0 : Clock.Scale)}.
        Open panels: {string.Join(", ", SceneCacheController.ActivePanels)}.
        Within reach: {string.Join(", ", GameDriver.TappableControls().Select(control => control.Owner.Name))}.
        Last actions:
        {string.Join('\n', lastActions)}
        """;

    /// <summary>Ends an action in whichever frame it has reached.</summary>
    private sealed class BrokenOff : Exception;
}
