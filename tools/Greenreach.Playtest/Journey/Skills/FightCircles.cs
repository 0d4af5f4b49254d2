using Greenreach.Game.World.Circles;

namespace Greenreach.Playtest.Journey.Skills;

/// <summary>Goes straight for whatever the witch throws into the camp.</summary>
internal sealed class FightCircles(Bot bot) : Skill(bot)
{
    public override bool DoChore()
    {
        if (EnemyCircleSpawner.Instance?.IsActive() != true)
            return false;

        Game.FightCircle();
        return Did("circlesCleared");
    }
}
