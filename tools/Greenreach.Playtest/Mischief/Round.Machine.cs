/*
 * Does to the game what a device or its owner might: minimises it, changes its clock, quits it or
 * kills it. Quit and Kill both go through Relaunch, which checks the save, lets time pass and
 * calls Launch for a fresh start. Quit alone also compares progress before and after.
 */
using System.Text;
using Greenreach.Content;
using Greenreach.Game.Camp.Levels;
using Greenreach.Game.World.Missions;

namespace Greenreach.Playtest.Mischief;

// What happens to the game from outside its window.
internal sealed partial class Round
{
    /// <summary>
    /// One is drawn at each launch. The empty settings fill three of the eight places, so plain
    /// starts stay the most common.
    /// </summary>
    private static readonly string[] ServiceFiles =
    [
        "{}", "{}", "{}", "{ broken",
        """{ "online": false }""",
        """{ "ads": "Failing" }""",
        """{ "ads": "Unfilled" }""",
        """{ "remoteVariables": { "B_ENABLE_INTERSTITIAL": true, "I_INTERSTITIAL_FREQUENCY_SECONDS": 20 } }""",
    ];

    private static (int Level, int Missions, int Battles) Progress => (
        PlayerLevelXPController.Instance.level,
        MainTaskHUD.TaskIndex,
        Database.Instance.GetData(SaveKeys.CombatLevelIndex, 0));

    /// <summary>From a second to a few years, with each order of magnitude as likely as the next.</summary>
    private TimeSpan AnySpan() => TimeSpan.FromSeconds(Math.Round(Math.Pow(10, chance.Range(0f, 8))));

    private void Pause()
    {
        Note("minimise");
        host.App.SetPaused(true);

        // Uptime is read as a float, which is not meant for a window left minimised for years.
        host.Device.Pass(Math.Min(AnySpan().TotalSeconds, TimeSpan.FromDays(1).TotalSeconds));
        if (chance.Range(0, 4) == 0)
            JumpClock();
        host.App.SetPaused(false);
        host.Release();
        Counts.CheckSaved(host.Preferences);
    }

    /// <summary>
    /// Only the calendar time moves, by hand and in either direction. A draw of 3 gives 1000
    /// seconds, so the clock goes 16 minutes and 40 seconds forward or back.
    /// </summary>
    private void JumpClock()
    {
        var jump = AnySpan() * chance.Pick([-1, 1]);
        Note($"set the clock by {jump}");
        host.Device.UtcNow += jump;
    }

    private void Quit()
    {
        Note("quit");
        // In scene 0 progress is not read, and the zeros that stand in for it cannot count as a
        // loss.
        var before = Scene.Index > 0 ? Progress : default;
        host.App.Quit();
        Relaunch();
        // Progress can be compared only after the new run has left scene 0.
        host.WaitUntil(() => Scene.Index > 0);
        var after = Progress;
        if (after.Level < before.Level || after.Missions < before.Missions || after.Battles < before.Battles)
            throw new Finding(FindingKind.LostProgress, $"Level, missions and battles were {before} and are {after} after a quit.");
    }

    /// <summary>
    /// The app gets no call to Quit, so recent progress may be lost and is not compared.
    /// </summary>
    private void Kill()
    {
        Note("kill");
        Relaunch();
    }

    private void Launch()
    {
        // The longest step is listed twice, so half the launches run at it.
        host.FrameSeconds = chance.Pick([1f / 60, 1f / 30, Clock.MaxDelta, Clock.MaxDelta]);
        // Written before the start, so that the new run finds it.
        host.Files.Replace(ServiceSettings.FileName, Encoding.UTF8.GetBytes(chance.Pick(ServiceFiles)));
        host.Start(GreenreachGame.Setup(chance.Range(0, int.MaxValue), debug: false));
        bot = null;
        host.Step();
    }

    private void Relaunch()
    {
        tally.Restarts++;
        // Checked before time passes or the game starts, so a fault here was left by the run that
        // just ended.
        Counts.CheckSaved(host.Preferences);
        host.Device.Pass(AnySpan().TotalSeconds);
        if (chance.Range(0, 4) == 0)
            JumpClock();
        Launch();
    }
}
