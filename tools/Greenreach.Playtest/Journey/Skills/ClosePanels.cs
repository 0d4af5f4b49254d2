using Greenreach.Playtest.Driving;

namespace Greenreach.Playtest.Journey.Skills;

/// <summary>Turns down popups and offers, and closes whatever another skill has left open.</summary>
internal sealed class ClosePanels(Bot bot) : Skill(bot)
{
    private static readonly string[] WaysOut = ["close", "no", "continue"];

    public override bool Attend()
    {
        if (!SceneCacheController.IsAnyPanelOpen)
            return false;

        Game.Until(() => WayOut() is not null, "a way out of the open panel", maxSeconds: 5).Tap(WayOut()!).Wait(0.1f);
        return true;
    }

    private static Control? WayOut() => WaysOut.Select(GameDriver.Tappable).FirstOrDefault(control => control is not null);
}
