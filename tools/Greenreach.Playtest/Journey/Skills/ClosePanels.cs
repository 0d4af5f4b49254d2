namespace Greenreach.Playtest.Journey.Skills;

/// <summary>Turns down popups and offers, and closes whatever another skill has left open.</summary>
internal sealed class ClosePanels(Bot bot) : Skill(bot)
{
    public override bool Attend()
    {
        if (!SceneCacheController.IsAnyPanelOpen)
            return false;

        Game.Tap("close");
        return true;
    }
}
