namespace Greenreach.Playtest.Journey.Skills;

/// <summary>Taps through dialogs, and sits out tours and fades.</summary>
internal sealed class ReadDialogs(Bot bot) : Skill(bot)
{
    public override bool Attend()
    {
        if (Game.IsFree)
            return false;

        Game.Settle();
        return true;
    }
}
